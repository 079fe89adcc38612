/*
 * Defines the command line of the picture tool and runs it. The action makes the folder, builds
 * one Studio from the size and language, and hands it to each set that SetsNamed finds. The sets
 * are found by reflection, so a new class that implements IShotSet joins without being registered,
 * but it needs a public constructor without parameters.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Lab.Shots;

/// <summary>The <c>shots</c> command: draws the pictures of every <see cref="IShotSet"/> into a folder.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "The folder for the PNG files." };
        Option<WindowSize> size = new("--size")
        {
            Description = "The screen's size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new WindowSize(540, 960),
            CustomParser = ParseSize,
        };
        Option<string> language = new("--language") { Description = "The system language.", DefaultValueFactory = _ => "en" };
        Option<string> only = new("--only") { Description = "Takes only the sets whose name contains this." };

        Command command = new("shots", "Draws every screen and sheet of art to PNG files.") { folder, size, language, only };
        command.SetAction(given =>
        {
            DirectoryInfo directory = given.GetRequiredValue(folder);
            directory.Create();
            (int width, int height) = given.GetValue(size);
            var studio = new Studio(directory.FullName, new(width, height), given.GetRequiredValue(language));
            // The sets run at the same time and share the studio, so each has to build its own
            // game and use picture names that no other set uses. Without --only the filter is an
            // empty string, which every name contains.
            Parallel.ForEach(SetsNamed(given.GetValue(only) ?? ""), set => set.Take(studio));
        });
        return command;
    }

    private static WindowSize ParseSize(ArgumentResult given)
    {
        // A size that does not parse becomes an error on the argument, which stops the command
        // before its action runs, so the default returned below is not drawn with.
        if (WindowSize.Parse(given.Tokens[0].Value) is { } size)
            return size;
        given.AddError($"--size takes a size from {WindowSize.Smallest} to {WindowSize.Largest}.");
        return default;
    }

    /// <summary>
    /// IsClass leaves out the interface, which is assignable to itself. Case is ignored, so "shop"
    /// finds ShopShots.
    /// </summary>
    private static IEnumerable<IShotSet> SetsNamed(string part) =>
        typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
            .Select(Activator.CreateInstance)
            .Cast<IShotSet>();
}

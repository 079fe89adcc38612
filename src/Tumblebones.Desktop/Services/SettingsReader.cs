/*
 * Looks a setting up in the environment, then in the JSON file, and gives null for one that is
 * absent or malformed. Link and Token hand their check and its wording to Read, which also records
 * the name. ReportUnknownNames compares the file's keys with that record, so it has to run after
 * the last read.
 */
using Microsoft.Extensions.Configuration;

namespace Tumblebones.Desktop.Services;

/// <summary>Reads and checks single settings. A complaint names the setting, never its value, which may be a secret.</summary>
internal sealed class SettingsReader(string path, IConfiguration environment, Action<string> report)
{
    private readonly IConfiguration _file = ReadFile(path, report);
    private readonly HashSet<string> _knownNames = new(StringComparer.OrdinalIgnoreCase);

    public Uri? Link(string name) =>
        Read(name, "an http or https address", text => WebLink.TryParse(text, out Uri? link) ? link : null);

    public string? Token(string name) =>
        Read(name, "letters, digits, hyphens and underscores", text => text.All(IsTokenCharacter) ? text : null);

    /// <summary>Points out the file's entries that nothing has read: most likely misspellings.</summary>
    public void ReportUnknownNames()
    {
        foreach (IConfigurationSection entry in _file.GetChildren().Where(entry => !_knownNames.Contains(entry.Key)))
            report($"Ignoring \"{entry.Key}\" in {Settings.FileName}: there is no such setting.");
    }

    private static bool IsTokenCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '-' or '_';

    private static IConfiguration ReadFile(string path, Action<string> report)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The JSON provider wraps a syntax error, so the innermost exception says what is
            // wrong; its message is flattened to one line.
            report($"Ignoring {path}: {error.GetBaseException().Message.ReplaceLineEndings(" ")}");
            return new ConfigurationBuilder().Build();
        }
    }

    private T? Read<T>(string name, string expectation, Func<string, T?> parse)
        where T : class
    {
        // Recorded whichever source wins, so a file entry that a variable overrides is not
        // reported as unknown.
        _knownNames.Add(name);
        (IConfigurationSection? entry, string? origin) = environment[name] is null
            ? (_file.GetSection(name), $"\"{name}\" in {Settings.FileName}")
            : (environment.GetSection(name), Settings.VariablePrefix + name.ToUpperInvariant());
        string text = entry.Value?.Trim() ?? "";
        // Blank text counts as unset, so a blank variable also switches the file's entry off. An
        // entry with children, such as {"store_url": {"a": 1}}, has no text either, but goes on to
        // be reported.
        if (text.Length == 0 && !entry.GetChildren().Any())
            return null;
        T? value = text.Length > 0 ? parse(text) : null;
        if (value is null)
            report($"Ignoring {origin}: it must be {expectation}.");
        return value;
    }
}

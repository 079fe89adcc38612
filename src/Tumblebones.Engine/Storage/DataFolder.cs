using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tumblebones.Engine.Storage;

/// <summary>
/// The folder that holds everything the game keeps. Paths are relative to it and cannot leave it. Whatever goes wrong with
/// a write is an <see cref="IOException"/>, and leaves the old file as it was.
/// </summary>
public sealed class DataFolder(string root)
{
    private const string DraftExtension = ".tmp";

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>
    /// How the names of two files are compared to tell whether they would be one file: letter case is disregarded where
    /// the file system usually disregards it, on Windows and macOS.
    /// </summary>
    public static StringComparison NameComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <exception cref="ArgumentException">The path leads out of the folder.</exception>
    public string PathOf(string relative)
    {
        string path = Path.GetFullPath(relative, Root);
        string fromRoot = Path.GetRelativePath(Root, path);
        if (Path.IsPathRooted(fromRoot) || fromRoot.Split(Path.DirectorySeparatorChar)[0] == "..")
            throw new ArgumentException($"\"{relative}\" is outside the data folder.", nameof(relative));
        return path;
    }

    public bool Exists(string relative) => File.Exists(PathOf(relative));

    public void CreateFolder(string relative) => Change(() => Directory.CreateDirectory(PathOf(relative)));

    /// <summary>The relative paths of a folder's files with that extension (".png"), by name; none if it is unreadable.</summary>
    public IReadOnlyList<string> Files(string folder, string extension)
    {
        try
        {
            return [.. Directory.EnumerateFiles(PathOf(folder), $"*{extension}")
                .Select(path => Path.GetRelativePath(Root, path))
                .Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Removes a file if it is there.</summary>
    public void Delete(string relative)
    {
        if (Exists(relative))
            Change(() => File.Delete(PathOf(relative)));
    }

    /// <summary>
    /// Creates or replaces a file in one step, so that a crash leaves either the old content or the new: the bytes go to a
    /// draft beside it, which is moved over it. A crash may leave the draft, for <see cref="ClearDrafts"/>.
    /// </summary>
    public void WriteAllBytes(string relative, byte[] bytes) => Change(() =>
    {
        string path = PathOf(relative);
        DirectoryInfo folder = Directory.CreateDirectory(Path.GetDirectoryName(path) ?? Root);
        string draft = Path.Combine(folder.FullName, Path.GetRandomFileName() + DraftExtension);
        try
        {
            using (FileStream stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    });

    /// <inheritdoc cref="WriteAllBytes"/>
    public void WriteAllText(string relative, string text) => WriteAllBytes(relative, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Removes the drafts that writes cut short by a crash left in the folder and in the folders in it, where the game
    /// writes, and tells how many went. Only while no write can be under way, as at the start under the folder's lock.
    /// </summary>
    public int ClearDrafts()
    {
        int cleared = 0;
        try
        {
            foreach (string folder in Directory.EnumerateDirectories(Root).Prepend(Root))
            {
                foreach (string draft in Directory.EnumerateFiles(folder, $"*{DraftExtension}").Where(IsDraft))
                {
                    File.Delete(draft);
                    cleared++;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be cleared now is cleared at a later start.
        }
        return cleared;

        // The name that a write gives its draft: a random name of eight letters, a dot and three more.
        static bool IsDraft(string path) => Path.GetFileNameWithoutExtension(path) is { Length: 12 } name && name[8] == '.';
    }

    /// <summary>False when the file is missing, unreadable or longer than <paramref name="maxBytes"/>.</summary>
    public bool TryReadBytes(string relative, int maxBytes, [NotNullWhen(true)] out byte[]? bytes)
    {
        try
        {
            var file = new FileInfo(PathOf(relative));
            bytes = file.Exists && file.Length <= maxBytes ? File.ReadAllBytes(file.FullName) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            bytes = null;
        }

        return bytes is not null;
    }

    /// <inheritdoc cref="TryReadBytes"/>
    public bool TryReadText(string relative, int maxBytes, [NotNullWhen(true)] out string? text)
    {
        const char ByteOrderMark = '\uFEFF';
        text = TryReadBytes(relative, maxBytes, out byte[]? bytes)
            ? Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark)
            : null;
        return text is not null;
    }

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}

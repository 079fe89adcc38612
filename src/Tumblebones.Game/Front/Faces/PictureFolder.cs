namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// What one folder offers a player who looks for a picture: its folders and its pictures, folders first, each by name.
/// Hidden entries are left out. It only reads.
/// </summary>
/// <param name="Path">The folder, in full.</param>
/// <param name="Problem">Why the folder could not be listed, in the player's words; null when it could.</param>
public sealed record PictureFolder(string Path, IReadOnlyList<PictureFolder.Entry> Entries, string? Problem = null)
{
    /// <summary>The kinds of file that a face can be made from.</summary>
    public static readonly IReadOnlySet<string> PictureExtensions =
        new HashSet<string>([".png", ".jpg", ".jpeg", ".webp"], StringComparer.OrdinalIgnoreCase);

    /// <summary>In bytes: a larger file is shown without a preview, since reading it would hold up the previews after it.</summary>
    private const long LargestPreviewedFile = 48 * 1024 * 1024;

    private static readonly EnumerationOptions Listing = new()
    {
        // Otherwise a folder that may not be read looks empty.
        IgnoreInaccessible = false,
        AttributesToSkip = FileAttributes.Hidden | FileAttributes.System,
    };

    /// <param name="Path">In full.</param>
    public readonly record struct Entry(string Name, string Path, bool IsFolder);

    /// <summary>The folder that holds this one, or null at the top.</summary>
    public string? Parent => Directory.GetParent(Path)?.FullName;

    /// <summary>The last part of the path, or the whole of it at the top.</summary>
    public string Name => System.IO.Path.GetFileName(Path.TrimEnd(System.IO.Path.DirectorySeparatorChar)) is { Length: > 0 } name
        ? name
        : Path;

    /// <summary>A small copy of a picture; none for a file that cannot be read, is no picture or is very large.</summary>
    public static Picture? Preview(string path, int longerSide)
    {
        try
        {
            return new FileInfo(path).Length is > 0 and <= LargestPreviewedFile
                ? Picture.DecodeSmall(File.ReadAllBytes(path), longerSide)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Orders names as a file manager lists them: letter case aside, and each run of digits by its value, so that 9 comes
    /// before 10. Names alike but for case or leading zeros keep a fixed order.
    /// </summary>
    private static int CompareNames(string a, string b)
    {
        (int i, int j) = (0, 0);
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                (int fromA, int fromB) = (i, j);
                while (i < a.Length && char.IsAsciiDigit(a[i]))
                    i++;
                while (j < b.Length && char.IsAsciiDigit(b[j]))
                    j++;
                ReadOnlySpan<char> x = a.AsSpan(fromA, i - fromA).TrimStart('0'), y = b.AsSpan(fromB, j - fromB).TrimStart('0');
                int byValue = x.Length != y.Length ? x.Length.CompareTo(y.Length) : x.SequenceCompareTo(y);
                if (byValue != 0)
                    return byValue;
            }
            else if (char.ToUpperInvariant(a[i++]).CompareTo(char.ToUpperInvariant(b[j++])) is var byLetter and not 0)
            {
                return byLetter;
            }
        }
        return (a.Length - i).CompareTo(b.Length - j) is var byRest and not 0 ? byRest : string.CompareOrdinal(a, b);
    }

    public static PictureFolder Read(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            List<Entry> entries = [];
            foreach (FileSystemInfo item in new DirectoryInfo(path).EnumerateFileSystemInfos("*", Listing))
            {
                bool isFolder = item is DirectoryInfo;
                if (!item.Name.StartsWith('.') && (isFolder || PictureExtensions.Contains(item.Extension)))
                    entries.Add(new(item.Name, item.FullName, isFolder));
            }
            entries.Sort((a, b) => a.IsFolder != b.IsFolder
                ? b.IsFolder.CompareTo(a.IsFolder)
                : CompareNames(a.Name, b.Name));
            return new(path, entries);
        }
        catch (DirectoryNotFoundException)
        {
            return new(path, [], "This folder is no longer there");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            return new(path, [], "This folder cannot be read");
        }
    }
}

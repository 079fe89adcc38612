namespace Tumblebones.Content;

/// <summary>The data files that are embedded in this assembly, by their path in the project.</summary>
internal static class ContentFiles
{
    public static IEnumerable<string> Paths => typeof(ContentFiles).Assembly.GetManifestResourceNames();

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"The content has no file \"{path}\"."));
        return reader.ReadToEnd();
    }
}

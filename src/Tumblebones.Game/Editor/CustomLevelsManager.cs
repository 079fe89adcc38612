using Tumblebones.Game.Editor.Files;

namespace Tumblebones.Game.Editor;

/// <summary>Keeps custom levels in the data folder, one file each. Names with the same corrected form share a file.</summary>
public static class CustomLevelsManager
{
    public const string Folder = "CustomLevels";

    /// <summary>The longest name that fits a file name's 255 bytes in any script, with its extension.</summary>
    public const int MaxNameLength = 80;

    private const string Extension = "lvl";

    private static Application App => Application.Current;

    /// <summary>The file-name form of a level's name: its letters, digits and spaces.</summary>
    public static string CorrectName(string text) =>
        string.Concat(text.Where(character => char.IsLetterOrDigit(character) || character == ' '));

    /// <summary>The file of a level, relative to the data folder.</summary>
    public static string GetPath(string name, string ext = Extension) => $"{Folder}/{CorrectName(name)}.{ext}";

    /// <summary>
    /// Whether two levels' names would give them one file, or read the same in a list, where spaces at the ends are not
    /// seen.
    /// </summary>
    public static bool LookAlike(string name, string other) =>
        string.Equals(CorrectName(name).Trim(), CorrectName(other).Trim(), DataFolder.NameComparison);

    public static bool CheckLevelExist(string name) => Check() && App.Data.Exists(GetPath(name));

    /// <summary>
    /// Replaces the level's own file, or writes a new one named after it. False when the file could not be written, or
    /// would be too large to be read back; an older one is then still whole.
    /// </summary>
    public static bool SaveLevel(CustomLevel level)
    {
        string path = level.FilePath ?? GetPath(level.Name);
        if (!Check() || !Change("SAVE LEVEL", path, file => App.Data.WriteAllBytes(file, LevelWriter.Write(level))))
            return false;
        level.FilePath = path;
        return true;
    }

    /// <summary>Removes the level's own file. False when it is still there.</summary>
    public static bool DeleteLevel(CustomLevel level) =>
        level.FilePath is not { } path || !App.Data.Exists(path) || Change("DELETE LEVEL", path, App.Data.Delete);

    /// <summary>Every level that can be read. A file that cannot is logged and left where it is.</summary>
    /// <param name="unreadable">Takes the name of each file that cannot be read.</param>
    public static CustomLevel[] LoadLevels(ICollection<string>? unreadable = null)
    {
        IReadOnlyList<string> files = Check() ? App.Data.Files(Folder, $".{Extension}") : [];
        App.Log.Info($"{files.Count} custom level files");
        List<CustomLevel> levels = [];
        foreach (string file in files)
        {
            if (TryLoad(file) is { } level)
                levels.Add(level);
            else
                unreadable?.Add(Path.GetFileNameWithoutExtension(file));
        }
        return [.. levels];
    }

    /// <summary>Creates the folder when it is missing. False when there is none and none can be made.</summary>
    private static bool Check()
    {
        try
        {
            App.Data.CreateFolder(Folder);
            return true;
        }
        catch (IOException error)
        {
            App.Log.Error($"The folder \"{Folder}\" could not be created. {error.Message}");
            return false;
        }
    }

    private static CustomLevel? TryLoad(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(App.Data.PathOf(path));
            CustomLevel level = LevelReader.Read(file);
            level.FilePath = path;
            return level;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            App.Log.Error($"Skipped {path}: {error.Message}");
            return null;
        }
    }

    private static bool Change(string action, string path, Action<string> change)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        try
        {
            change(path);
            App.Log.Info($"{action} {name}");
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            App.Log.Error($"{action} {name} failed: {error.Message}");
            return false;
        }
    }
}

namespace Tumblebones.Desktop.Launch;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's progress. The system
/// releases the lock when the process ends in any way, so it is never left stale; a game that ends as it should also
/// takes the lock's file away.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>Creates the folder if need be, and holds it until the result is disposed.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public static IDisposable Acquire(DataFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.Root);
            File.Create(folder.PathOf(Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder.Root} cannot be written. {error.Message}", error);
        }
    }

    private static FileStream Lock(DataFolder folder)
    {
        try
        {
            return new FileStream(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None,
                bufferSize: 0, FileOptions.DeleteOnClose);
        }
        catch (IOException error)
        {
            throw new StartupException($"Another copy of the game is already using {folder.Root}.", error);
        }
    }
}

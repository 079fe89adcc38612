namespace Tumblebones.Desktop.Launch;

/// <summary>A reason why the game cannot start, as one line that the player can act on.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

namespace Tumblebones.Engine.Platform;

/// <summary>Finds out where the player is.</summary>
public interface ICountryLookup
{
    /// <summary>The country's code, or null when it is not known. A failure faults the task.</summary>
    Task<string?> FindCodeAsync();
}

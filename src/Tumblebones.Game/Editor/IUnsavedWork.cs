namespace Tumblebones.Game.Editor;

/// <summary>What an editor has built, which a close of the game would throw away unless it is saved.</summary>
public interface IUnsavedWork
{
    /// <summary>Whether anything has changed since the work was opened or last saved.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>Writes the work as the editor's own save does.</summary>
    /// <returns>False when it could not be written; the player has then been told.</returns>
    bool SaveWork();
}

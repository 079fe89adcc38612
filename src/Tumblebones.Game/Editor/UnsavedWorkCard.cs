namespace Tumblebones.Game.Editor;

/// <summary>
/// Holds a close of the game while an editor has changes that are not saved, and asks whether to save them and quit, to
/// quit without them, or to stay. A second close while it asks quits without saving, so that a close is never stuck.
/// </summary>
public sealed class UnsavedWorkCard : Component, ICloseGuard
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.25f;

    private bool _isAsking;

    public required IUnsavedWork Work { get; init; }

    /// <summary>The card over a darkened screen, hidden while nobody asks to close.</summary>
    public required SceneElement Card { get; init; }

    /// <summary>The body that scales in and out.</summary>
    public required SceneElement Popup { get; init; }

    public bool HoldsClose()
    {
        if (_isAsking || !Work.HasUnsavedChanges)
            return false;
        _isAsking = true;
        App.Log.Info("Holding the close to ask about unsaved work");
        Card.SetActive(true);
        Popup.KillTweens();
        Popup.Scaled(0).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
        return true;
    }

    /// <summary>Quits once the work is written; if it cannot be, the player stays with it.</summary>
    public void OnSaveAndQuit()
    {
        if (Work.SaveWork())
            App.Close();
        else
            OnStay();
    }

    public void OnQuit() => App.Close();

    public void OnStay()
    {
        _isAsking = false;
        Popup.KillTweens();
        Popup.ScaleTo(0, CloseSeconds).Eased(Ease.InBack).Then(() => Card.SetActive(false));
    }
}

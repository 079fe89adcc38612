using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Editor.Building;

/// <summary>The editor's options. Each way out of them first shows an interstitial, when one is due.</summary>
public sealed class OptionEditorUI : Component
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.25f;

    public required SceneElement Popup { get; init; }

    public void Init()
    {
        SetActive(true);
        Popup.KillTweens();
        Popup.Scaled(0).ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    public void OnResume() => KesmoBridge.Instance.ShowInterstitial(() =>
    {
        Popup.KillTweens();
        Popup.Scaled(1).ScaleTo(0, CloseSeconds).Eased(Ease.InBack).Then(() => SetActive(false));
    });

    /// <summary>Leaves without saving.</summary>
    public void OnHome() => KesmoBridge.Instance.ShowInterstitial(() =>
    {
        PlayerPersistentData.Instance.CustomLevel = null;
        KesmoBridge.Instance.LogEarlyEvent("home_");
        LoadUIAsync.Instance.LoadMenu();
    });

    /// <summary>The round plays the record in memory, whether or not its file could be written.</summary>
    public void OnPlay() => KesmoBridge.Instance.ShowInterstitial(() =>
    {
        LevelEditor.Instance.OnSaveLevelClicked();
        LoadUIAsync.Instance.LoadGameplay();
    });
}

using Tumblebones.Game.Core;

namespace Tumblebones.Game.Services.Rating;

/// <summary>Asks for one to five stars. Any rating ends the asking; a good one leads on to the store's review.</summary>
public sealed class RatePanel : Singleton<RatePanel>
{
    public const int MaxStars = 5;

    private const int LeastStarsForReview = 3;
    private const float TransitionSeconds = 0.5f;

    private bool _isOpen;

    /// <summary>The lit stars, first to last.</summary>
    public required IReadOnlyList<SceneElement> Stars { get; init; }

    /// <summary>The body that scales in and out.</summary>
    public required SceneElement Popup { get; init; }

    public int Star { get; private set; } = MaxStars;

    public void Show()
    {
        _isOpen = true;
        SetActive(true);
        Popup.KillTweens();
        Popup.Scaled(0).ScaleTo(1, TransitionSeconds).Eased(Ease.OutBack).OnGameTime();
    }

    public void PressedStarBtn(int id)
    {
        Star = id;
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].SetActive(i < id);
    }

    public void PressedRateBtn()
    {
        // The buttons can still be hit while the panel shrinks away.
        if (!_isOpen)
            return;
        PlayerPersistentData.Instance.CanShowRate = 1;
        if (Star >= LeastStarsForReview)
            InAppReviewManager.Instance.RequestReview();
        Hide();
        KesmoBridge.Instance.LogEvent($"rate_{Star}");
    }

    public void PressedNoBtn() => Hide();

    public void Hide()
    {
        if (!_isOpen)
            return;
        _isOpen = false;
        Popup.KillTweens();
        Popup.ScaleTo(0, TransitionSeconds).Eased(Ease.InBack).OnGameTime().Then(() => SetActive(false));
    }

    protected override void OnStart() => SetActive(_isOpen);
}

using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Services.Rating;

/// <summary>Asks for one to five stars. Any rating ends the asking; a good one leads on to the store's review.</summary>
public sealed class RatePanel : ScalingPopUp<RatePanel>
{
    public const int MaxStars = 5;

    private const int LeastStarsForReview = 3;

    /// <summary>The lit stars, first to last.</summary>
    public required IReadOnlyList<SceneElement> Stars { get; init; }

    public int Star { get; private set; } = MaxStars;

    protected override float TransitionSeconds => 0.5f;

    public void Show() => Open().OnGameTime();

    public void PressedStarBtn(int id)
    {
        Star = id;
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].SetActive(i < id);
    }

    public void PressedRateBtn()
    {
        if (!IsOpen)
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
        if (IsOpen)
            Close().OnGameTime();
    }

    protected override void OnStart() => SetActive(IsOpen);
}

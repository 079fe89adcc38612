namespace Tumblebones.Game.Services.Ads;

/// <summary>A playing tip that fills the screen. The game's time, input and sound are held for as long as it is up.</summary>
public sealed class TipCard : Component
{
    private const float FadeSeconds = 0.2f;

    private int? _tipIndex;
    private SceneObject? _tip;
    private Action? _onClosed;

    public required IReadOnlyList<Func<SceneElement>> Tips { get; init; }
    public required SceneElement TipSlot { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>How long a rewarded card must stay up to pay.</summary>
    public required float RewardSeconds { get; init; }

    /// <summary>Shown on a card that pays nothing.</summary>
    public required SceneElement ContinueButton { get; init; }

    /// <summary>Shown on a card that pays; it holds the bar and the countdown.</summary>
    public required SceneElement RewardMeter { get; init; }

    public required Graphic RewardBar { get; init; }
    public required Label Countdown { get; init; }

    /// <param name="onEarned">Makes it a rewarded card, which closes by itself once it has paid.</param>
    public void Open(Action? onEarned, Action onClosed)
    {
        _onClosed = onClosed;
        ShowNextTip();
        ContinueButton.SetActive(onEarned is null);
        RewardMeter.SetActive(onEarned is not null);
        SetActive(true);
        Group.Alpha = 0;
        Group.FadeTo(1, FadeSeconds);
        if (onEarned is not null)
            StartRoutine(CountDown(onEarned));
    }

    /// <summary>Leaves the card, and with it any reward that is not yet earned.</summary>
    public void Close()
    {
        if (_onClosed is not { } onClosed)
            return;
        _onClosed = null;
        StopRoutines();
        Group.KillTweens();
        Group.FadeTo(0, FadeSeconds).Then(() =>
        {
            _tip?.Destroy();
            SetActive(false);
            onClosed();
        });
    }

    protected override void OnEnable() => HoldGame(true);

    protected override void OnDisable() => HoldGame(false);

    private void HoldGame(bool isHeld) => Time.IsHeld = App.Input.IsHeld = App.Audio.IsSuspended = isHeld;

    private void ShowNextTip()
    {
        _tipIndex = (_tipIndex + 1 ?? App.CosmeticRandom.Range(0, Tips.Count)) % Tips.Count;
        _tip = Tips[_tipIndex.Value]().Owner;
        TipSlot.Containing(_tip);
    }

    private IEnumerable<Wait> CountDown(Action onEarned)
    {
        int shown = 0;
        for (float watched = 0; watched < RewardSeconds; watched += Time.RealDelta)
        {
            RewardBar.FillAmount = watched / RewardSeconds;
            int secondsLeft = (int)MathF.Ceiling(RewardSeconds - watched);
            if (secondsLeft != shown)
                Countdown.Text = $"Reward in {shown = secondsLeft}";
            yield return Wait.Frame;
        }

        RewardBar.FillAmount = 1;
        Countdown.Text = "Reward earned!";
        onEarned();
        Close();
    }
}

namespace Tumblebones.Game.Services.Ads;

/// <summary>
/// A playing tip that fills the screen. The game's time, input and sound are held for as long as it is up. A card that pays
/// nothing, or has paid, goes with a click anywhere or any key; one that is still counting down goes only by its close
/// button or Escape, and then pays nothing.
/// </summary>
public sealed class TipCard : Component, IPointerClickHandler
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The preference that holds the index of the tip shown last.</summary>
    private const string LastTipKey = "HouseAdTip";

    private SceneObject? _tip;
    private Action? _onClosed;
    private bool _isDismissable;
    private long _openedInFrame;

    public required IReadOnlyList<Func<SceneElement>> Tips { get; init; }
    public required SceneElement TipSlot { get; init; }
    public required CanvasGroup Group { get; init; }

    /// <summary>How long a rewarded card must stay up to pay, in real seconds: as long as the short video it stands for.</summary>
    public required float RewardSeconds { get; init; }

    /// <summary>Shown once the card may go: at once on a card that pays nothing, after the reward on one that pays.</summary>
    public required SceneElement ContinueButton { get; init; }

    /// <summary>Shown on a card that pays; it holds the bar and the countdown.</summary>
    public required SceneElement RewardMeter { get; init; }

    /// <summary>Shown while the reward is still to come: leaving now forfeits it.</summary>
    public required SceneElement ForfeitNote { get; init; }

    /// <summary>Says that a click or a key will do, whenever the card may go.</summary>
    public required SceneElement DismissHint { get; init; }

    public required Graphic RewardBar { get; init; }
    public required Label Countdown { get; init; }

    internal TimeProvider Clock => App.Clock;
    internal Preferences Preferences => App.Preferences;

    /// <param name="onEarned">Makes it a rewarded card, which pays once it has been up for <see cref="RewardSeconds"/>.</param>
    public void Open(Action? onEarned, Action onClosed)
    {
        _onClosed = onClosed;
        _openedInFrame = Time.FrameCount;
        ShowNextTip();
        RewardMeter.SetActive(onEarned is not null);
        ForfeitNote.SetActive(onEarned is not null);
        AllowDismissal(onEarned is null);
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
        // Until it has faded, the card still takes the pointer, so that a second click does not land on what is beneath.
        Group.FadeTo(0, FadeSeconds).Then(() =>
        {
            _tip?.Destroy();
            SetActive(false);
            onClosed();
        });
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_isDismissable)
            Close();
    }

    protected override void OnEnable() => HoldGame(true);

    protected override void OnDisable() => HoldGame(false);

    /// <summary>
    /// The game is held, so the card listens to the keys beneath the hold; not to one in the frame it opened, which was
    /// meant for what opened it.
    /// </summary>
    protected override void OnFrame()
    {
        IReadOnlyCollection<Key> keys = App.Input.KeysPressedUnderHold;
        if (Time.FrameCount == _openedInFrame)
            return;
        if (_isDismissable ? keys.Count > 0 : keys.Contains(Key.Escape))
            Close();
    }

    private void HoldGame(bool isHeld) => Time.IsHeld = App.Input.IsHeld = App.Audio.IsSuspended = isHeld;

    private void AllowDismissal(bool isDismissable)
    {
        _isDismissable = isDismissable;
        ContinueButton.SetActive(isDismissable);
        DismissHint.SetActive(isDismissable);
    }

    /// <summary>The tips take turns, also across runs, so that none comes again before all have been shown.</summary>
    private void ShowNextTip()
    {
        int next = (int)((App.Preferences.GetInt(LastTipKey, -1) + 1L) % Tips.Count);
        next = next < 0 ? next + Tips.Count : next;
        App.Preferences.SetInt(LastTipKey, next);
        _tip = Tips[next]().Owner;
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
        ForfeitNote.SetActive(false);
        AllowDismissal(true);
        onEarned();
    }
}

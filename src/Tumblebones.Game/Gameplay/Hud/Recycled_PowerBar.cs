using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>
/// The bar that sweeps up and down until the player lets go, and launches with its fill. With the hold control it runs
/// while it is pressed; with the tap control it always runs.
/// </summary>
public sealed class Recycled_PowerBar : Component
{
    /// <summary>Whole bars in a second of game time.</summary>
    private const float SweepRate = 1.8f;

    /// <summary>1 on the way up, -1 on the way down.</summary>
    private int _side;

    public required Graphic Filler { get; init; }

    /// <summary>The hint on how the bar is worked.</summary>
    public required Label Tut { get; init; }

    /// <summary>Shown only while a launch is possible.</summary>
    public required SceneElement LaunchControl { get; init; }

    /// <summary>The controls of prop mode; a match has none.</summary>
    public SceneElement? Ready { get; init; }

    /// <summary>Whether the bar is running.</summary>
    public bool Down { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Filler.FillAmount; set => Filler.FillAmount = value; }

    private static bool IsHoldControl => KesmoBridge.Instance.Control == 0;

    public void Prepare()
    {
        Value = 0;
        Show(launchControl: true, ready: false);
    }

    public void PropsPlacing() => Show(launchControl: false, ready: true);

    public void Simulating() => Show(launchControl: false, ready: false);

    public void LaunchDown() => Down |= IsHoldControl;

    public void LaunchUp()
    {
        Down &= !IsHoldControl;
        RoundDirector.Current?.StartSimulate(Value);
    }

    public void LaunchCancel()
    {
        if (IsHoldControl)
            (Down, Value) = (false, 0);
    }

    public void ResetLaunch() => GameController.Instance?.ResetSimulate();

    public void ReadyLaunch() => GameController.Instance?.ReadySimulate();

    protected override void OnStart()
    {
        Down = !IsHoldControl;
        Tut.Text = Down ? "Tap to play" : "Tap and hold";
        Prepare();
    }

    protected override void OnFrame()
    {
        if (!Down)
            return;
        Value += Time.Delta * _side * SweepRate;
        _side = Value switch
        {
            >= 1 => -1,
            <= 0 => 1,
            _ => _side,
        };
    }

    private void Show(bool launchControl, bool ready)
    {
        LaunchControl.SetActive(launchControl);
        Ready?.SetActive(ready);
    }
}

namespace Tumblebones.Game.Core.Widgets;

/// <summary>The state of a load, for a slider to show.</summary>
public sealed class LoadingProgress : Component
{
    private const float LeastState = 0.5f;

    private float _state;

    public required Slider Slider { get; init; }

    public float PreviousState { get; private set; }

    /// <summary>Once it has been set, it is at least a half.</summary>
    public float State
    {
        get => _state;
        set => (PreviousState, _state) = (_state, Math.Max(value, LeastState));
    }

    /// <summary>The seconds of game time since it was enabled.</summary>
    public float Elapsed { get; private set; }

    public void SetSlider(int value) => Slider.Value = value;

    protected override void OnEnable() => Slider.Value = PreviousState = _state = Elapsed = 0;

    protected override void OnFrame() => Elapsed += Time.Delta;
}

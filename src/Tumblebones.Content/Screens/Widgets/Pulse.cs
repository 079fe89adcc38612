namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Makes its object breathe, to draw the eye. Nothing else should scale that object.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.06f;
    public float Period { get; init; } = 1.2f;

    protected override void OnFrame() => this.Scaled(1 + Amount * float.SinPi(2 * Time.RealNow / Period));
}

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Makes the label on its object swell for a moment whenever its text changes. Nothing else should scale it.</summary>
public sealed class Bump : Component
{
    private const float Swell = 0.18f;
    private const float SettleSeconds = 0.2f;

    private string? _seen;
    private float _left;

    private Label Label => field ??= Require<Label>();

    protected override void OnFrame()
    {
        _left = _seen is not null && _seen != Label.Text ? 1 : MathF.Max(0, _left - Time.RealDelta / SettleSeconds);
        _seen = Label.Text;
        this.Scaled(1 + Swell * _left * _left);
    }
}

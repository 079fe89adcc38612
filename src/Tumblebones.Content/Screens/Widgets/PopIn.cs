namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Makes its object grow out of nothing each time it is shown. Nothing else should scale it.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.25f;

    protected override void OnEnable()
    {
        this.KillTweens();
        this.Scaled(0).ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}

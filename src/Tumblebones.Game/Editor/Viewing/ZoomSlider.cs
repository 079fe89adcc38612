namespace Tumblebones.Game.Editor.Viewing;

/// <summary>Ties a slider from 0 (far) to 1 (near) to the zoom, both ways. Equal distances on it zoom by equal factors.</summary>
public sealed class ZoomSlider : Component
{
    private float _shown;

    public required CameraScrollAndZoom Rig { get; init; }

    public required Slider Slider { get; init; }

    private float Range => Rig.MinZoom / Rig.MaxZoom;

    protected override void OnFrame()
    {
        if (Slider.Value != _shown)
            Rig.SetZoom(Rig.MaxZoom * MathF.Pow(Range, Slider.Value));
        else
            Slider.Value = MathF.Log(Rig.GetZoom() / Rig.MaxZoom, Range);
        _shown = Slider.Value;
    }
}

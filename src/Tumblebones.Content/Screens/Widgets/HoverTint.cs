namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Brightens its object's graphic while the mouse is over it, as a button's face does.</summary>
internal sealed class HoverTint : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float Brightening = 0.35f;

    private Color? _resting;

    private Graphic Face => Require<Graphic>();

    public void OnPointerEnter(PointerEvent pointer)
    {
        _resting ??= Face.Color;
        Face.Color = _resting.Value.Lighter(Brightening);
    }

    public void OnPointerExit(PointerEvent pointer) => Rest();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        if (_resting is { } color)
            Face.Color = color;
        _resting = null;
    }
}

using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// The chunky slab of buttons and headings: a face of its colour over a darker lip, with a highlight. On a button it
/// brightens under the mouse, and turns grey while the button is off.
/// </summary>
public sealed class ButtonFace : Graphic, IPointerEnterHandler, IPointerExitHandler
{
    private bool _isHovered;

    public bool HasLip { get; init; } = true;

    /// <summary>The depth of the lip, by half of which the content of a slab this high is raised.</summary>
    public static float LipDepth(float height) => MathF.Min(height * 0.12f, 22);

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void OnDisable() => _isHovered = false;

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect;
        float side = MathF.Min(rect.Width, rect.Height);
        float radius = MathF.Min(side * 0.3f, 56);
        float innerRadius = radius - Theme.OutlineWidth;
        Rect inner = rect.Inflated(-Theme.OutlineWidth);
        Rect face = inner with { Min = inner.Min + new Vector2(0, HasLip ? LipDepth(rect.Height) : 0) };
        bool isOff = GetInParents<AnimatedButton>() is { Interactable: false };
        Color color = isOff ? Theme.Grey : Color;

        painter.FillRect(rect.Shifted(new(0, -7)), Color.Black.WithAlpha(0.18f), radius);
        painter.FillRect(rect, Theme.Ink, radius);
        painter.FillRect(inner, Theme.LipOf(color), innerRadius);
        painter.FillRect(face, _isHovered && !isOff && CatchesPointer ? color.Lighter(0.18f) : color, innerRadius);

        float gloss = MathF.Min(side * 0.15f, 30);
        var inset = new Vector2(radius * 0.45f, gloss * 0.35f);
        painter.FillRect(new Rect(new(face.Min.X + inset.X, face.Max.Y - inset.Y - gloss), face.Max - inset),
            Color.White.WithAlpha(0.3f), gloss / 2);
    }
}

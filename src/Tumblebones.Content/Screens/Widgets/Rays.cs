namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Sun rays from the centre of its rectangle, whose width is their reach from tip to tip.</summary>
public sealed class Rays : Graphic
{
    private const int Count = 12;
    private const float Step = 360f / Count;

    private Shape[]? _rays;

    protected override void Draw(Painter painter)
    {
        foreach (Shape ray in _rays ??= Cut(Transform.Size.X / 2))
            painter.Fill(ray, Color);
    }

    private static Shape[] Cut(float radius) =>
        [.. Enumerable.Range(0, Count).Select(index => Shape.Wedge(radius, Step * index, Step * (index + 0.5f)))];
}

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Sun rays from the centre of its rectangle, whose width is their reach from tip to tip.</summary>
public sealed class Rays : Graphic
{
    private const int Count = 12;
    private const float Step = 360f / Count;

    private Shape[]? _rays;
    private float _radius;

    /// <summary>
    /// Whether they reach the corners of the rectangle instead, whatever its shape, so that a stretched one fills a
    /// screen of any width at every turn.
    /// </summary>
    public bool ReachesCorners { get; init; }

    protected override void Draw(Painter painter)
    {
        float radius = (ReachesCorners ? Transform.Size.Length() : Transform.Size.X) / 2;
        if (_rays is null || radius != _radius)
            (_rays, _radius) = (Cut(radius), radius);
        foreach (Shape ray in _rays)
            painter.Fill(ray, Color);
    }

    private static Shape[] Cut(float radius) =>
        [.. Enumerable.Range(0, Count).Select(index => Shape.Wedge(radius, Step * index, Step * (index + 0.5f)))];
}

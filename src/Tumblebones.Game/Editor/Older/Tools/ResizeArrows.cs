namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>Four arrows that each move one edge of the chosen object: first two along its y, then two along its x.</summary>
public sealed class ResizeArrows : EditingTool
{
    private const int FirstHorizontalArrow = 2;

    /// <summary>The least scale on either axis; an edge that crossed the opposite one would turn the object inside out.</summary>
    public required float MinScale { get; init; }

    public required float MaxScale { get; init; }

    protected override void Pull(Transform root, int handle, Vector2 arm, Vector2 travel)
    {
        Vector2 axis = handle < FirstHorizontalArrow ? Vector2.UnitY : Vector2.UnitX;
        Vector2 direction = arm.Normalized();
        float scale = Vector2.Dot(root.LocalScale, axis);
        float step = Math.Clamp(scale + Vector2.Dot(travel, direction), MinScale, MaxScale) - scale;
        root.LocalScale += axis * step;
        root.LocalPosition += direction * step / 2;
    }
}

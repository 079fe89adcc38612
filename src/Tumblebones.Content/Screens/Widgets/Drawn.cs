namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Where interface objects are seen, for those that step out of each other's way.</summary>
internal static class Drawn
{
    /// <summary>What is drawn at or below an object, in screen pixels; none when nothing is.</summary>
    public static Rect? Bounds(SceneElement element)
    {
        Rect? covered = null;
        foreach (Graphic graphic in element.GetAllInChildren<Graphic>())
        {
            if (graphic is HitArea || !graphic.Enabled || graphic.Color.A == 0
                || graphic.LocalBounds?.Transformed(graphic.Transform.Matrix) is not { Width: > 0, Height: > 0 } drawn)
                continue;
            covered = covered is { } sofar ? new Rect(Vector2.Min(sofar.Min, drawn.Min), Vector2.Max(sofar.Max, drawn.Max)) : drawn;
        }
        return covered;
    }
}

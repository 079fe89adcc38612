namespace Tumblebones.Tests.Support;

/// <summary>Where interface objects are seen, for tests of what covers what.</summary>
internal static class Sight
{
    /// <summary>The bounds of all that is drawn of an object and below it, on the screen.</summary>
    public static Rect Seen(SceneElement element) =>
        element.GetAllInChildren<Graphic>().Where(graphic => graphic is not HitArea && graphic.Enabled && graphic.Color.A > 0)
            .Select(graphic => graphic.LocalBounds?.Transformed(graphic.Transform.Matrix)).OfType<Rect>()
            .Where(rect => rect.Width > 0 && rect.Height > 0)
            .DefaultIfEmpty()
            .Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
}

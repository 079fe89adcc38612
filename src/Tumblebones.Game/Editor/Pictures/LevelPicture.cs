using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Game.Editor.Pictures;

/// <summary>The picture by which a level is known in the list.</summary>
public static class LevelPicture
{
    public const int Width = 480;
    public const int Height = 360;

    /// <summary>The view that takes in all the items, the world's origin and what else is given.</summary>
    public static Rect ViewOf(IEnumerable<LevelItem> items, Rect? also = null)
    {
        Rect bounds = items.Aggregate(default(Rect), (all, item) => all.Union(item.Collider.Bounds));
        if (also is { } more)
            bounds = bounds.Union(more);
        return Rect.Around(bounds.Center, new Vector2((float)Width / Height, 1) * MathF.Max(bounds.Width, bounds.Height));
    }

    /// <summary>A PNG of a part of the world. The camera is left as it was.</summary>
    public static byte[] Take(Camera camera, Rect view)
    {
        (Vector2 position, float size) = (camera.Transform.Position, camera.Size);
        (camera.Transform.Position, camera.Size) = (view.Center, view.Height / 2);
        Picture picture = ScreenshotAndBlur.GetScreenshot(camera, Width, Height);
        (camera.Transform.Position, camera.Size) = (position, size);
        return picture.ToPng();
    }
}

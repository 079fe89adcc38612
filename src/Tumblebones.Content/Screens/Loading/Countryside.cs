/*
 * Paints the scene afresh at each draw, back to front: sky, sun, clouds, hills and then road, so
 * each layer covers the one before. Heights are fixed from the rectangle's centre, while the width
 * is filled by repetition. No motion is stored: Draw and Repeat work out each offset from
 * Time.RealNow.
 */
namespace Tumblebones.Content.Screens.Loading;

/// <summary>Sky, sun, clouds and hills that drift by, over a road. It fills a rectangle of any width.</summary>
public sealed class Countryside : Graphic
{
    /// <summary>The height of the road's surface above the rectangle's centre.</summary>
    public const float RoadLevel = -460;
    private const float RoadSpeed = 500;
    private const float DashPitch = 280;

    private const float HillSpeed = 60;
    private const float CloudRepeat = 1700;

    private static readonly Color Zenith = Color.Hex(0x45AEF5);
    private static readonly Color Horizon = Color.Hex(0xD2EEFF);
    private static readonly Color Road = Color.Hex(0x4A4D5C);

    /// <summary>
    /// Place.X only sets where a cloud starts in its cycle, since Repeat copies it every
    /// CloudRepeat units; at speed 10 a full cycle takes 170 seconds.
    /// </summary>
    private static readonly (Vector2 Place, float Scale, float Speed)[] Clouds =
    [
        (new(-380, 800), 0.6f, 10),
        (new(420, 250), 0.75f, 16),
        (new(-330, 200), 1, 24),
        (new(900, 640), 0.9f, 20),
    ];

    private readonly Sprite _sun = Art.Interface("Title/sun");
    private readonly Sprite _cloud = Art.Interface("Title/cloud");
    private readonly Sprite _hills = Art.Interface("Title/hills");

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect;
        painter.FillGradient(rect with { Min = rect.Min with { Y = RoadLevel } }, Horizon, Zenith);
        painter.DrawSprite(_sun, Rect.Around(new(330, 720), _sun.Size), Color.White);
        foreach ((Vector2 place, float scale, float speed) in Clouds)
            Repeat(painter, _cloud, Rect.Around(place, _cloud.Size * scale), CloudRepeat, speed);

        // The tiles overlap a little, so that no seam shows between them.
        var tile = new Vector2(-_hills.Size.X / 2, RoadLevel - 2);
        Repeat(painter, _hills, new Rect(tile, tile + _hills.Size), _hills.Size.X - 4, HillSpeed);

        // Painted after the hills, to cover the 2 units by which they reach below the road's
        // surface.
        painter.FillGradient(rect with { Max = rect.Max with { Y = RoadLevel } }, Road.Darker(0.35f), Road);
        painter.FillRect(Band(RoadLevel - 24, RoadLevel), Road.Lighter(0.2f));
        painter.FillRect(Band(RoadLevel - Theme.OutlineWidth, RoadLevel), Theme.Ink);
        // Starts up to one pitch left of the edge, so dashes leave gradually: after 1 second, 500
        // % 280 puts the first centre 220 outside and the next 60 inside.
        for (float x = rect.Min.X - Time.RealNow * RoadSpeed % DashPitch; x < rect.Max.X; x += DashPitch)
            painter.FillRect(Rect.Around(new(x, RoadLevel - 290), new(DashPitch / 2, 18)), Road.Lighter(0.45f), 9);

        Rect Band(float bottom, float top) => new(rect.Min with { Y = bottom }, rect.Max with { Y = top });
    }

    private void Repeat(Painter painter, Sprite sprite, Rect first, float pitch, float speed)
    {
        Rect rect = Transform.Rect;
        float shift = -Time.RealNow * speed % pitch;
        // Moves by whole pitches to the leftmost copy whose right edge has not passed the
        // rectangle's left edge, whatever the width or starting place.
        shift -= MathF.Floor((first.Max.X + shift - rect.Min.X) / pitch) * pitch;
        for (; first.Min.X + shift < rect.Max.X; shift += pitch)
            painter.DrawSprite(sprite, first.Shifted(new(shift, 0)), Color.White);
    }
}

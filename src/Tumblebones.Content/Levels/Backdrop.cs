namespace Tumblebones.Content.Levels;

/// <summary>Sky, sun, clouds and hills behind the world. They keep their size on the screen, and slide by slowly.</summary>
public sealed class Backdrop : Visual
{
    /// <summary>The art is laid out for a view of this height.</summary>
    private const float ViewHeight = 1920;

    private const float CloudRepeat = 1500;

    private static readonly (Vector2 Place, float Scale, float Slide)[] Clouds =
        [(new(-380, 420), 0.6f, 0.8f), (new(380, 250), 0.8f, 1.4f), (new(900, 620), 1, 2)];

    private readonly Sprite _sun = Art.Interface("Title/sun");
    private readonly Sprite _cloud = Art.Interface("Title/cloud");
    private readonly Sprite _hills = Art.Interface("Title/hills");

    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }

    public override Rect? LocalBounds => null;

    public static Backdrop Daylight() =>
        new() { Zenith = Color.Hex(0x45AEF5), Horizon = Color.Hex(0xD2EEFF), Order = WorldOrder.Backdrop };

    protected override void Draw(Painter painter)
    {
        Rect view = painter.VisibleRect;
        float scale = view.Height / ViewHeight;
        painter.FillGradient(view, Horizon, Zenith);
        painter.DrawSprite(_sun, Rect.Around(view.Center + new Vector2(330, 470) * scale, _sun.Size * scale), Color.White);
        foreach ((Vector2 place, float size, float slide) in Clouds)
            Repeat(_cloud, place, size, CloudRepeat, slide);
        Repeat(_hills, new(0, _hills.Size.Y - ViewHeight / 2 - 4), 2, 2 * _hills.Size.X - 4, 4);

        void Repeat(Sprite sprite, Vector2 place, float size, float pitch, float slide)
        {
            float reach = view.Width / scale / 2 + pitch;
            for (float x = (place.X - view.Center.X * slide) % pitch - MathF.Ceiling(reach / pitch) * pitch; x < reach; x += pitch)
            {
                var rect = Rect.Around(view.Center + new Vector2(x, place.Y) * scale, sprite.Size * size * scale);
                if (rect.Overlaps(view))
                    painter.DrawSprite(sprite, rect, Color.White);
            }
        }
    }
}

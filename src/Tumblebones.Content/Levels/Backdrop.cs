using Tumblebones.Content.Levels.Backdrops;

namespace Tumblebones.Content.Levels;

/// <summary>
/// Draws a <see cref="Vista"/> behind the world. Its layers keep their size on the screen at any zoom, and slide by the
/// faster the nearer they are.
/// </summary>
public sealed class Backdrop : Visual
{
    /// <summary>Layers are laid out for a view of this height, around its middle.</summary>
    internal const float ViewHeight = 200;

    /// <summary>Skylines follow the camera's height for about this many world units, and then stay in view.</summary>
    private const float Climb = 90;

    private readonly Vista _vista;

    internal Backdrop(Vista vista) => (_vista, Order) = (vista, WorldOrder.Backdrop);

    public override Rect? LocalBounds => null;

    public static Backdrop Daylight() => new(Vistas.Park);

    protected override void Draw(Painter painter)
    {
        Rect world = painter.VisibleRect;
        Matrix3x2 screen = Matrix3x2.CreateScale(world.Height / ViewHeight) * Matrix3x2.CreateTranslation(world.Center)
            * painter.Matrix;
        float halfWidth = ViewHeight / 2 * world.Width / world.Height;

        painter.Matrix = Matrix3x2.CreateScale(halfWidth, 1) * screen;
        painter.Clip(new Rect(new(-2, LandFrom(0, world.Center) - 1), new(2, ViewHeight)));
        painter.Fill(_vista.Sky, Color.White);
        painter.Unclip();
        for (int i = 0; i < _vista.Layers.Count; i++)
        {
            BackdropLayer layer = _vista.Layers[i];
            Vector2 origin = OriginOf(layer, world.Center);
            if (layer.Land is { } land)
            {
                float bottom = LandFrom(i + 1, world.Center);
                painter.Matrix = screen;
                painter.FillPixels(new Rect(new(-halfWidth - 1, bottom - 1), new(halfWidth + 1, origin.Y + 1)), land);
            }
            Repeat(painter, layer, origin, new Vector2(halfWidth, ViewHeight / 2), screen);
        }
    }

    /// <summary>
    /// The height of the first land from this layer on. What lies behind it need not be drawn any further down.
    /// </summary>
    private float LandFrom(int layer, Vector2 camera)
    {
        for (int i = layer; i < _vista.Layers.Count; i++)
        {
            if (_vista.Layers[i].Land is not null)
                return OriginOf(_vista.Layers[i], camera).Y;
        }
        return -ViewHeight / 2;
    }

    private static Vector2 OriginOf(BackdropLayer layer, Vector2 camera) => layer.Land is null
        ? -camera * layer.Slide
        : new(-camera.X * layer.Slide, layer.Height - Climb * MathF.Tanh(camera.Y / Climb / 2) * layer.Slide);

    private static void Repeat(Painter painter, BackdropLayer layer, Vector2 origin, Vector2 reach, Matrix3x2 screen)
    {
        (int left, int right) = layer.Slide > 0 ? Tiles(origin.X, reach.X) : default;
        (int low, int high) = layer is { Slide: > 0, Land: null } ? Tiles(origin.Y, reach.Y) : default;
        for (int x = left; x <= right; x++)
        {
            for (int y = low; y <= high; y++)
            {
                painter.Matrix = Matrix3x2.CreateTranslation(origin + new Vector2(x, y) * BackdropLayer.Tile) * screen;
                painter.Fill(layer.Mesh, Color.White);
            }
        }

        static (int First, int Last) Tiles(float origin, float reach) => (
            (int)MathF.Floor((-reach - BackdropLayer.Overhang - origin) / BackdropLayer.Tile),
            (int)MathF.Floor((reach + BackdropLayer.Overhang - origin) / BackdropLayer.Tile));
    }
}

using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Tests.Content.Levels;

public sealed class TerrainArtTests
{
    private const int PixelsPerUnit = 4;

    /// <summary>
    /// A flat top that drops a little onto a slope, as at the start of a run-in, and the slope's foot on a flat floor: one
    /// ridge and one valley, where a coat cut into upright pieces would show a seam.
    /// </summary>
    private static readonly Vector2[] Surface = [new(-160, 0), new(0, 0), new(0, -4), new(50, -54), new(240, -54)];

    private static readonly Rect View = new(new(-80, -130), new(140, 10));

    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(24)]
    [InlineData(37)]
    public void The_soil_lies_at_an_even_depth_around_every_corner(float depth)
    {
        using var game = new HeadlessGame();
        Picture picture = Draw(game, Terrain.Island(GroundStyle.Meadow, new Trace(Surface).To((240, -250), (-160, -250))), View);
        (int width, int height) = (picture.Width, picture.Height);

        // Every point of the rock in view that lies this deep under the top surface, which is far from the island's other sides.
        List<string> colors = [.. from x in Enumerable.Range(0, width)
                                  from y in Enumerable.Range(0, height)
                                  let at = View.Min + new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit
                                  where IsUnder(at) && Math.Abs(DistanceToSurface(at) - depth) < 0.2f
                                  select Bytes(picture.PixelAt(x, y))];
        KeyValuePair<string, int> common = colors.CountBy(color => color).MaxBy(entry => entry.Value);

        // A few pebbles lie on the coat; anything more is a band that changes its depth.
        Assert.True(colors.Count > 500, $"Only {colors.Count} points were found.");
        Assert.True(common.Value > 0.9f * colors.Count,
            $"At a depth of {depth}, only {common.Value} of {colors.Count} points have the soil's colour #{common.Key}.");
    }

    [Fact]
    public void Rock_far_below_the_surface_is_more_than_a_plain_fill()
    {
        using var game = new HeadlessGame();
        Rect deep = new(new(-100, -360), new(100, -160));
        foreach (GroundStyle style in (GroundStyle[])[GroundStyle.Sandstone, GroundStyle.Steel])
        {
            Terrain rock = Terrain.Island(style, new Trace(-400, 0).To((400, 0), (400, -800), (-400, -800)));
            Picture picture = Draw(game, rock, deep);
            List<string> colors = [.. from x in Enumerable.Range(0, picture.Width / 3)
                                      from y in Enumerable.Range(0, picture.Height / 3)
                                      select Bytes(picture.PixelAt(3 * x, 3 * y))];
            int plain = colors.Count(color => color == Bytes(Level.GroundColor));

            Assert.True(plain < 0.8f * colors.Count, $"{plain} of {colors.Count} points are the rock's plain grey.");
        }
    }

    private static Picture Draw(HeadlessGame game, Terrain terrain, Rect view)
    {
        Sprite drawn = Sprite.Of(game.Spawn(terrain.Build()), view);
        (int width, int height) = ((int)(view.Width * PixelsPerUnit), (int)(view.Height * PixelsPerUnit));
        return Picture.Draw(width, height, painter => painter.DrawSprite(drawn, new(default, new(width, height)), Color.White));
    }

    private static string Bytes(Color color) =>
        string.Concat(((float[])[color.R, color.G, color.B]).Select(part => $"{(int)(part * 255 + 0.5f):X2}"));

    private static bool IsUnder(Vector2 point)
    {
        for (int i = 0; i + 1 < Surface.Length; i++)
        {
            (Vector2 from, Vector2 to) = (Surface[i], Surface[i + 1]);
            if (from.X < to.X && point.X >= from.X && point.X <= to.X)
                return point.Y < Vector2.Lerp(from, to, (point.X - from.X) / (to.X - from.X)).Y;
        }
        return point.X == 0 && point.Y < -4;
    }

    private static float DistanceToSurface(Vector2 point) =>
        Surface.Zip(Surface.Skip(1)).Min(face =>
        {
            Vector2 way = face.Second - face.First;
            float along = Math.Clamp(Vector2.Dot(point - face.First, way) / way.LengthSquared(), 0, 1);
            return Vector2.Distance(point, face.First + way * along);
        });
}

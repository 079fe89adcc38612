using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core.Widgets;

namespace Tumblebones.Tests.Content.Screens;

public sealed class CounterTests
{
    /// <summary>
    /// A cloud that drifts behind the coin counter showed through its glass as a grey blob beside the coin, which players
    /// took for a second, broken coin.
    /// </summary>
    [Fact]
    public void A_cloud_behind_the_coin_counter_barely_shows_through_it()
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(1280, 720) });
        Rect pane = game.Find<CoinPane>().Transform.WorldRect;
        // Between the coin and the figures, where nothing but the counter's glass lies over the world.
        Vector2 glass = new(pane.Min.X + pane.Width * 0.4f, pane.Center.Y);
        Color overSky = Seen();

        game.Spawn(new ShapeRenderer { Shape = Shape.Polygon(new(-1e4f, -1e4f), new(1e4f, -1e4f), new(1e4f, 1e4f), new(-1e4f, 1e4f)), Color = Color.White, Order = int.MaxValue });
        Color overCloud = Seen();

        float shows = MathF.Max(overCloud.R - overSky.R, MathF.Max(overCloud.G - overSky.G, overCloud.B - overSky.B));
        Assert.True(shows < 0.15f, $"The cloud shows through the counter by {shows:0.00}.");

        Color Seen()
        {
            game.Step(2);
            return game.Screenshot().PixelAt((int)glass.X, (int)glass.Y);
        }
    }
}

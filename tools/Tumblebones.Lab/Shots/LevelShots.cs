/*
 * Saves one sheet of all level icons, then an overview and a crash strip for each level. The icons
 * share one game, while the levels run in parallel, each in a game of its own. Within a level the
 * order matters: the overview shows it untouched, so it is drawn before the launch.
 */
using Tumblebones.Content.Levels;
using Tumblebones.Content.Screens;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Shots;

/// <summary>The levels' icons, and for each level an overview and a strip of frames from a crash.</summary>
internal sealed class LevelShots : IShotSet
{
    private const int StripFrames = 8;
    private const float SecondsBetweenFrames = 1.1f;

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        studio.SaveSheet("level-icons", [.. Enumerable.Range(0, LevelCatalogue.Count).Select(id => Icon(game, id))], columns: 6);

        // The workers share only the studio, and the level number in the file names keeps their
        // pictures apart.
        Parallel.For(0, LevelCatalogue.Count, id => Level(studio, id));
    }

    private static Picture Icon(HeadlessGame game, int id) => Picture.Draw(200, 350, painter =>
    {
        painter.FillRect(painter.VisibleRect, Theme.Paper);
        // A level without an icon leaves a blank tile, so that a tile's place still tells the
        // level's number.
        if (game.App.Resources.Load<Sprite>(SHOP_TYPE.LEVEL.IconPath(id)) is { } icon)
            painter.DrawSprite(icon, painter.VisibleRect, Color.White);
    });

    /// <summary>
    /// Level 0 gets vehicle -1, which means on foot; level 12 gets vehicle 11 and doll 2.
    /// </summary>
    private static void Level(Studio studio, int id)
    {
        using var game = new HeadlessGame(studio.NewOptions());

        // The first level on foot, and each of the others on another vehicle.
        GameController round = game.EnterRound(id, vehicle: id - 1, doll: id % 10);
        game.Run(1);
        Camera camera = game.Find<Camera>();
        Vector2 frame = game.App.Screen.Size / 2;
        // The strip opens with the scene at rest. Seven more frames follow at 1.1 seconds each, so
        // the last one is taken 7.7 seconds after the launch.
        List<Picture> strip = [camera.Capture((int)frame.X, (int)frame.Y)];
        studio.Save($"level-{id:00}-overview", Overview(round, LevelCatalogue.BoundsOf(id)));

        game.Launch();
        while (strip.Count < StripFrames)
        {
            game.Run(SecondsBetweenFrames);
            strip.Add(camera.Capture((int)frame.X, (int)frame.Y));
        }
        studio.SaveSheet($"level-{id:00}-crash", strip, columns: StripFrames);
    }

    private static Picture Overview(GameController round, Rect bounds)
    {
        const float PixelsPerUnit = 2;
        const float Headroom = 80;
        // The top edge is set to a height of 80 whatever the level's own bounds say, and then a
        // margin is added. At two pixels to the unit, a view 300 units wide gives a picture of 600
        // pixels.
        Rect view = (bounds with { Max = bounds.Max with { Y = Headroom } }).Inflated(20);
        // The placers are shown for this picture alone and hidden again before the flight.
        round.CurrentLevel.ShowPropPlacers();
        var level = Sprite.Of(round.CurrentLevel, view);
        var picture = Picture.Draw((int)(view.Width * PixelsPerUnit), (int)(view.Height * PixelsPerUnit),
            painter => painter.DrawSprite(level, painter.VisibleRect, Color.White));
        round.CurrentLevel.HidePropPlacers();
        return picture;
    }
}

/*
 * Covers the mode in which props are put into a level's slots, and the camera that frames those
 * slots and then follows the doll. Tests enter prop mode by clicking Props and run 1.5 seconds so
 * that the camera has arrived before anything is clicked or compared. Several compare two
 * screenshots through Differing, which lists the pixels that changed around a slot, to judge what
 * a player can see and hit. The camera tests put the doll far out at x 5000 and let it gather
 * speed until the zoom reaches its limit.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class PropAndCameraTests
{
    /// <summary>
    /// The id of the prop that carries an Explosive, by which the tests find it in the scene.
    /// </summary>
    private const int Mine = 2;

    private static readonly Vector2[] TwoSlots = [new(100, 0), new(150, 0)];

    /// <summary>As far apart as the slots of a level stand, so that prop mode frames them from as far out.</summary>
    private static readonly Vector2[] FarSlots = [new(100, 0), new(210, 0)];

    [Fact]
    public void A_tap_in_prop_mode_asks_for_the_props_of_the_slot_under_it()
    {
        using var game = RoundGame.OnLevel(slots: TwoSlots);
        IReadOnlyList<PropPlacer> slots = game.Round.CurrentLevel.Placers;
        game.Click("Props");
        game.Run(1.5f);
        Assert.False(game.Shows("PowerBar"));

        // The first click lands between the two slots and above them; the click on the second slot
        // must still open that slot's shop.
        game.Click(game.App.Screen.Size * new Vector2(0.5f, 0.7f));
        game.Click(game.PointOf(slots[1]));
        Assert.Equal((SHOP_TYPE.PROP, slots[1]), (game.Round.IngameShopUI.Type, game.Round.IngameShopUI.PlacerProcessing));

        game.Click("Close");
        game.Click("READY");
        Assert.Equal((GAMESTATE.PREGAME_READY, false), (game.Round.State, game.Shows("Slot")));
    }

    [Fact]
    public void Each_round_has_fresh_copies_of_the_props_until_they_are_cleared()
    {
        using var game = RoundGame.OnLevel(slots: TwoSlots);
        (GameController round, PropPlacer slot) = (game.Round, game.Round.CurrentLevel.Placers[1]);
        game.Click("Props");
        round.PlaceProp(0, slot);
        // Replaces prop 0 in the same slot, so the round after it must hold a single prop, the
        // mine.
        round.PlaceProp(Mine, slot);
        // Uses up the mine of this round; the one found after the reset must therefore be a new
        // copy, standing at the slot's position.
        game.Find<Explosive>().BlowUp();
        game.Step();

        round.ResetSimulateNoAds();
        Explosive mine = Assert.Single(game.App.Scenes.FindAll<Explosive>());
        Assert.Equal(TwoSlots[1], mine.GetInParents<Prop>()?.Transform.Position);

        game.Click("Props");
        game.Click("CLEAR");
        // The reset would bring back props that were still remembered, so an empty scene shows
        // that CLEAR reaches later rounds too.
        round.ResetSimulateNoAds();
        Assert.Empty(game.App.Scenes.FindAll<Prop>());
    }

    [Fact]
    public void A_missing_template_leaves_a_slot_as_it_is_and_one_that_is_no_prop_empties_it()
    {
        using var game = RoundGame.OnLevel(slots: TwoSlots);
        PropPlacer slot = game.Round.CurrentLevel.Placers[0];
        // Id 90 gets a template whose object has no Prop on it, while id 91 gets no template at
        // all.
        game.App.Resources.Add(SHOP_TYPE.PROP.TemplatePath(90), new Template(() => new SceneObject("Stone")));
        // The slot is filled first, so that keeping its prop and losing it can be told apart. Id
        // 91 has to be tried before 90, which empties the slot.
        game.Round.PlaceProp(Mine, slot);

        game.Round.PlaceProp(91, slot);
        Assert.Equal(Mine, slot.CurrentProp?.Id);
        game.Round.PlaceProp(90, slot);
        Assert.Null(slot.CurrentProp);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(540, 960, 40)]
    [InlineData(1280, 720, -30)]
    public void The_marker_of_a_slot_leaves_its_prop_uncovered(float width, float height, float tilt)
    {
        using RoundGame game = new RoundGame(new() { ScreenSize = new(width, height) }).EnterFlatLevel(slots: [new(80, 0)]);
        PropPlacer slot = game.Round.CurrentLevel.Placers[0];
        slot.Transform.Rotation = tilt;
        game.Click("Props");
        game.Round.PlaceProp(Mine, slot);
        game.Run(1.5f);
        Camera camera = game.Round.ICamera.Cam;
        Collider mine = game.Find<Explosive>().Require<Collider>();
        Rect seen = camera.ToScreen(mine.Bounds);
        List<Collider> hit = [];
        bool IsOnMine(int x, int y)
        {
            // Samples the centre of the pixel, half a unit in from its corner, and asks the
            // physics whether the mine's collider lies there. The bounding box alone would also
            // take in its empty corners.
            game.App.Physics.OverlapPoint(camera.ScreenToWorld(new(x + 0.5f, y + 0.5f)), hit);
            return hit.Contains(mine);
        }

        Picture marked = game.Screenshot();
        // Nothing but the marker changes between the two pictures, and no time is run, so a pixel
        // that differs is one the marker painted.
        slot.Require<Visual>().Enabled = false;
        Picture bare = game.Screenshot();

        // Collects the coordinates instead of a yes or no, so that a failure names the pixels
        // where the marker hides the mine.
        List<string> covered =
        [
            .. from x in Enumerable.Range((int)seen.Min.X, (int)seen.Width)
               from y in Enumerable.Range((int)seen.Min.Y, (int)seen.Height)
               where IsOnMine(x, y) && !marked.PixelAt(x, y).Equals(bare.PixelAt(x, y))
               select $"({x}, {y})",
        ];
        Assert.Empty(covered);
    }

    /// <summary>
    /// Two slots as far apart as a level has them, and so framed from as far out: what tells one prop from another in a slot
    /// is what the player sees of the choice.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_prop_placed_in_a_slot_can_be_told_from_another_in_the_far_view(int width, int height)
    {
        // In pixels. The difference must amount to at least 40 * 40 = 1600 pixels and also span 40
        // in both directions, so a long thin streak or a few scattered dots do not pass.
        const int ReadableSide = 40;
        using RoundGame game = new RoundGame(new() { ScreenSize = new(width, height) }).EnterFlatLevel(slots: FarSlots);
        // Lets both cells be chosen without paying for them.
        PlayerPersistentData.Instance.UnlockAll = true;
        PropPlacer slot = game.Round.CurrentLevel.Placers[1];
        game.Click("Props");
        game.Run(1.5f);
        // Opens the slot's shop, picks a cell and photographs the result. The calls below run from
        // left to right, so the second choice replaces the first in the same slot.
        Picture Choose(string cell)
        {
            game.TapAt(slot);
            game.Tap(cell);
            return game.Screenshot();
        }

        List<Vector2> told = Differing(game, slot, Choose("Item 2"), Choose("Item 0"));

        Rect seen = Rect.Enclosing([.. told]);
        Assert.True(told.Count >= ReadableSide * ReadableSide && seen.Width >= ReadableSide && seen.Height >= ReadableSide,
            $"A mine and a glove differ in {told.Count} pixels, over {seen.Size}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_the_edge_of_a_slots_marker_opens_its_props_in_the_far_view(bool isFilled)
    {
        // Pixels by which a click is moved in from the outermost drawn point, to land on the
        // marker and not on its border.
        const float Inward = 3;
        using RoundGame game = new RoundGame(new() { ScreenSize = new(1280, 720) }).EnterFlatLevel(slots: FarSlots);
        PropPlacer slot = game.Round.CurrentLevel.Placers[1];
        game.Click("Props");
        if (isFilled)
            game.Round.PlaceProp(Mine, slot);
        game.Run(1.5f);
        Picture marked = game.Screenshot();
        Visual marker = slot.Require<Visual>();
        marker.Enabled = false;
        // The marker's real outline is found by hiding it and comparing pictures, so the clicks
        // follow what is drawn and not a collider's size. It has to be switched on again before
        // the clicks.
        List<Vector2> drawn = Differing(game, slot, marked, game.Screenshot());
        marker.Enabled = true;

        // The arrow's point is left out: it is a target no wider than a pencil's tip.
        Rect seen = Rect.Enclosing([.. drawn]);
        Vector2[] edges =
        [
            drawn.MinBy(point => point.Y) + new Vector2(0, Inward),
            drawn.MinBy(point => point.X) + new Vector2(Inward, 0),
            drawn.MaxBy(point => point.X) - new Vector2(Inward, 0),
            seen.Center,
        ];
        foreach (Vector2 edge in edges)
        {
            game.Click(edge);
            game.Settle();
            // A stack count of 1 together with the right slot means that the shop opened once, and
            // for this slot.
            Assert.True(game.Round.IngameShopUI.PlacerProcessing == slot && UISceneEvent.Instance.BaseStackCount == 1,
                $"A click at {edge}, on the marker drawn over {seen}, opens nothing.");
            // The shop must be shut again, or the next edge would be clicked with it still open.
            game.Tap("Close");
        }
    }

    [Theory]
    [InlineData(null, null, 100)]
    [InlineData(10f, 4f, 20)]
    [InlineData(40f, 10f, 58.65f)]
    [InlineData(10f, 40f, 103.5f)]
    public void Prop_mode_frames_the_slots(float? width, float? height, float size)
    {
        // A null width stands for a level with a single slot; its span is then zero and the
        // expected centre is the slot itself.
        Vector2 first = new(80, 20), span = new(width ?? 0, height ?? 0);
        using var game = RoundGame.OnLevel(slots: width is null ? [first] : [first, first + span]);

        game.Click("Props");
        game.Run(1.5f);

        IngameCamera camera = game.Round.ICamera;
        Assert.Equal(size, camera.OrthoSize, 0.01f);
        // The camera aims 10 units below the middle of the slots: for a span of (40, 10) the
        // middle is (100, 25) and the camera stands at (100, 15).
        Assert.Equal(0, Vector2.Distance(first + span / 2 - new Vector2(0, 10), camera.Transform.Position), 0.01f);
    }

    [Fact]
    public void The_camera_stays_with_the_doll_and_zooms_out_with_its_speed_up_to_a_limit()
    {
        using var game = RoundGame.OnLevel();
        IngameCamera camera = game.Round.ICamera;
        Assert.Equal(30, camera.OrthoSize, 0.01f);
        // Out here the doll does not come to rest, so after four seconds it is fast enough to push
        // the zoom to its limit.
        game.Doll.At(5000, 0);
        game.Launch();

        game.Run(4);

        Assert.Equal(FollowCamera.MaxZoom, camera.OrthoSize, 0.01f);
        Assert.True(camera.Cam.View.Contains(game.Doll.Hip.Transform.Position));
    }

    /// <summary>
    /// At the view's widest a doll, 10 units tall, stands taller in a wide window than in a tall one of the same height, where
    /// it stood as tall, though by no more than a fifth and no taller than in a square window of as many pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 64)]
    [InlineData(960, 960, 64)]
    [InlineData(1280, 720, 57.6f)]
    [InlineData(1920, 1080, 86.4f)]
    public void A_wide_window_closes_in_on_the_doll(int width, int height, float dollPixels)
    {
        using RoundGame game = new RoundGame(new() { ScreenSize = new(width, height) }).EnterFlatLevel();
        game.Doll.At(5000, 0);
        game.Launch();
        game.Run(4);

        Camera camera = game.Round.ICamera.Cam;
        // The size is at the limit in all four windows, so the difference in the doll's height
        // comes from the units per pixel alone.
        Assert.Equal(FollowCamera.MaxZoom, camera.Size, 0.01f);
        // A tall window of 960 shows the doll at 64 pixels, which makes 48 for a height of 720 and
        // 72 for 1080. The wide windows add a fifth: 57.6 and 86.4. A square with as many pixels
        // as 1280 x 720 has sides of 960, so 64 is the upper bound there.
        Assert.Equal(dollPixels, 10 / camera.UnitsPerPixel, 0.5f);
        Assert.True(camera.View.Contains(game.Doll.Hip.Transform.Position));
    }

    [Fact]
    public void A_shake_outlasts_a_pause_and_then_dies_down()
    {
        using var game = RoundGame.OnLevel();
        Transform camera = game.Round.ICamera.Transform;
        Vector2 rest = camera.Position;

        game.Round.ShakeCamera(0.3f, 1);
        // Paused before the shake has moved anything. The second of pause is long enough for a
        // shake that ran on unseen to be over by the time of resuming.
        game.Round.PauseGame();
        game.Run(1);
        Assert.Equal(rest, camera.Position);
        game.Round.ResumeGame();
        game.Run(0.2f);
        Assert.True(Vector2.Distance(rest, camera.Position) > 0.05f);
        game.Run(1);

        Assert.Equal(0, Vector2.Distance(rest, camera.Position), 0.01f);
    }

    [Fact]
    public void The_hexagons_are_scattered_anew_within_the_levels_bounds()
    {
        using var game = RoundGame.OnLevel();
        // Reads the positions anew at each call and copies them into an array, so the earlier
        // places survive the reset for comparison.
        Vector2[] Places() =>
            [.. game.Round.HexaLevels.SelectMany(group => group.Transform.Children).Select(child => child.Position)];
        Vector2[] before = Places();

        game.Round.ResetSimulateNoAds();

        Assert.NotEqual(before, Places());
        // x is pinned to 5, so the scattering can show in the height alone, between 10 and 60.
        Assert.All(Places(), place => Assert.True(place is { X: 5, Y: >= 10 and <= 60 }));
    }

    /// <summary>The pixels around a slot in which two pictures of the screen differ.</summary>
    private static List<Vector2> Differing(RoundGame game, PropPlacer slot, Picture one, Picture other)
    {
        // Not the whole screen, since the doll waits elsewhere, and not quite still.
        (int width, int height) = (one.Width, one.Height);
        // A square around the slot, sized by a third of the screen's height. Both pictures must
        // have the same size, as only the first one's is used.
        Rect near = Rect.Around(game.PointOf(slot), new(height / 3f));
        (byte[] first, byte[] second) = (one.ToPixels(), other.ToPixels());
        // A pixel takes four bytes, and rows are counted from the top while screen points count
        // from the bottom. At 540 x 960, pixel 1085 is column 5 of row 2 and becomes the point (5,
        // 957).
        return
        [
            .. from pixel in Enumerable.Range(0, width * height)
               let point = new Vector2(pixel % width, height - 1 - pixel / width)
               where near.Contains(point) && !first.AsSpan(4 * pixel, 4).SequenceEqual(second.AsSpan(4 * pixel, 4))
               select point,
        ];
    }
}

/*
 * Runs a match between the player and a self-driving opponent without a window and checks
 * launches, scores, collisions, camera, name tags, outfits and the final report. A test enters a
 * match, takes both riders through Dolls, advances simulated time with Run or RunUntil and then
 * asserts. Tests about rules share the _game field, which xUnit builds afresh for each case and
 * Dispose ends. Tests that depend on the window size open a HeadlessGame of their own and compare
 * drawn rectangles from Seen, gathering clashes in a list so that one failure names them all.
 */
using Tumblebones.Content.Tables;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Tests.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Online.Matches;

public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// Vehicle id used both for CreateVehicle and to find the shop's cell; the shop test unlocks it
    /// in the save before it enters the match.
    /// </summary>
    private const int OldCar = 1;

    private readonly MatchGame _game = new();

    /// <summary>
    /// Gives one test case per map id, so a map added to the table is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Maps => [.. MatchTables.Maps];


    [Fact]
    public void The_opponent_starts_behind_and_launches_by_itself()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (_, Doll bot) = Dolls(match);
        Assert.Null(match.CurrentVehicle);
        Assert.Equal(new Vector2(-50, 0), match.CurrentVehicleBot?.Transform.Position);

        // The opponent's own launch has to fall between 2.9 and 5.1 seconds after the match is
        // entered: it still waits at the first mark and must be running within 2.2 seconds more.
        _game.Run(2.9f);
        Assert.Equal(DollMatchState.NotLaunched, bot.StateDollOnline);
        _game.RunUntil(() => bot.StateDollOnline == DollMatchState.Running, limitSeconds: 2.2f);
        // The opponent's launch alone must not move the match on, since the player is still
        // getting ready.
        Assert.Equal(GAMESTATE.PREGAME_READY, match.State);
    }

    [Fact]
    public void Each_riders_points_count_from_its_own_launch()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (_, Doll bot) = Dolls(match);
        // Neither rider has launched, so both additions are dropped rather than saved up for
        // later.
        match.ScoreP1.AddScore(100, SCORE_TYPE.VEHICLE);
        match.ScoreP2.AddScore(10, SCORE_TYPE.VEHICLE);
        Assert.Equal((0, 0), (match.ScoreP1.TotalScore, match.ScoreP2.TotalScore));

        // The opponent goes first, while the player still gets ready.
        _game.RunUntil(() => bot.StateDollOnline == DollMatchState.Running, limitSeconds: 6);
        // The same two calls now have different results: the opponent is running and keeps its 10,
        // while the player's 100 is dropped again.
        match.ScoreP1.AddScore(100, SCORE_TYPE.VEHICLE);
        match.ScoreP2.AddScore(10, SCORE_TYPE.VEHICLE);
        Assert.Equal((0, 10), (match.ScoreP1.TotalScore, match.ScoreP2.TotalScore));

        // After the player's launch the third 100 counts. A total of exactly 100, not 300, shows
        // that the two earlier additions were not held back and paid late.
        _game.Launch(0.1f);
        match.ScoreP1.AddScore(100, SCORE_TYPE.VEHICLE);
        Assert.Equal(100, match.ScoreP1.TotalScore);
    }

    [Fact]
    public void Riders_in_the_same_place_touch_the_ground_but_never_each_other()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (Doll player, Doll bot) = Dolls(match);
        // The vehicle has to exist before the loop below, or its bodies would get no spy and would
        // stay where they are.
        match.CreateVehicle(OldCar);
        HashSet<int> touched = [];
        // Puts the player and the vehicle right on top of the opponent, where bodies that could
        // collide would do so at once, and hangs a spy on each body. OfType leaves out a null
        // entry.
        foreach (SceneElement piece in new SceneElement?[] { player, match.CurrentVehicle }.OfType<SceneElement>())
            piece.At(bot.Transform.Position).GetAllInChildren<Body>().ForEach(body => body.With(new LayerSpy(touched)));

        _game.Launch(0.1f);
        _game.Run(6);

        // The ground contact proves that the spies record at all. Without it, the empty
        // intersection below would also pass if nothing had been noted.
        Assert.Contains(Layers.Ground, touched);
        Assert.Empty(touched.Intersect([Layers.Player2, Layers.Vehicle2]));
    }

    [Fact]
    public void The_match_waits_for_both_riders_and_is_reported_once()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (Doll player, Doll bot) = Dolls(match);
        _game.Launch(0.1f);
        List<string> counted = [];

        // The condition does work on each check: it pushes the opponent so that it cannot come to
        // rest, and it logs the countdown text, with an empty string while the label is hidden.
        // The loop therefore ends with the player finished and the opponent still under way.
        _game.RunUntil(() =>
        {
            KeepMoving(bot);
            counted.Add(match.LbCount.IsActive ? match.LbCount.Text : "");
            return player.StateDollOnline == DollMatchState.Finished;
        });

        // Distinct yields values in the order of their first appearance, so this checks the
        // sequence as well: nothing, then 3, 2 and 1.
        Assert.Equal(["", "3", "2", "1"], counted.Distinct());
        Assert.Equal(GAMESTATE.SIMULATING, match.State);
        Assert.True(_game.Shows("Waiting"));
        Assert.True(_game.CanClick(_game.Find("Camera")));

        // Nobody pushes the opponent any more, so it can finish and bring the result. The two
        // further seconds give a second report time to turn up before the counts are compared with
        // one.
        _game.AwaitResult();
        _game.Run(2);
        Assert.Equal(DollMatchState.Finished, bot.StateDollOnline);
        Assert.False(_game.Shows("Waiting"));
        Assert.Equal((1, 1), (GameFlowData.Instance.SimulateCount, _game.Save.AmountPlayOnline));
        Assert.Single(_game.Events, "play_online(vehicle=-1, skin=0)");
    }

    [Fact]
    public void The_opponents_time_limit_waits_for_a_player_who_takes_their_time()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (_, Doll bot) = Dolls(match);
        // The wait of 100 seconds is longer than the limit of 90. A limit that ran from the
        // opponent's launch would be over before the player has even started.
        _game.Run(100);
        _game.Launch(0.1f);
        float launched = _game.App.Time.Now;

        // KeepMoving returns true, so the state is still tested after each push. With the opponent
        // kept from resting, only the time limit can end its ride, which has to happen 90 seconds
        // after the player's launch, give or take 0.1.
        _game.RunUntil(() => KeepMoving(bot) && match.State == GAMESTATE.POSTGAME, limitSeconds: 100);

        Assert.Equal(90, _game.App.Time.Now - launched, tolerance: 0.1f);
    }

    [Fact]
    public void The_camera_switches_riders_and_the_tag_of_the_one_out_of_sight_waits_at_the_edge()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        IngameUIControllerOnlineFake hud = _game.Find<IngameUIControllerOnlineFake>();
        (Doll player, Doll bot) = Dolls(match);
        // The opponent's name is drawn from a table, so the test reads it from the display instead
        // of expecting a fixed one.
        Assert.Contains(hud.Name2, MatchTables.Handles);
        Assert.Contains($"P2({hud.Name2}):", _game.Texts());

        (Doll Followed, Sprite Icon, string Over, string Away, float Edge)[] views =
        [
            (bot, hud.CamP2, "OpponentTag", "PlayerTag", 0.85f),
            (player, hud.CamP1, "PlayerTag", "OpponentTag", 0.15f),
        ];
        // Each pass clicks the camera button once, so the order of the rows matters: the first
        // click goes to the opponent, the second back to the player. The opponent starts to the
        // left, so the player's tag then waits near the right edge, at 0.85 of the width, and the
        // opponent's tag later near the left, at 0.15.
        foreach ((Doll followed, Sprite icon, string over, string away, float edge) in views)
        {
            _game.Click("Camera");
            _game.Run(0.8f);
            Assert.Equal(followed.TransformToFollow.Position.X, match.ICamera.Transform.Position.X, tolerance: 1f);
            Assert.Same(icon, hud.BtnCam.Sprite);
            // Over its rider, as near as it can come at the edge of the screen.
            Assert.Equal(Seen(followed), Across(over), tolerance: 0.1f);
            // As near the edge as the buttons and the other rider, which it keeps off, leave it room.
            Assert.Equal(edge, Across(away), tolerance: 0.2f);
            Assert.False(_game.Find(away).Transform.WorldRect.Overlaps(Cells()));
        }

        // Both helpers give a horizontal place as a share of the screen width, 0 at the left and 1
        // at the right, so that a tag and a rider can be compared directly.
        float Across(string tag) => _game.PointOf(_game.Find(tag)).X / _game.App.Screen.Width;
        float Seen(Doll doll) => _game.Find<Camera>().WorldToScreen(doll.TransformToFollow.Position).X / _game.App.Screen.Width;

        // The column leaves room under each cell for the caption of a chosen one.
        Rect Cells() => hud.KitGrid.GetAllInChildren<Graphic>().Where(graphic => graphic.IsActive).Select(_game.OnScreen)
            .Aggregate((all, next) => all.Union(next));
    }

    [Fact]
    public void The_name_tags_keep_clear_of_the_controls_of_the_countdown_and_of_each_other()
    {
        // The player stands on a ledge, with the rival's vehicle out of sight below and behind.
        GameFlowData.Instance.LevelTemplate = new Template<Level>(() =>
            new Level
            {
                NoVehicleSpawn = new SceneObject("Standing").At(0, 0).Transform,
                VehicleSpawn = new SceneObject("Driving").At(-20, -60).Transform,
            }.Containing(
                new Ground().At(0, -10).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(40, 20) }),
                new Ground().At(0, -70).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(400, 20) })));
        // The level template is set before the scene is entered, so that the match can build its
        // level from it. The ledge, 20 high around y = -10, has its top at 0 where the player
        // stands; the lower ground around -70 has its top at -60, where the vehicle spawns.
        _game.Enter(SceneNames.OnlineFake);
        GameControllerOnlineFake match = _game.Find<GameControllerOnlineFake>();
        _game.Run(1);
        // The control's name is passed on as the failure message, so a failure tells which of the
        // four the tag covers.
        Assert.All(["Doll", "Vehicle", "PreviousPose", "NextPose"], control => Assert.False(Overlap("OpponentTag", control), control));

        _game.Launch(0.05f);
        // Shows is asked first because the text is only worth reading once the countdown is up.
        _game.RunUntil(() => _game.Shows("Countdown") && _game.TextOf("Countdown") == "3", limitSeconds: 10);
        _game.Run(0.3f);
        Assert.False(Overlap("PlayerTag", "Countdown"));
        Assert.False(Overlap("OpponentTag", "Countdown"));
        Assert.False(Overlap("PlayerTag", "OpponentTag"));

        // A label is measured by the bounds of its text, moved into the world by its matrix,
        // because its layout rectangle need not match what is drawn. Anything else counts with its
        // whole rectangle. The "is var" pattern only names the transform and does not filter.
        bool Overlap(string one, string other) => Drawn(one).Overlaps(Drawn(other));
        Rect Drawn(string name) => _game.Find(name).Transform is var place && _game.Find(name).Get<Label>() is { } label
            ? label.LocalBounds!.Value.Transformed(place.Matrix)
            : place.WorldRect;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_two_name_tags_with_their_arrows_never_cover_each_other(int width, int height)
    {
        // The rival's rider put on, just over, under and beside the player's.
        Vector2[] offsets = [new(0, 0), new(0, 4), new(0, -4), new(3, 8), new(-5, -10)];
        var covered = new List<string>();
        foreach (Vector2 offset in offsets)
        {
            // Each offset gets a new game, so the riders start from their usual places and no
            // earlier shift remains.
            using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
            GameControllerOnlineFake match = game.EnterMatch();
            game.Run(1);
            (Doll player, Doll bot) = Dolls(match);
            // The shift is worked out between the points that the camera follows and then added to
            // rider and vehicle alike, which keeps the two together. With the player at (0, 0),
            // the opponent at (-50, 0) and an offset of (3, 8), both pieces move by (53, 8).
            Vector2 shift = player.TransformToFollow.Position + offset - bot.TransformToFollow.Position;
            foreach (SceneElement piece in new SceneElement?[] { bot, match.CurrentVehicleBot }.OfType<SceneElement>())
                piece.Transform.Position += shift;
            game.Run(0.3f);
            if (Seen(game.Find("PlayerTag")).Overlaps(Seen(game.Find("OpponentTag"))))
                covered.Add($"{offset}");
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_rivals_tag_waiting_at_the_edge_keeps_clear_of_the_free_rides_badge_and_the_camera_button(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameControllerOnlineFake match = game.EnterMatch();
        game.Find<TicketTime>().Display();
        game.Run(0.8f);
        (Doll player, Doll bot) = Dolls(match);

        // The rival's rider out of sight beside the player's, from below to above it.
        var covered = new List<string>();
        foreach (Vector2 offset in new Vector2[] { new(80, -20), new(80, 0), new(80, 10), new(80, 20), new(80, 30), new(80, 50), new(-80, 20) })
        {
            // One game serves all offsets. The step is measured from where the opponent is now, so
            // it lands at the offset from the player wherever the last pass left it.
            bot.Transform.Position += player.TransformToFollow.Position + offset - bot.TransformToFollow.Position;
            game.Run(0.1f);
            Rect tag = Seen(game.Find("OpponentTag"));
            covered.AddRange(((string[])["Ticket", "Camera"]).Where(name => tag.Overlaps(Seen(game.Find(name)))).Select(name => $"{name} at {offset}"));
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_free_rides_badge_keeps_clear_of_both_riders_their_tags_and_the_choices_on_every_map(int width, int height)
    {
        var covered = new List<string>();
        foreach (int map in MatchTables.Maps)
        {
            // Riders and scenery stand differently on each map, so each one is entered in a game
            // of its own at the given window size.
            using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
            GameControllerOnlineFake match = game.EnterMatch(map);
            game.Find<TicketTime>().Display();
            game.Run(1);
            Camera camera = game.Find<Camera>();

            // Also with the view on the rival, which sets the player's rider aside.
            foreach (string view in (string[])["player", "rival"])
            {
                Rect badge = Seen(game.Find("Ticket"));
                // The riders are measured by their colliders, projected onto the screen, and a
                // vehicle that does not exist is left out. The tags and the pose's arrow are
                // measured by their drawn graphics instead.
                Rect[] riders = [.. new SceneElement?[] { match.CurrentDoll, match.CurrentVehicle, match.CurrentDollBot, match.CurrentVehicleBot }
                    .OfType<SceneElement>().SelectMany(rider => rider.GetAllInChildren<Collider>()).Select(part => camera.ToScreen(part.Bounds))];
                if (riders.Any(badge.Overlaps) || badge.Overlaps(Seen(game.Find("PlayerTag"))) || badge.Overlaps(Seen(game.Find("OpponentTag"))))
                    covered.Add($"map {map}, the view on the {view}");
                if (badge.Overlaps(Seen(game.Find("Pose"))))
                    covered.Add($"map {map}, the pose's arrow");
                // The switch comes after the checks, so the first pass sees the player's view and
                // the second the rival's, as the labels in the list say.
                game.Click("Camera");
                game.Run(1);
            }
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_players_tag_waiting_at_an_edge_keeps_clear_of_every_button_and_does_not_point_through_one(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameControllerOnlineFake match = game.EnterMatch();
        // The view has to be on the rival first; only then is the player's tag the one that waits
        // at an edge.
        game.Click("Camera");
        game.Run(0.8f);
        (Doll player, Doll bot) = Dolls(match);

        // The player's rider out of sight above, beside and below the rival's, in every corner.
        Vector2[] offsets = [new(20, 60), new(40, 60), new(80, 80), new(80, 0), new(80, -40), new(-80, 80), new(-80, 0), new(0, 80)];
        // A button that the tag points at from close by looks like what the tag is about.
        var faults = new List<string>();
        foreach (Vector2 offset in offsets)
        {
            player.Transform.Position += bot.TransformToFollow.Position + offset - player.TransformToFollow.Position;
            game.Run(0.1f);
            Rect tag = Seen(game.Find("PlayerTag"));
            // Unit vector from the middle of the tag towards the player's rider on the screen, the
            // way in which the tag should point.
            Vector2 way = (match.ICamera.Cam.WorldToScreen(player.TransformToFollow.Position) - tag.Center).Normalized();
            foreach (AnimatedButton button in game.App.Scenes.FindAll<AnimatedButton>().Where(button => button.IsActive))
            {
                // Besides a plain overlap, 20 points along the pointing direction are tried, a
                // tenth of the tag's height apart and up to 1.9 heights from its middle. For a tag
                // 40 high that is every 4 units up to 76. A button that is already covered is
                // reported once, not also as pointed through.
                Rect taken = Seen(button);
                if (taken.Overlaps(tag))
                    faults.Add($"on {button.Owner.Name} at {offset}");
                else if (Enumerable.Range(0, 20).Any(step => taken.Contains(tag.Center + way * tag.Height * step / 10)))
                    faults.Add($"through {button.Owner.Name} at {offset}");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_tag_waiting_at_an_edge_keeps_clear_of_the_other_rider(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameControllerOnlineFake match = game.EnterMatch();
        match.CreateVehicle(VehicleIds.Of("ArmoredCar"));
        game.Run(0.8f);
        (Doll player, Doll bot) = Dolls(match);
        Camera camera = match.ICamera.Cam;
        var faults = new List<string>();

        // The rival out of sight ahead of a large vehicle, and then the player's rider out of sight of the view on the rival.
        foreach ((string view, Doll away, Doll seen, string tag) in ((string, Doll, Doll, string)[])
            [("player", bot, player, "OpponentTag"), ("rival", player, bot, "PlayerTag")])
        {
            foreach (Vector2 offset in (Vector2[])[new(80, 0), new(80, 10), new(-80, 0)])
            {
                away.Transform.Position += seen.TransformToFollow.Position + offset - away.TransformToFollow.Position;
                game.Run(0.1f);
                Rect shown = Seen(game.Find(tag));
                // The rider to keep clear of is the one in view, with its vehicle if it has one.
                // The tag under test belongs to the other.
                SceneElement?[] rider = view == "player" ? [match.CurrentDoll, match.CurrentVehicle] : [match.CurrentDollBot, match.CurrentVehicleBot];
                if (rider.OfType<SceneElement>().SelectMany(part => part.GetAllInChildren<Collider>()).Any(part => camera.ToScreen(part.Bounds).Overlaps(shown)))
                    faults.Add($"{tag} on the {view}'s rider at {offset}");
            }
            // Moves the view on to the rival for the second row, which is why the row for the
            // player's view has to come first.
            game.Click("Camera");
            game.Run(1);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Only_the_players_own_grip_decides_on_the_eject_button()
    {
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        (Doll player, Doll bot) = Dolls(match);
        match.CreateVehicle(OldCar);
        // The opponent has to be riding before it can let go, and the player launches after it, so
        // that both are under way when the opponent ejects.
        _game.RunUntil(() => bot.StateDollOnline == DollMatchState.Running);
        _game.Launch(0.3f);

        bot.Eject();
        _game.Run(0.5f);
        // The click needs a button that is still there half a second after the opponent let go. It
        // must then release the player and take the button away.
        _game.Click("Eject");

        Assert.False(player.HoldVehicle);
        Assert.False(_game.Shows("Eject"));
    }

    [Fact]
    public void The_shop_and_the_kit_bar_outfit_the_player_alone()
    {
        // Two kits and the unlocked vehicle go into the save before the match is entered, so that
        // the kit bar and the shop can offer them.
        _game.Save.GainKit("KIT1", 2);
        _game.Save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(OldCar));
        GameControllerOnlineFake match = _game.EnterFlatMatch();
        Component? botVehicle = match.CurrentVehicleBot;

        _game.Click(match.KitItems[0]);
        _game.Click("Vehicle");
        _game.Run(0.6f);
        // Single fails unless exactly one cell carries this id, so a missing or doubled shop entry
        // shows up here.
        _game.Click(_game.App.Scenes.FindAll<Recycled_ShopItemUI>().Single(cell => cell.Id == OldCar));
        _game.Launch(0.3f);

        // The new vehicle must lie on the player's layer, while the opponent keeps the very same
        // vehicle object. One of the two kits is used up, which leaves 1.
        Assert.Equal((OldCar, Layers.Vehicle1), (match.CurrentVehicle?.Id, match.CurrentVehicle?.Owner.Layer));
        Assert.Same(botVehicle, match.CurrentVehicleBot);
        Assert.Equal(1, _game.Save.KitAmount("KIT1"));
        Assert.True(_game.Shows("UseKit"));
        Assert.Single(_game.Events, name => name.StartsWith("use_kit_online_", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_match_on_each_map_ends_with_points_on_both_sides(int map)
    {
        GameControllerOnlineFake match = _game.EnterMatch(map);
        _game.Launch();

        _game.AwaitResult();

        Assert.True(match.ScoreP1.TotalScore > 0 && match.ScoreP2.TotalScore > 0);
    }

    /// <summary>The opponent is off before the player on most maps, often lands before the player launches, and must not
    /// come out of the air with nothing to show for it.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void The_opponents_air_time_counts_while_the_player_still_gets_ready(int map)
    {
        GameControllerOnlineFake match = _game.EnterMatch(map);
        Doll bot = Assert.IsType<Doll>(match.CurrentDollBot);
        _game.RunUntil(() => bot.StateDollOnline == DollMatchState.Running, limitSeconds: 6);
        _game.RunUntil(() => match.ScoreP2.AirScore > 0, limitSeconds: 15);

        // The player never launches in this test, so the opponent's air points must have been
        // counted before the match left its ready state.
        Assert.Equal(GAMESTATE.PREGAME_READY, match.State);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Where all that a control shows is drawn: a tag's card and its arrow, which may point any way, or a button.</summary>
    private static Rect Seen(SceneElement element) => element.GetAllInChildren<Graphic>().Where(graphic => graphic.IsActive)
        .Select(graphic => graphic.LocalBounds!.Value.Transformed(graphic.Transform.Matrix)).Aggregate((one, other) => one.Union(other));

    /// <summary>
    /// IsType fails on null as well, so a missing rider stops the test here with a clear message
    /// rather than later in an unrelated step.
    /// </summary>
    private static (Doll Player, Doll Bot) Dolls(GameControllerOnlineFake match) =>
        (Assert.IsType<Doll>(match.CurrentDoll), Assert.IsType<Doll>(match.CurrentDollBot));

    /// <summary>
    /// Overwrites the hip's velocity so that the rider cannot come to rest and finish. It has to be
    /// called again on each check, and it returns true so that it can stand in front of &amp;&amp;
    /// in a RunUntil condition.
    /// </summary>
    private static bool KeepMoving(Doll doll)
    {
        doll.Hip.Body.Velocity = new(20, 0);
        return true;
    }

    /// <summary>
    /// The spies write into one shared set, so it tells which layers were touched by any of the
    /// bodies, but not by which one.
    /// </summary>
    private sealed class LayerSpy(HashSet<int> touched) : Component
    {
        protected override void OnContactBegin(Contact contact) => touched.Add(contact.Other.Owner.Layer);
    }
}

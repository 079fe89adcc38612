/*
 * Plays levels in a headless game to check that a round matches the level it was made from and
 * what the editor showed. A level comes from SavedLevel or is put together in the editor with
 * clicks and pulls; EnterRound or SaveAndPlay then opens the round, and Launch sets the doll
 * going. What has to survive the step from editor to round is measured before SaveAndPlay, because
 * that call changes the scene. Durations are differences of the game's own clock, which the tests
 * move on through calls such as Step, Run and AwaitRoundEnd.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor;

public sealed class CustomRoundTests
{
    [Fact]
    public void A_round_gets_only_the_contents_of_the_known_entries()
    {
        using var game = new HeadlessGame();

        game.EnterRound(SavedLevel("Test",
            Entry("Crate", 30, 0, 8, 8, isKinematic: false), Entry("Teleporter", 0, 0), Entry("Crate", 50, 0, 8, 8),
            Entry("Saw", 70, 0, 20, 20, speed: -4)));

        Level level = game.Find<Level>();
        Assert.Equal("CustomTest", level.Owner.Name);
        // The number is the one-based place in the saved list. The unknown Teleporter gets no
        // object but still uses up number 2, so the second crate is 3.
        Assert.Equal(["1 Crate", "3 Crate", "4 Saw"], level.Transform.Children.Select(child => child.Owner.Name));
        Assert.Equal([false, true], level.GetAllInChildren<Body>().Select(body => body.IsKinematic));
        Assert.All(level.GetAllInChildren<Collider>(), collider => Assert.True(collider.IsRunning));
        // A position is the centre of an item: the crate at (50, 0) with size 8 reaches 4 to each
        // side, so its lower left corner is (46, -4).
        AssertNear(new(46, -4), level.GetAllInChildren<Collider>()[1].Bounds.Min);
        // The saved speed of -4 arrives multiplied by 120, with its sign kept.
        Assert.Equal(-480, game.Find<Saw>().RotateSpeed);
        Assert.Empty(game.App.Scenes.FindAll<LevelItem>(includeInactive: true));
    }

    [Fact]
    public void A_crate_dynamite_and_a_block_placed_in_the_editor_are_played_at_the_size_they_were_placed()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(new CustomLevel("Sizes"));
        string[] names = ["Crate", "Dynamite", "Block"];
        foreach ((int order, string name) in names.Index())
        {
            (int place, LevelItemIcon icon) = editor.ItemPanel.LevelItemsIcons.Index().Single(icon => icon.Item.Name == name);
            // The icon must be scrolled into view before it can be clicked. Integer division gives
            // places 2n and 2n + 1 the same offset of n - 1 icon sizes, so place 5 scrolls by one.
            game.Find<ScrollArea>().Offset = icon.Transform.Size.X * (place / 2 - 1);
            game.Click(icon);
            game.Pull("Move", new(-40 + order * 30, 0));
        }
        // Measured before the scene changes; the spread of 30 between the items keeps them from
        // touching.
        Vector2[] placed = [.. editor.LevelItems.Select(item => Size(item.Content))];

        game.SaveAndPlay();

        Vector2[] played = [.. game.Find<Level>().Transform.Children.Select(Size)];
        // Zip stops at the shorter list, so a missing item would go unnoticed below without this
        // count.
        Assert.Equal(names.Length, played.Length);
        Assert.All(placed.Zip(played), sizes => AssertNear(sizes.First, sizes.Second, tolerance: 0.2f));
        // Two sizes that are equally wrong, such as zero, would pass the comparison above; this
        // range rules that out.
        Assert.All(placed, size => Assert.InRange(size.X, 4, 25));

        // The size of the box around all colliders of an item. Aggregate throws if there are none,
        // so an item without a collider fails the test.
        static Vector2 Size(Transform content) =>
            content.GetAllInChildren<Collider>().Select(collider => collider.Bounds).Aggregate((one, other) => one.Union(other)).Size;
    }

    [Fact]
    public void Every_item_of_the_palette_keeps_still_in_the_editor_and_can_be_played()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(new CustomLevel("Everything"));
        ScrollArea palette = game.Find<ScrollArea>();
        foreach ((int order, LevelItemIcon icon) in editor.ItemPanel.LevelItemsIcons.Index())
        {
            palette.Offset = icon.Transform.Size.X * (order / 2 - 1);
            game.Click(icon);
            // Orders count up from zero as items are placed, so the new item's order equals the
            // loop index.
            Assert.Equal((icon.Name, order), (editor.Selected?.Name, editor.Selected?.Order));
            // Pull takes a distance, not a target. Subtracting the current position brings the
            // item to x = order * 8, wherever it was first dropped.
            game.Pull("Move", new Vector2(order * 8, 0) - editor.Selected!.Transform.Position);
        }

        // Positions are compared in steps of a third of a unit, so tiny jitter does not count as
        // movement.
        Vector2[] Places() => [.. editor.LevelItems.Select(item => Vector2.Round(item.Content.Position * 3))];
        Vector2[] placed = Places();
        game.Run(2);
        Assert.Equal(placed, Places());
        // The same search finds meteors once the round is launched, which shows that the items are
        // idle here and not merely broken.
        Assert.Empty(game.App.Scenes.FindAll<Meteor>());
        Assert.InRange(placed.Length, 16, 100);

        game.SaveAndPlay();
        game.Launch();
        game.Run(3);
        Assert.NotEmpty(game.App.Scenes.FindAll<Meteor>());
    }

    [Fact]
    public void A_loose_item_left_inside_a_fixed_one_is_held_there_and_one_that_rests_on_it_is_not()
    {
        // The block spans -10 to 10. The crate at (2, 3) lies wholly inside it, while the one at
        // height 14.2 has its lower edge at 10.2 and may settle through the gap of 0.2. The block
        // has no body of its own, so the bodies are the two crates and the rotor, in that order.
        using var game = new HeadlessGame();
        game.EnterRound(SavedLevel("Heap",
            Entry("Block", 0, 0, 20, 20), Entry("Crate", 2, 3, 8, 8, isKinematic: false),
            Entry("Crate", -6, 14.2f, 8, 8, isKinematic: false), Entry("Rotor", 0, 0, 24, 24, isKinematic: false)));
        List<Body> bodies = game.Find<Level>().GetAllInChildren<Body>();
        Vector2[] before = [.. bodies.Select(body => body.Transform.Position)];

        game.Run(2);

        Assert.Equal([true, false, true], bodies.Select(body => body.IsKinematic));
        AssertNear(before[0], bodies[0].Transform.Position);
        Assert.InRange(bodies[1].Transform.Position.Y, before[1].Y - 0.5f, before[1].Y + 0.1f);
    }

    [Fact]
    public void A_doll_that_falls_off_the_level_lands_and_its_round_ends()
    {
        using var game = new HeadlessGame();
        // With no items there is nothing to land on but the floor that the round itself lays.
        game.EnterRound(SavedLevel("Nothing"));
        float start = game.App.Time.Now;

        game.Launch();
        game.AwaitRoundEnd();

        Assert.InRange(game.App.Time.Now - start, 4, 30);
    }

    [Fact]
    public void The_floor_that_catches_a_doll_lies_just_below_a_small_level_high_up()
    {
        using var game = new HeadlessGame();
        CustomLevel shelf = SavedLevel("Shelf", Entry("Platform", 0, 300, 40, 4));
        // SavedLevel puts the start zone at height 45, far below this platform, so it is moved
        // above it before the round is entered.
        shelf.StickmanZonePosition = new(0, 330, 0);
        GameController round = game.EnterRound(shelf);
        Doll doll = game.Find<Doll>();
        float lowest = float.MaxValue;

        game.Launch();
        game.RunUntil(() =>
        {
            // The condition doubles as a probe: it notes the hip's height on each check, before it
            // looks at the state.
            lowest = MathF.Min(lowest, doll.Hip.Transform.Position.Y);
            return round.State == GAMESTATE.POSTGAME;
        });

        // The platform's underside is at 298. The doll has to drop past it, yet be caught within
        // 38 units.
        Assert.InRange(lowest, 260, 298);
    }

    [Fact]
    public void The_editor_shows_the_floor_where_the_round_will_lay_it_as_the_lowest_item_moves()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Shelf", Entry("Block", 0, 20, 20, 20), Entry("Saw", 30, 10, 8, 8)));
        // Looks the floor up on each call, because the editor and the round each have their own.
        float FloorTop() => game.Find<CatchingFloor>().Require<Collider>().Bounds.Max.Y;
        game.Step();
        float underSaw = FloorTop();
        // The saw reaches down to about 6, and the floor lies 20 below the lowest item, so its top
        // is near -14.
        Assert.InRange(underSaw, -16, -12);

        game.Click(game.PointOf(editor.LevelItems[0]));
        game.Pull("Move", new(0, -25));
        // Lowered by 25, the block spans -15 to 5 and becomes the lowest item, which puts the
        // floor at -15 - 20 = -35.
        Assert.Equal(-35, FloorTop(), 0.01f);
        game.Pull("Move", new(0, 25));
        float shown = FloorTop();
        Assert.Equal(underSaw, shown, 0.01f);

        game.SaveAndPlay();
        Assert.Equal(shown, FloorTop(), 0.01f);
    }

    [Theory]
    [InlineData("Piston")]
    [InlineData("Rotor")]
    public void The_floor_under_a_crusher_or_a_rotor_stays_where_the_round_will_lay_it_while_the_view_is_panned(string name)
    {
        using var game = new HeadlessGame();
        game.Edit(SavedLevel("Moving", Entry("Block", 0, 20, 20, 20), Entry(name, 30, 0, 8, 8, rotation: 20, speed: 5)));
        float FloorTop() => game.Find<CatchingFloor>().Require<Collider>().Bounds.Max.Y;
        game.Step();
        float shown = FloorTop();

        // Each turn drags the view away and back by the same path, with a different slope each
        // time, so the floor is read at several moments of the item's movement.
        foreach (int turn in Enumerable.Range(0, 6))
        {
            game.Drag(new(100, 300), new(300, 400 + 20 * turn));
            game.Drag(new(300, 400 + 20 * turn), new(100, 300));
            Assert.Equal(shown, FloorTop(), 0.01f);
        }

        game.SaveAndPlay();
        Assert.Equal(shown, FloorTop(), 0.01f);
    }

    /// <summary>
    /// Covers zero and negative sizes and places near the largest float, about 3.4e38, where merely
    /// doubling a value gives infinity. An exception anywhere on the way through round, screenshot
    /// and editor fails the test.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -5)]
    [InlineData(0, 3e38f)]
    [InlineData(-3e38f, 5)]
    public void Absurd_numbers_in_a_file_break_neither_the_editor_nor_the_round(float place, float size)
    {
        using var game = new HeadlessGame();
        CustomLevel level = SavedLevel("Odd", [.. ((string[])["Curve", "Rotor", "Crate", "Piston"])
            .Select(name => Entry(name, place, place, size, size, rotation: size, isKinematic: false))]);
        level.StickmanZonePosition = level.CameraPosition = new(place, place, 0);

        game.EnterRound(level);
        game.Launch();
        game.Run(1);
        game.Screenshot();
        game.Edit(level).OnSaveLevelClicked();

        // Saving must keep all four entries, however odd their numbers are.
        Assert.Equal(4, Assert.Single(CustomLevelsManager.LoadLevels(), saved => saved.Name == "Odd").LevelItemsInfo.Count);
    }

    [Theory]
    [InlineData("DeathCircle")]
    [InlineData("DeathSpeed")]
    [InlineData("ChainSaw")]
    public void A_sample_has_a_picture_breaks_bones_and_comes_to_an_end(string name)
    {
        using var game = new HeadlessGame();
        CustomLevel sample = PlayerPersistentData.Instance.CustomLevels.Single(level => level.Name == name);
        LevelEditor editor = game.Edit(sample);
        // The start zone is checked along with the items, so that the doll does not begin inside
        // one.
        Assert.DoesNotContain(editor.LevelItems.Append(editor.StickmanZone), item => item.IsIntersected);
        Assert.NotNull(Picture.Decode(sample.Image ?? []));

        GameController round = game.EnterRound(sample);
        float start = game.App.Time.Now;
        game.Launch();
        game.AwaitRoundEnd();

        Assert.True(round.ScoreP1.BoneBreakScore > 0);
        Assert.InRange(game.App.Time.Now - start, 6, 80);
    }
}

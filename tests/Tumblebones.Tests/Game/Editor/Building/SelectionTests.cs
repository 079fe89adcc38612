/*
 * Plays the level editor in a headless game through pointer, wheel and key input, and checks which
 * item a press selects, where handles, bar and palette cells stand, and where new items land. A
 * test builds its own HeadlessGame, opens a level, acts on it, lets frames run so that view and
 * layout can follow, and then reads transforms, colliders or pixels back. Items are placed in
 * world units and controls in screen pixels, and the Camera turns one into the other before the
 * two are compared. Layout tests repeat the same checks at several window sizes, as the controls
 * are laid out by the window's shape.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;
using Tumblebones.Game.Gameplay.Hazards;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Building;

/// <summary>
/// Controls are looked up by name, such as "Properties" for an item's bar, "Surround" for its frame
/// and "Options" for the corner button, so renaming one in the editor means renaming it here.
/// Screen y grows upwards: the palette lies at the bottom, and its Max.Y is the floor of the room
/// left for items.
/// </summary>
public sealed class SelectionTests
{
    /// <summary>The handles of the selection frame, each of which may stand out around the item.</summary>
    private static readonly string[] Handles = ["Rotate", "Snap", "Resize right", "Resize left", "Resize up", "Resize down"];

    /// <summary>
    /// The limit for a press that still counts as a click lies between the two rows: straying 8
    /// pixels selects, straying 12 does not.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(12, false)]
    public void A_press_selects_only_when_it_stays_in_place(float pixels, bool selects)
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Block", 0, 0, 20, 20)));
        Vector2 point = game.PointOf(editor.LevelItems[0]);

        game.Press(point);
        // The pointer goes out and comes back before the release, so press and release share one
        // point in both rows. The farthest distance strayed must therefore decide, not the
        // distance at the end.
        game.MovePointer(point + new Vector2(pixels, 0));
        game.MovePointer(point);
        game.Release();

        Assert.Equal(selects, editor.Selected is not null);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_press_beside_a_small_item_takes_it_as_a_handle_would_and_not_the_view(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Mine", 0, 0, 0.7f, 0.7f), Entry("Block", 40, 0, 20, 20)));
        (LevelItem mine, LevelItem block) = (editor.LevelItems[0], editor.LevelItems[1]);
        Camera camera = game.Find<Camera>();
        // The block is selected first only to bring up handles, whose width on this screen is the
        // yardstick for the rest of the test.
        game.Click(game.PointOf(block));
        game.Run(1);
        float handle = game.Find("Rotate").Transform.WorldRect.Width;
        Rect seen = camera.ToScreen(mine.Collider.Bounds);
        // Guards the set-up: with a handle 40 pixels wide the mine must be under 20 high, so it
        // reaches less than 10 from its middle, and the press 16 pixels above that is sure to miss
        // the mine itself.
        Assert.True(seen.Height < handle / 2, $"The mine is {seen.Height} pixels high, not small.");
        Vector2 beside = game.PointOf(mine) + new Vector2(0, handle * 0.4f);

        game.Click(beside);
        Assert.Same(mine, editor.Selected);

        (Vector2 before, Vector2 view) = (mine.Transform.Position, camera.Transform.Position);
        // The same point now starts a drag. The mine must follow and the camera stay put, since a
        // press taken for empty ground would move the view instead.
        game.Drag(beside, beside + new Vector2(60, 0));
        Assert.True(mine.Transform.Position.X > before.X + 5, "The drag beside the mine does not move it.");
        AssertNear(view, camera.Transform.Position);

        // A large item is taken only by a press on it.
        Vector2 blockEdge = camera.WorldToScreen(new(30, 0));
        // The block is 20 wide around x = 40, so its left edge is at x = 30. The same 0.4 of a
        // handle that was enough beside the mine falls on empty ground here and clears the
        // selection.
        game.Click(blockEdge - new Vector2(handle * 0.4f, 0));
        Assert.Null(editor.Selected);
        // Four pixels inside the edge is on the block itself, which shows that the miss before
        // came from the distance and not from the block being out of reach.
        game.Click(blockEdge + new Vector2(4, 0));
        Assert.Same(block, editor.Selected);
    }

    [Fact]
    public void A_press_on_an_item_within_the_selected_one_s_frame_is_for_that_item()
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(540, 960) });
        // A saw in front of a slope, within the slope's rectangle but clear of the slope itself.
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("RampDown", 0, 0, 40, 28), Entry("Saw", 14, -6, 14, 14)));
        (LevelItem slope, LevelItem saw) = (editor.LevelItems[0], editor.LevelItems[1]);
        Camera camera = game.Find<Camera>();
        // This point is on the slope and well left of the saw, which begins at x = 14 - 7 = 7, so
        // it selects the slope without doubt.
        game.Click(camera.WorldToScreen(new(-10, -8)));
        Assert.Same(slope, editor.Selected);

        (Vector2 slopeAt, Vector2 sawAt) = (slope.Transform.Position, saw.Transform.Position);
        // The drag starts on the saw while the slope is selected. The slope's frame must not claim
        // it, and the saw is not selected yet, so neither of them moves.
        game.Drag(game.PointOf(saw), game.PointOf(saw) + new Vector2(0, -60));
        AssertNear(slopeAt, slope.Transform.Position);
        AssertNear(sawAt, saw.Transform.Position);

        // The saw's point is worked out afresh instead of kept from before the drag, so the click
        // finds the saw even if the view has moved.
        game.Click(game.PointOf(saw));
        Assert.Same(saw, editor.Selected);
        // Where nothing else lies, the selected item's frame still moves it.
        game.Click(camera.WorldToScreen(new(-10, -8)));
        Vector2 inside = camera.WorldToScreen(new(-12, -10));
        game.Drag(inside, inside + new Vector2(40, 0));
        // Only a lower bound in world units is checked, because how far 40 pixels carry the slope
        // depends on the zoom.
        Assert.True(slope.Transform.Position.X > slopeAt.X + 3, "A drag on the selected slope does not move it.");
    }

    [Fact]
    public void Each_selection_gets_the_controls_that_fit_it()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Saw", 0, 0, 8, 8), Entry("Block", 0, 0, 40, 20)));
        // Filters a fixed list and keeps its order, so the expected arrays below must name the
        // controls in this same order.
        string[] Shown() => [.. ((string[])["Move", "Rotate", "Resize up", "Speed", "Delete"]).Where(n => game.Shows(n))];

        // Saw and block share their centre, so this press lies on both. The saw's own set, with
        // Speed and without Rotate, shows that the saw took it.
        game.Click(game.PointOf(editor.LevelItems[0]));
        Assert.Equal(["Move", "Resize up", "Speed", "Delete"], Shown());

        // The saw reaches only 4 units from the centre while the block spans 40 by 20, so (-18, 8)
        // is on the block alone, near its upper left corner.
        game.Click(game.Find<Camera>().WorldToScreen(new(-18, 8)));
        Assert.Equal(["Move", "Rotate", "Resize up", "Delete"], Shown());

        game.Click(game.PointOf(editor.StickmanZone));
        Assert.Equal(["Move"], Shown());

        // A press on empty ground drops the selection, and with it go the controls.
        game.Click(new Vector2(30, 400));
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_handles_of_an_item_stay_on_the_screen_and_clear_of_its_bar_and_the_editor_s_controls_wherever_it_lies(
        float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelItem item = game.EditItem(Entry("Block", 0, 0, 4, 2));
        Camera camera = game.Find<Camera>();
        Rect palette = game.Find("Palette").Transform.WorldRect;
        // The room for handles runs from the palette's top edge to the screen's top right corner.
        var room = new Rect(new Vector2(0, palette.Max.Y), game.App.Screen.Size);
        Rect zoom = Sight.Seen(game.Find<ZoomSlider>());
        Rect done = Sight.Seen(game.Find("Options"));

        // In turn: the right, left and top edges, the height at which the bar stands at first,
        // just left of the zoom slider, and behind the corner button. They are worked out once, so
        // the bar's later moves do not shift its place in the list.
        Vector2[] places =
        [
            new(width - 2, height / 2), new(2, height / 2), new(width / 2, height - 2),
            new(width / 2, game.Find("Properties").Transform.Position.Y), zoom.Center - new Vector2(zoom.Width, 0), done.Center,
        ];
        foreach (Vector2 place in places)
        {
            // Setting the position directly puts the item's centre exactly at the place, even half
            // off the screen, without a drag's own limits. The frames after it let the handles and
            // the bar follow.
            item.Transform.Position = camera.ScreenToWorld(place);
            game.Step(3);
            Rect bar = Sight.Seen(game.Find("Properties"));
            foreach (string handle in Handles)
            {
                Rect seen = Sight.Seen(game.Find(handle));
                Assert.True(room.Contains(seen.Min) && room.Contains(seen.Max), $"{handle} at {place} is off the screen");
                Assert.False(bar.Overlaps(seen), $"The bar covers {handle} at {place}");
                Assert.False(zoom.Overlaps(seen) || done.Overlaps(seen), $"A control of the editor covers {handle} at {place}");
                // The names of the overlapping handles are gathered instead of a plain yes or no,
                // so that a failure tells which ones collide.
                string[] covered = [.. Handles.Where(other => other != handle && game.Shows(other)
                    && Sight.Seen(game.Find(other)).Overlaps(seen))];
                Assert.True(covered.Length == 0, $"{handle} at {place} overlaps {string.Join(", ", covered)}");
            }
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_handle_brought_back_from_the_edge_of_a_wide_item_stays_on_its_own_side_of_the_item(float width, float height)
    {
        // A ramp as wide as most of the screen, its right edge past the screen's, beside the column of the zoom and under
        // the corner's button, where no place along the edge is free: its right handle went across the ramp, to its left.
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelItem ramp = game.EditItem(Entry("RampUp", 0, 0, 40, 16));
        Camera camera = game.Find<Camera>();
        // The ramp's width in pixels is measured at this zoom, as it is needed to line up its
        // right edge with the screen's.
        float wide = camera.ToScreen(ramp.Collider.Bounds).Width;
        // Bad placements are collected and checked at the end, so one failing run lists each of
        // the six that went wrong.
        var across = new List<string>();
        foreach (float y in new[] { 0.35f, 0.65f, 0.85f })
        {
            foreach (float beyond in new[] { 0f, 40f })
            {
                // Puts the ramp's right edge at the screen's edge, or 40 pixels past it. On a
                // screen 540 wide with a ramp 400 wide, the middle goes to 340 or 380 and the
                // right edge to 540 or 580.
                ramp.Transform.Position = camera.ScreenToWorld(new Vector2(width - wide / 2 + beyond, height * y));
                game.Step(3);

                Vector2 middle = camera.ToScreen(ramp.Collider.Bounds).Center;
                // The offset of a handle from the ramp's middle; its sign tells the side. It is
                // measured from the middle and not the edge, because a handle brought back onto
                // the screen may well lie over the ramp.
                Vector2 Off(string handle) => Sight.Seen(game.Find(handle)).Center - middle;
                if (Off("Resize right").X < 0 || Off("Resize left").X > 0 || Off("Resize up").Y < 0 || Off("Resize down").Y > 0)
                    across.Add($"at {y} of the height, {beyond} beyond the edge");
            }
        }
        Assert.Empty(across);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_selected_item_by_the_edge_or_under_a_control_is_brought_into_view_clear_of_its_handles(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Crate", 0, 0, 6, 6), Entry("Saw", 20, 0, 10, 10)));
        Camera camera = game.Find<Camera>();
        Rect palette = game.Find("Palette").Transform.WorldRect;
        var room = new Rect(new Vector2(0, palette.Max.Y), game.App.Screen.Size);
        // Measured once, before any item moves: these controls belong to the window and not to the
        // view, so their places hold for the whole test.
        Rect[] controls = [Sight.Seen(game.Find<ZoomSlider>()), Sight.Seen(game.Find("Options")), Sight.Seen(game.Find("Title"))];
        Rect zoom = controls[0];

        // Under the zoom slider, at the right edge, and half under the palette.
        Vector2[] places = [zoom.Center, new(width - 4, height / 2), new(width / 2, palette.Max.Y)];
        // Pairs both items with the three places. The items stay where an earlier round left them,
        // so each round also starts from a different view and layout.
        foreach ((LevelItem item, Vector2 place) in editor.LevelItems.SelectMany(item => places.Select(place => (item, place))))
        {
            // The item is selected and given time to settle before the drag, so that its point is
            // read from a view at rest.
            game.Click(game.PointOf(item));
            game.Run(1);
            game.Drag(game.PointOf(item), place);
            game.Run(1);

            Rect seen = camera.ToScreen(item.Collider.Bounds);
            // Only handles that show are measured, since the set depends on the item: a saw, for
            // one, has no handle to rotate it.
            Rect[] shown = [seen, Sight.Seen(game.Find("Surround")), .. Handles.Where(game.Shows).Select(h => Sight.Seen(game.Find(h)))];
            string where = $"{item.Name} at {place}";
            Assert.All(shown, rect => Assert.True(room.Contains(rect.Min) && room.Contains(rect.Max), $"{where}: {rect} is off the screen."));
            // The predicate is asked of each control in turn, so this fails as soon as one of them
            // overlaps the item, its frame or a handle.
            Assert.All(shown, rect => Assert.DoesNotContain(controls, rect.Overlaps));
            // Being on the screen is not enough: a handle pushed inwards from the edge must not
            // end up on top of the item it belongs to.
            Assert.All(Handles.Where(game.Shows), handle => Assert.False(Sight.Seen(game.Find(handle)).Overlaps(seen), $"{where}: {handle}"));
        }
    }

    /// <summary>
    /// A saw by the right edge of a wide window lies under the zoom slider once the window is made upright, by way of a tiny
    /// one or not, with the card of unsaved work in front or not.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_resized_window_brings_the_selected_item_clear_of_the_controls_with_its_handles_around_it(
        bool viaTiny, bool asked)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(800, 600) });
        LevelEditor editor = game.Edit(new CustomLevel("resized"));
        // The platform goes in first and the saw second. New items are appended, so the saw is the
        // last of the list.
        game.Click("Add Platform");
        game.Click("Add Saw");
        LevelItem saw = editor.LevelItems[^1];
        game.Run(1);
        // In a window of 800 by 600 this is three quarters of the way across. The saw must then be
        // found again in a window only 540 wide.
        game.Drag(game.PointOf(saw), new(600, 400));
        game.Run(1);

        // The request to close comes before the resizing, so the card is up through every change
        // of size and the editor has to catch up once it is gone.
        if (asked)
            game.RequestClose();
        if (viaTiny)
        {
            // Frames must run at the tiny size, or the next assignment would replace it before any
            // layout had seen it.
            game.App.Screen.Size = new(320, 240);
            game.Step(3);
        }
        game.App.Screen.Size = new(540, 960);
        game.Step(3);
        // Enter answers the card, and the run that follows gives the editor time to bring the saw
        // into view. Everything below is measured only after that.
        if (asked)
            game.Type(Key.Enter);
        game.Run(1);

        Camera camera = game.Find<Camera>();
        Rect seen = camera.ToScreen(saw.Collider.Bounds);
        Rect palette = game.Find("Palette").Transform.WorldRect;
        var room = new Rect(new Vector2(0, palette.Max.Y), game.App.Screen.Size);
        Rect[] controls = [Sight.Seen(game.Find<ZoomSlider>()), Sight.Seen(game.Find("Options")), Sight.Seen(game.Find("Title"))];
        Rect[] shown = [seen, Sight.Seen(game.Find("Surround"))];
        Assert.All(shown, rect => Assert.True(room.Contains(rect.Min) && room.Contains(rect.Max), $"{rect} is off the screen."));
        Assert.All(shown, rect => Assert.DoesNotContain(controls, rect.Overlaps));
        (Rect right, Rect left) = (Sight.Seen(game.Find("Resize right")), Sight.Seen(game.Find("Resize left")));
        (Rect up, Rect down) = (Sight.Seen(game.Find("Resize up")), Sight.Seen(game.Find("Resize down")));
        // The inner edge of each handle is compared with the outer edge of the saw, so a handle
        // that merely touches or covers the saw fails, as does one on the wrong side.
        Assert.True(right.Min.X > seen.Max.X && left.Max.X < seen.Min.X, $"The side handles {left} and {right} are not beside {seen}.");
        Assert.True(up.Min.Y > seen.Max.Y && down.Max.Y < seen.Min.Y, $"The end handles {up} and {down} are not beside {seen}.");

        // The right handle grows the saw by as much as it is pulled.
        float width = seen.Width;
        Vector2 from = game.PointOf(game.Find("Resize right"));
        // The growth is compared in pixels with the pull of 76, give or take 6. Width is used and
        // not position, so a shift of the view during the drag would not disturb the result.
        game.Drag(from, from + new Vector2(76, 0));
        Assert.InRange(camera.ToScreen(saw.Collider.Bounds).Width - width, 70, 82);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_handles_and_the_bar_step_off_the_start_marker_and_the_handles_off_a_small_item_held_at_the_edge(
        float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Crate", 0, 0, 6, 6)));
        LevelItem crate = editor.LevelItems[0];
        Camera camera = game.Find<Camera>();
        // Takes any rectangle in screen pixels and checks the handles that show at the moment of
        // the call, so it can be used again after the crate or the zone has moved.
        void AssertClearOf(Rect seen, string what) =>
            Assert.All(Handles.Where(game.Shows), handle => Assert.False(Sight.Seen(game.Find(handle)).Overlaps(seen), $"{handle} covers {what}"));

        // Just below the doll and the arrows that mark where the round starts: its up handle would cover them.
        editor.StickmanZone.Transform.Position = new(0, CustomLevel.SpawnDrop + 6);
        // The zone was set SpawnDrop + 6 above zero, so the start itself is at y = 6, only 3 units
        // over the top of the crate, which spans -3 to 3. The up handle wants that very space.
        game.Click(game.PointOf(crate));
        game.Run(1);
        // Takes the drop off again to get from the zone to the start point. The rectangle checked
        // next is 6 wide around it and 12 high, from y = 6 to 18.
        Vector2 spawn = editor.StickmanZone.Transform.Position - new Vector2(0, CustomLevel.SpawnDrop);
        AssertClearOf(camera.ToScreen(Rect.FromCorner(spawn.X - 3, spawn.Y, 6, 12)), "the rider and the arrows that mark the start");

        // Just above the start, where the bar's nearest place would cover it.
        editor.StickmanZone.Transform.Position = new(-10, -15);
        game.Click(game.PointOf(crate));
        game.Run(1);
        // With the zone moved below the crate, the spot under the crate is taken, and the bar must
        // find another one.
        Assert.False(Sight.Seen(game.Find("Properties")).Overlaps(camera.ToScreen(editor.StickmanZone.Collider.Bounds)), "The bar covers the start");

        // Held against the right edge, where the right handle is brought back onto the screen.
        Vector2 from = game.PointOf(crate);
        // Press, moves and release are done by hand because the check has to happen while the
        // crate is still held; a whole drag would already have let go of it.
        game.Press(from);
        foreach (int step in Enumerable.Range(1, 10))
        {
            // Ten even steps along a level line, with a frame after each, bring the crate to the
            // edge the way a hand would and not in one leap. The f makes the division fractional;
            // as integers it would give 0 until the last step.
            game.MovePointer(Vector2.Lerp(from, new(width - 2, from.Y), step / 10f));
            game.Step();
        }
        // Checked before the release, when the crate is pressed against the edge and the right
        // handle has no room beyond it.
        AssertClearOf(camera.ToScreen(crate.Collider.Bounds), "the crate");
        game.Release();
    }

    /// <summary>The slider of a saw makes its bar wide, so that only a place well away from the saw leaves the start in sight.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_saw_below_the_start_gets_its_wide_bar_clear_of_the_start(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Saw", 10, -20, 6, 6)));
        editor.StickmanZone.Transform.Position = Vector2.Zero;
        // A frame passes between moving the start and the click, so that the selection and its bar
        // meet the start at its new place.
        game.Step();
        game.Click(game.PointOf(editor.LevelItems[0]));
        game.Run(1);

        Rect start = game.Find<Camera>().ToScreen(editor.StickmanZone.Collider.Bounds);
        Assert.False(Sight.Seen(game.Find("Properties")).Overlaps(start), "The bar covers the start");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_bar_takes_the_side_of_an_item_that_leaves_the_item_under_it_in_sight(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        // The saw's lower edge is at y = -3 and the top of the stairs at -11, which leaves only 8
        // units between them. A bar hung below the saw would run into the stairs.
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Saw", 0, 0, 6, 6), Entry("Stairs", 0, -14, 24, 6)));
        Camera camera = game.Find<Camera>();
        game.Click(game.PointOf(editor.LevelItems[0]));
        game.Run(1);

        Rect stairs = editor.LevelItems[1].Collider.Bounds;
        Rect seen = camera.ToScreen(stairs);
        Assert.False(Sight.Seen(game.Find("Properties")).Overlaps(seen), "The bar covers the stairs");
    }

    [Theory]
    [InlineData("Stairs")]
    [InlineData("Block")]
    public void A_new_item_set_down_by_the_start_gets_its_bar_clear_of_the_start(string name)
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test"));
        Camera camera = game.Find<Camera>();
        // The view is centred on the start because new items land about the middle of the view;
        // this makes the new item and its bar compete with the start for room.
        camera.Transform.Position = editor.StickmanZone.Transform.Position;
        game.Step();
        editor.AddLevelItem(name);
        game.Run(1);

        Rect start = editor.StickmanZone.Collider.Bounds;
        Rect seen = camera.ToScreen(start);
        // The view may have moved to take the new item in, so the start's rectangle was turned
        // into pixels only after the run.
        Assert.False(Sight.Seen(game.Find("Properties")).Overlaps(seen), $"The bar of the new {name} covers the start");
    }

    [Theory]
    [InlineData(540, 960, 0, 0.9f, 0.3f)]
    [InlineData(540, 960, 90, 0.98f, 0.3f)]
    [InlineData(540, 960, 70, 0.47f, 0.3f)]
    [InlineData(1280, 720, 0, 0.9f, 0.3f)]
    [InlineData(1280, 720, 45, 0.33f, 0.4f)]
    [InlineData(1920, 1080, 0, 0.9f, 0.3f)]
    [InlineData(1920, 1080, 45, 0.33f, 0.4f)]
    public void The_bar_of_a_long_item_at_the_edge_keeps_clear_of_the_screen_s_edge_and_off_its_frame_and_handles(
        float width, float height, float rotation, float x, float y)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        // At 250 units the platform runs far past the view, so its middle and its ends cannot all
        // be in sight, and the bar has to find a place along a frame that crosses the screen.
        game.EditItem(Entry("Platform", 0, 0, 250, 4, rotation));
        game.Drag(game.PointOf(game.Find("Move")), new(width * x, height * y));
        game.Run(1);

        // With a gap to the edge that can be seen, in pixels, at every window shape.
        Rect bar = Sight.Seen(game.Find("Properties"));
        // A negative amount shrinks the rectangle on each side. A screen of 540 by 960 leaves 3 to
        // 537 across and 3 to 957 up, and the bar must fit inside that.
        Rect screen = new Rect(Vector2.Zero, game.App.Screen.Size).Inflated(-3);
        Assert.True(screen.Contains(bar.Min) && screen.Contains(bar.Max), $"The bar at {bar} is at or over the screen's edge.");
        Assert.All(Handles.Where(game.Shows), handle => Assert.False(Sight.Seen(game.Find(handle)).Overlaps(bar), handle));
        // The frame's lines are on a Box that may sit on the object itself or on its first child,
        // so the transform is taken from whichever has it.
        Transform lines = game.Find("Surround").Get<Box>()?.Transform ?? game.Find("Surround").Transform.Children[0];
        // The first corner is repeated at the end, so that side n always runs from corner n to n +
        // 1, the fourth one included. Going through the transform keeps the frame's rotation,
        // which an upright bounding rectangle would lose.
        Vector2[] corners = [.. ((Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)])
            .Select(corner => lines.ToWorld(lines.Rect.PointAt(corner)))];
        // Walks the four sides in 101 points each, both ends included, and wants none inside the
        // bar. On a side 1000 pixels long the points are 10 apart. Only the lines count: a bar
        // within a large frame may pass.
        Assert.DoesNotContain(
            from side in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 101)
            select Vector2.Lerp(corners[side], corners[side + 1], step / 100f), bar.Contains);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_bar_of_a_small_item_dragged_about_stays_beside_it_and_moves_with_it(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        game.EditItem(Entry("Crate", 0, 38, 2, 2));
        float handle = game.Find("Rotate").Transform.WorldRect.Width;
        Rect palette = game.Find("Palette").Transform.WorldRect;
        Vector2 zone = game.PointOf(game.Find<LevelEditor>().StickmanZone);
        // A tour of the screen, from the start zone to the left, right and top edges, down to the
        // palette, into the lower left corner and back to the zone. These are the places where the
        // bar's usual side runs out of room or is taken.
        Vector2[] path =
        [
            zone, new(handle, height / 2), new(width - handle, height / 2), new(width / 2, height - handle),
            new(width / 2, palette.Max.Y + handle), new(handle, palette.Max.Y + handle), zone,
        ];

        Vector2 pointer = game.PointOf(game.Find("Move"));
        // The button stays down through the whole tour, so the bar is watched during a single drag
        // and not after it.
        game.Press(pointer);
        int jumps = 0;
        Vector2? away = null;
        foreach (Vector2 to in path)
        {
            Vector2 from = pointer;
            // Splits a leg into moves of at most 12 pixels: 100 pixels take 9 moves of about 11.
            // Smaller moves keep the crate's own travel from looking like a jump of the bar.
            int frames = (int)MathF.Ceiling(Vector2.Distance(from, to) / 12);
            for (int i = 1; i <= frames; i++)
            {
                game.MovePointer(pointer = Vector2.Lerp(from, to, (float)i / frames));
                (Rect bar, Rect selection) = (Sight.Seen(game.Find("Properties")), Sight.Seen(game.Find("Surround")));
                // The distance between the two rectangles, axis by axis, where a negative value
                // means that they overlap on that axis and counts as zero. A bar 50 pixels to the
                // right at the same height gives (50, 0), so 50.
                Vector2 gap = Vector2.Max(Vector2.Max(bar.Min - selection.Max, selection.Min - bar.Max), Vector2.Zero);
                Assert.True(gap.Length() < handle, $"The bar at {bar} is {gap.Length()} pixels from the crate's frame {selection}.");
                Vector2 offset = bar.Center - selection.Center;
                // A bar that moves with the crate keeps its offset, whatever the speed. A change
                // of more than a handle's width in one move means it switched sides. The first
                // move has nothing to compare with and counts as no jump.
                if (away is { } before && Vector2.Distance(before, offset) > handle)
                    jumps++;
                away = offset;
            }
        }
        game.Release();

        // The bar may change sides when it runs out of room, but on average no more than once a
        // leg. Flickering between two sides would soon exceed the seven allowed.
        Assert.True(jumps <= path.Length, $"The bar jumped {jumps} times about the crate on a drag of {path.Length} legs.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    public void An_item_that_the_view_shows_tiny_is_seen_clear_inside_its_frame_and_handles(float width, float height)
    {
        const int Margin = 4;
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelItem item = game.EditItem(Entry("Block", 0, 0, 4, 2));
        // The zoom is a size of the view, so its greatest value shows the most of the level and
        // makes the item smallest.
        LevelEditor.Instance.CameraScrollAndZoom.SetZoom(LevelEditor.Instance.CameraScrollAndZoom.MaxZoom);
        game.Step(3);
        Camera camera = game.Find<Camera>();
        Rect seen = camera.ToScreen(item.Collider.Bounds)
            .Inflated(Margin);
        // The rectangle already holds the margin on both sides, so a limit of 4 * 4 + 8 = 24 means
        // that the item itself is under 16 pixels wide.
        Assert.True(seen.Width < 4 * Margin + 8, $"The item is {seen.Width - 2 * Margin} pixels wide, not tiny.");

        Assert.All(Handles, handle => Assert.False(game.Find(handle).Transform.WorldRect.Overlaps(seen), handle));

        // Two pictures of the same view, with the selection panel and without it. Whatever differs
        // between them was drawn by the panel, so the check needs no knowledge of the item's
        // colours.
        Picture framed = game.Screenshot();
        game.Find<SelectedItemPanel>().SetActive(false);
        Picture bare = game.Screenshot();

        // The frame's light wash may tint the item; no line nor handle may cover it or the pixels around it.
        List<string> covered =
        [
            .. from x in Enumerable.Range((int)seen.Min.X, (int)seen.Width)
               from y in Enumerable.Range((int)seen.Min.Y, (int)seen.Height)
               let was = bare.PixelAt(x, y)
               let now = framed.PixelAt(x, y)
               where MathF.Max(Math.Abs(now.R - was.R), MathF.Max(Math.Abs(now.G - was.G), Math.Abs(now.B - was.B))) > 0.2f
               select $"({x}, {y})",
        ];
        // A pixel was listed when any one channel differed by more than 0.2: a change from 0.5 to
        // 0.65 passes as a tint, one from 0.5 to 0.75 counts as covered.
        Assert.Empty(covered);
    }

    [Fact]
    public void The_palette_shows_an_arrow_at_each_end_that_has_more_turns_a_page_with_it_and_names_its_items_at_one_size()
    {
        using var game = new HeadlessGame();
        game.Edit(SavedLevel("Test"));
        ScrollArea palette = game.Find("Palette").GetInChildren<ScrollArea>()!;
        // The labels may shrink to fit, so the sizes actually used are compared. A single distinct
        // value means that the longest name sets the size for the others.
        Assert.Single(game.App.Scenes.FindAll<LevelItemIcon>().Select(cell => cell.GetInChildren<Label>()!.FittedSize).Distinct());
        // Makes sure that the palette has more than one page here; otherwise there would be no
        // arrows to test.
        Assert.True(palette.MaxOffset > 0);
        Assert.Equal((false, true), (game.Shows("Earlier items"), game.Shows("More items")));
        AssertNoCellUnderAnArrow();

        // The arrow hides at the last page, and that ends the loop. The cells are checked after
        // each page, as they could also be covered halfway along.
        while (game.Shows("More items"))
        {
            game.Click("More items");
            AssertNoCellUnderAnArrow();
        }

        Assert.Equal(palette.MaxOffset, palette.Offset, tolerance: 1);
        Assert.True(game.Shows("Earlier items"));
        game.Click("Earlier items");
        Assert.True(palette.Offset < palette.MaxOffset);
        AssertNoCellUnderAnArrow();

        // What shows of a cell is the part within the palette's view.
        void AssertNoCellUnderAnArrow()
        {
            Rect view = palette.Transform.WorldRect;
            foreach (string arrow in new[] { "Earlier items", "More items" }.Where(game.Shows))
            {
                Rect covered = game.Find(arrow).Transform.WorldRect;
                foreach (LevelItemIcon cell in game.App.Scenes.FindAll<LevelItemIcon>())
                {
                    // Cuts the cell down to the palette's view. With a view from 0 to 100, a cell
                    // from 120 to 150 gives left 120 and right 100; as left is not below right,
                    // nothing of it shows and it cannot be covered.
                    Rect rect = cell.Transform.WorldRect;
                    (float left, float right) = (MathF.Max(rect.Min.X, view.Min.X), MathF.Min(rect.Max.X, view.Max.X));
                    bool isUnder = left < right && left < covered.Max.X && right > covered.Min.X
                        && rect.Min.Y < covered.Max.Y && rect.Max.Y > covered.Min.Y;
                    Assert.False(isUnder, $"{arrow} covers {cell.Owner.Name} at an offset of {palette.Offset}");
                }
            }
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_palette_shows_whole_cells_only_and_comes_to_rest_on_them_after_arrows_a_drag_or_the_wheel(
        float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        game.Edit(SavedLevel("Test"));
        ScrollArea palette = game.Find("Palette").GetInChildren<ScrollArea>()!;
        LevelItemIcon[] cells = [.. game.App.Scenes.FindAll<LevelItemIcon>()];
        // The number of items the palette offers. Adding a kind of item changes it here and in the
        // check for wide windows below.
        Assert.Equal(28, cells.Length);
        int shown = AssertWholeCells();
        // A window wider than it is high has room for all cells at once, so there is nothing to
        // scroll, and the rest of the test applies to upright windows only.
        if (width > height)
        {
            Assert.Equal(28, shown);
            Assert.False(game.Shows("More items") || game.Shows("Earlier items"));
            return;
        }

        Assert.True(shown >= 8, $"Only {shown} cells show.");
        Rect view = palette.Transform.WorldRect;
        Rect onward = game.Find("More items").Transform.WorldRect;
        // The arrow stands wholly to the right of the view and within the window, so it takes its
        // room from beside the cells and never lies over one.
        Assert.True(onward.Min.X >= view.Max.X && onward.Max.X <= width, "The arrow has no room of its own.");
        while (game.Shows("More items"))
        {
            game.Click("More items");
            // The same number as on the first page must show, on the last page too, where the
            // offset stops at its maximum.
            Assert.Equal(shown, AssertWholeCells());
        }
        Assert.Equal(palette.MaxOffset, palette.Offset, tolerance: 1);

        Vector2 middle = view.Center;
        // Three tenths of the view is not chosen to match a number of cells. The palette must come
        // to rest on whole cells by itself, and the run gives it time to.
        game.Drag(middle, middle + new Vector2(view.Width * 0.3f, 0));
        game.Run(1);
        Assert.Equal(shown, AssertWholeCells());
        // The wheel acts on what lies under the pointer, so the pointer goes back over the palette
        // first; the drag had carried it off to the right.
        game.MovePointer(middle);
        game.TurnWheel(1);
        game.Run(1);
        Assert.Equal(shown, AssertWholeCells());

        // How many cells show: every one that shows at all shows whole.
        int AssertWholeCells()
        {
            Rect view = palette.Transform.WorldRect;
            int whole = 0;
            foreach (LevelItemIcon cell in cells)
            {
                Rect rect = cell.Transform.WorldRect;
                // A cell wholly outside the view is passed over, and so is one that only touches
                // its edge. Any other must lie within the view to half a pixel, which leaves room
                // for rounding.
                if (rect.Max.X <= view.Min.X || rect.Min.X >= view.Max.X)
                    continue;
                Assert.True(rect.Min.X >= view.Min.X - 0.5f && rect.Max.X <= view.Max.X + 0.5f,
                    $"{cell.Owner.Name} is cut at an offset of {palette.Offset}.");
                whole++;
            }
            return whole;
        }
    }

    /// <summary>
    /// Pulling the right side of a 4 by 2 block by 2 gives width 6 and centre 1, so the left edge
    /// stays at 1 - 3 = -2. A pull across a handle's direction, such as the 5 in the second row,
    /// has no effect. At 90 degrees the lower side faces right, so a pull to the right adds height.
    /// The disc grows by 2 both ways. A pull of -50 would leave no width, and the block stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("Block", 0, "Resize right", 2, 0, 6, 2, 1, 0)]
    [InlineData("Block", 0, "Resize left", -2, 5, 6, 2, -1, 0)]
    [InlineData("Block", 90, "Resize down", 4, 0, 4, 6, 2, 0)]
    [InlineData("Disc", 0, "Resize up", 0, 2, 6, 4, 0, 1)]
    [InlineData("Block", 0, "Resize right", -50, 0, 4, 2, 0, 0)]
    public void Resizing_keeps_the_opposite_edge_and_refuses_a_sliver(
        string name, float rotation, string handle, float dx, float dy, float width, float height, float x, float y)
    {
        using var game = new HeadlessGame();
        LevelItem item = game.EditItem(Entry(name, 0, 0, 4, 2, rotation));

        game.Pull(handle, new(dx, dy));

        // The scale is the size along the item's own axes, so a turned item still reports its
        // width first.
        AssertNear(new(width, height), item.Transform.LocalScale);
        AssertNear(new(x, y), item.Transform.Position);
    }

    /// <summary>
    /// Snap goes in steps of 15 and cuts towards zero: 29.9 gives 15 and not the nearer 30, and
    /// -0.5 gives 0 and not -15. Rotate follows the pointer freely.
    /// </summary>
    [Theory]
    [InlineData("Rotate", 29.9f, 29.9f)]
    [InlineData("Snap", 29.9f, 15)]
    [InlineData("Snap", -0.5f, 0)]
    [InlineData("Snap", -16, -15)]
    [InlineData("Snap", 100, 90)]
    public void An_item_turns_with_the_pointer(string handle, float degrees, float expected)
    {
        using var game = new HeadlessGame();
        LevelItem item = game.EditItem(Entry("Block", 0, 0, 20, 20));
        (Vector2 centre, Vector2 from) = (game.PointOf(item), game.PointOf(game.Find(handle)));

        // The pointer ends at its starting point turned about the item's centre, so its distance
        // from the centre is the same and only the angle differs.
        game.Drag(from, centre + (from - centre).Rotated(degrees));

        Assert.Equal(expected, item.Transform.Rotation, tolerance: 0.01f);
    }

    [Fact]
    public void Dragging_the_frame_moves_the_item_but_not_the_view_and_stops_at_the_edge()
    {
        using var game = new HeadlessGame();
        LevelItem item = game.EditItem(Entry("Block", 0, 0, 20, 20));

        game.Pull("Move", new(12, -7));
        AssertNear(new(12, -7), item.Transform.Position);

        // The pull goes far past the level's side. The item stops at the right end of the scroll
        // area, and its height from the first pull stays.
        game.Pull("Move", new(5000, 0));
        AssertNear(new(LevelEditor.Instance.CameraScrollAndZoom.ScrollArea.Max.X, -7), item.Transform.Position);
        AssertNear(Vector2.Zero, game.Find<Camera>().Transform.Position);
    }

    [Theory]
    [InlineData("Crate", 15)]
    [InlineData("Crate", 75)]
    [InlineData("Crate", 400)]
    [InlineData("Mine", 400)]
    [InlineData("Block", 15)]
    [InlineData("Block", 400)]
    public void A_press_on_the_selected_item_s_frame_moves_it_at_any_zoom_and_leaves_the_view(string name, float zoom)
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry(name, 0, 0, 6, 6)));
        // The zoom is set before the item is selected, and a frame runs in between, so that the
        // click and the frame around the item both use the new zoom.
        editor.CameraScrollAndZoom.SetZoom(zoom);
        game.Step();
        LevelItem item = editor.LevelItems[0];
        game.Click(game.PointOf(item));
        game.Run(1);
        Assert.Same(item, editor.Selected);
        Camera camera = game.Find<Camera>();
        (Vector2 place, Vector2 view) = (item.Transform.Position, camera.Transform.Position);

        Vector2 from = game.PointOf(item);
        game.Drag(from, from + new Vector2(60, -40));

        // The expected move is the drag's two ends turned into world units, which works after the
        // drag because the view must not have moved. The tolerance is 2% of that distance, so it
        // is equally strict at a zoom of 15 and of 400.
        Vector2 moved = camera.ScreenToWorld(from + new Vector2(60, -40)) - camera.ScreenToWorld(from);
        AssertNear(place + moved, item.Transform.Position, tolerance: moved.Length() * 0.02f);
        AssertNear(view, camera.Transform.Position);
        Assert.Same(item, editor.Selected);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1200)]
    public void The_frame_stays_on_its_item_at_any_window_size_and_zoom(float width, float height)
    {
        // The game starts square and takes its real size only after the item is selected, so the
        // frame has to follow a change of shape and not just be right from the start.
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(800, 800) });
        LevelItem item = game.EditItem(Entry("Block", 10, 5, 20, 8, rotation: 30));
        Camera camera = game.Find<Camera>();
        game.App.Screen.Size = new(width, height);
        game.Step();

        game.MovePointer(game.PointOf(item));
        game.TurnWheel(1);

        Transform frame = game.Find<SelectedItemPanel>().Transform;
        Assert.True(camera.Size < 75, "The wheel also zooms over the frame.");
        // An item's own coordinates run from -0.5 to 0.5, as its scale holds its size. Matching
        // two opposite corners on the screen checks the frame's place and size and its turn of 30
        // degrees at once.
        AssertNear(camera.WorldToScreen(item.Transform.ToWorld(new(0.5f))), frame.ToWorld(frame.Rect.Max), tolerance: 0.1f);
        AssertNear(camera.WorldToScreen(item.Transform.ToWorld(new(-0.5f))), frame.ToWorld(frame.Rect.Min), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    public void The_title_shows_a_long_name_whole_where_the_window_has_room_and_keeps_clear_of_done(
        float width, float height, bool hasRoom)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        game.Edit(SavedLevel("Granny's Great Big Staircase of Doom"));
        game.Step();

        Label name = game.Find("Title").GetInChildren<Label>()!;
        // A fitted size equal to the font size means that the name was not shrunk. In the narrow
        // window it may be shrunk or cut, but must still keep clear of the corner button.
        if (hasRoom)
            Assert.Equal((false, name.FontSize), (name.IsCut, name.FittedSize));
        Assert.False(Sight.Seen(game.Find("Title")).Overlaps(Sight.Seen(game.Find("Options"))));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Each_new_item_lands_in_sight_and_clear_of_the_items_already_there(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Block", 30, -20, 20, 20)));
        Camera camera = game.Find<Camera>();
        // Kept before anything is added, because adding an item can move the view.
        Vector2 middle = camera.Transform.Position;
        Rect palette = game.Find("Palette").Transform.WorldRect;
        var open = new Rect(new Vector2(0, palette.Max.Y), game.App.Screen.Size);
        List<Collider> touching = [];

        foreach (string name in (string[])["Dynamite", "Barrel", "Mine", "Crate", "Saw", "Dynamite"])
        {
            editor.AddLevelItem(name);
            game.Step();
            // Index 0 is the block from the saved level, and new items go to the end of the list.
            LevelItem item = editor.LevelItems[^1];
            Rect bounds = item.Collider.Bounds;
            Assert.True(open.Contains(camera.WorldToScreen(bounds.Min)) && open.Contains(camera.WorldToScreen(bounds.Max)),
                $"The new {name} at {item.Transform.Position} is out of sight.");
            game.App.Physics.Overlap(item.Collider, touching);
            // The physics query can also return colliders that belong to no level item; only those
            // with a LevelItem count as a clash.
            Assert.DoesNotContain(touching, other => other.Get<LevelItem>() is not null);
        }

        // The first lands in the middle of the view, which the last may have moved to bring its frame into sight.
        AssertNear(middle, editor.LevelItems[1].Transform.Position);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_new_item_too_large_for_a_close_view_lands_clear_of_the_others_and_of_the_start(float width, float height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Block", 0, -10, 20, 10)));
        // The wheel is turned over the middle of the screen, away from the palette, so that it
        // zooms the view and does not scroll the cells.
        game.MovePointer(game.App.Screen.Size / 2);
        for (int notch = 0; notch < 12; notch++)
            game.TurnWheel(1);
        game.Run(1);

        foreach (string name in (string[])["Stairs", "Platform", "RampDown", "Stairs"])
        {
            editor.AddLevelItem(name);
            game.Run(1);
            // Being in sight is not asked for here, as such a piece may not fit in the close view.
            // It must only lie clear of the other items and the start.
            Assert.True(ItemUnderNewest(editor) is null, $"The new {name} lies on the {ItemUnderNewest(editor)?.Name}.");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void New_pieces_land_on_the_course_below_the_start_and_not_behind_it_where_there_is_room(float width, float height)
    {
        // The course runs down and on from the start: on a new level, a slope set down after a platform comes below the
        // start, not over it; with the view moved on so that the start stands at its top right, no piece lands behind it.
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(new CustomLevel("New"));
        Rect start = editor.StickmanZone.Collider.Bounds;
        Camera camera = game.Find<Camera>();

        AddAll(["Platform", "RampDown", "Stairs", "Curve", "Block"]);
        // Moves the view down and to the left of the start by 0.3 of its size, so the start stands
        // at 0.8 of the way across and up, and most of the open ground in view is behind it.
        camera.Transform.Position = start.Center - camera.View.Size * 0.3f;
        AddAll(["Stairs", "Dynamite", "Crate"]);

        void AddAll(string[] names)
        {
            foreach (string name in names)
            {
                editor.AddLevelItem(name);
                game.Run(1);
                Rect bounds = editor.LevelItems[^1].Collider.Bounds;
                // A piece over the start is one whose lower edge is at or above the start's top;
                // behind it means wholly to its left. Reaching past either line is enough.
                Assert.True(bounds.Min.Y < start.Max.Y, $"The new {name} at {bounds} lies over the start at {start}.");
                Assert.True(bounds.Max.X > start.Min.X, $"The new {name} at {bounds} lies behind the start at {start}.");
                Assert.True(ItemUnderNewest(editor) is null, $"The new {name} lies on the {ItemUnderNewest(editor)?.Name}.");
            }
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_small_new_item_and_its_handles_keep_off_the_start_zone(float width, float height)
    {
        // On a new level with a slope and a saw below the start, dynamite and a mine landed just under the start zone, their
        // handles over its hatching.
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(new CustomLevel("New"));
        Camera camera = game.Find<Camera>();
        var covered = new List<string>();
        foreach (string name in (string[])["RampDown", "Saw", "Dynamite", "Mine", "Barrel"])
        {
            editor.AddLevelItem(name);
            game.Run(1);
            // Read again for each new item, since the view may have moved and the start's place on
            // the screen with it.
            Rect start = camera.ToScreen(editor.StickmanZone.Collider.Bounds);
            // AddRange runs the query at once, so the handles are judged while this item is still
            // the selected one.
            covered.AddRange(Handles.Where(game.Shows).Where(handle => Sight.Seen(game.Find(handle)).Overlaps(start))
                .Select(handle => $"{handle} of the {name}"));
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_new_item_lands_where_a_rider_coming_down_the_course_can_reach_it_and_not_under_a_piece(float width, float height)
    {
        // With the middle of the view just under a platform, a saw, a mine and dynamite landed under it, out of the way.
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        LevelEditor editor = game.Edit(new CustomLevel("New"));
        Camera camera = game.Find<Camera>();
        editor.AddLevelItem("Platform");
        game.Run(1);
        Rect platform = editor.LevelItems[0].Collider.Bounds;
        // Centres the view 8 units below the platform's underside, so the spot nearest to the
        // middle is one that the platform shuts off from above.
        camera.Transform.Position = new(platform.Center.X, platform.Min.Y - 8);

        foreach (string name in (string[])["Saw", "Mine", "Dynamite"])
        {
            editor.AddLevelItem(name);
            game.Run(1);
            Rect bounds = editor.LevelItems[^1].Collider.Bounds;
            // Looks for an older item whose lower edge is at or above the new one's top and which
            // shares some of its width, however far up it is. The var pattern always matches and
            // only gives the rectangle a name.
            LevelItem? over = editor.LevelItems.SkipLast(1).FirstOrDefault(other => other.Collider.Bounds is var above
                && above.Min.Y >= bounds.Max.Y && above.Min.X < bounds.Max.X && above.Max.X > bounds.Min.X);
            Assert.True(over is null, $"The new {name} at {bounds} lies under the {over?.Name}.");
        }
    }

    [Fact]
    public void A_small_new_item_keeps_out_of_a_narrow_gap_between_two_others()
    {
        // Two blocks with a gap at the middle of the view that a stick of dynamite would just fit in.
        using var game = new HeadlessGame();
        // The blocks span -13 to -3 and 3 to 13, which leaves a gap of 6 units about the middle,
        // where a new item would otherwise land first.
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Block", -8, 0, 10, 10), Entry("Block", 8, 0, 10, 10)));

        editor.AddLevelItem("Dynamite");
        game.Step();
        // Growing the rectangle by 1 asks for free ground around the item and not just for no
        // overlap.
        Rect near = editor.LevelItems[^1].Collider.Bounds.Inflated(1);
        Assert.DoesNotContain(editor.LevelItems.SkipLast(1), other => other.Collider.Bounds.Overlaps(near));
    }

    [Theory]
    [InlineData("RampDown")]
    [InlineData("Curve")]
    public void A_new_item_lands_clear_of_the_rectangle_of_a_slope_and_not_only_of_its_shape(string slope)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(1920, 1080) });
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry(slope, 0, -4, 30, 24)));
        // The slope's whole rectangle, from -16 to 8 in height, takes in the origin and the empty
        // corner above the slope, where a test by shape alone would find room.
        Rect taken = editor.LevelItems[0].Collider.Bounds;

        foreach (string name in (string[])["Barrel", "Dynamite"])
        {
            editor.AddLevelItem(name);
            game.Step();
            LevelItem item = editor.LevelItems[^1];
            Assert.False(item.Collider.Bounds.Overlaps(taken), $"The new {name} at {item.Transform.Position} lies in the {slope}'s corner.");
        }
    }

    [Fact]
    public void A_clone_is_a_selected_copy_and_delete_removes_it()
    {
        using var game = new HeadlessGame();
        game.EditItem(Entry("Saw", 4, 2, 9, 9, rotation: 30, speed: 3));

        game.Click("Clone");
        // The clone's data is taken before Delete removes it. It must match the original in all
        // but its place, which is 1 unit further right and up.
        LevelItemInfo? clone = LevelEditor.Instance.Selected?.ToInfo();
        game.Click("Delete");

        Assert.Equal(Entry("Saw", 5, 3, 9, 9, rotation: 30, speed: 3), clone);
        // The item left at (4, 2) is the original, so Delete took the clone. The count of Saw
        // objects then shows that the clone's hazard went with it and did not stay in the scene.
        Assert.Equal(new Vector2(4, 2), Assert.Single(LevelEditor.Instance.LevelItems).Transform.Position);
        Assert.Single(game.App.Scenes.FindAll<Saw>());
    }

    [Theory]
    [InlineData(Key.Delete)]
    [InlineData(Key.Backspace)]
    public void The_delete_key_deletes_the_selected_item_but_not_from_under_the_options(Key key)
    {
        using var game = new HeadlessGame();
        game.EditItem(Entry("Saw", 4, 2, 9, 9));
        game.Click("Add Rotor");
        // Adding the rotor selected it, so the key removes the rotor and leaves the saw. Nothing
        // is selected afterwards, and the second press must not take another item in its place.
        game.Type(key);
        Assert.Equal("Saw", Assert.Single(LevelEditor.Instance.LevelItems).Name);
        Assert.Null(LevelEditor.Instance.Selected);
        game.Type(key);
        Assert.Single(LevelEditor.Instance.LevelItems);

        game.Click("Add Rotor");
        // Escape brings up the options while a new rotor is still selected. The key must now leave
        // the level alone, so both items remain.
        game.Type(Key.Escape);
        game.Run(1);
        game.Type(key);
        Assert.Equal(2, LevelEditor.Instance.LevelItems.Count);
    }

    [Fact]
    public void The_slider_sets_the_speed_of_the_selected_item_alone()
    {
        using var game = new HeadlessGame();
        LevelItem saw = game.EditItem(Entry("Saw", -25, 0, 9, 9, speed: 25));
        // The saved speed of 25 shows as 10. The knob then stands far along the slider, the place
        // where it could run into an arrow.
        Assert.Contains("SPEED: 10", game.Texts());
        Rect knob = game.Find("Speed").Require<Slider>().Handle!.WorldRect;
        Assert.All(["Clockwise", "Anticlockwise"], arrow => Assert.False(knob.Overlaps(game.Find(arrow).Transform.WorldRect), arrow));

        game.Click("Add Rotor");
        game.Step(2);
        // A click 28% of the way along sets the rotor to -4, and its motor gets -120, which is 30
        // for each step of speed.
        game.Click(game.Find("Speed").Transform.WorldRect.PointAt(new(0.28f, 0.5f)));
        Assert.Contains("SPEED: -4", game.Texts());
        Assert.Equal(new HingeMotor(-120, 30_000), game.Find<HingeJoint>().Motor);
        // The saw keeps its 10, times its own multiplier, so the slider changed the rotor and not
        // the item that was selected before it.
        Assert.Equal(10 * saw.SpeedMultiplier, game.Find<Saw>().RotateSpeed);
    }

    [Fact]
    public void A_loose_item_is_marked_for_as_long_as_it_overlaps_another()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test",
            Entry("Block", 0, 0, 30, 10), Entry("Crate", -10, 0, 6, 6), Entry("Crate", 10, 8, 6, 6)));
        // One flag for each item in list order: block, left crate, right crate.
        bool[] Marks() => [.. editor.LevelItems.Select(item => item.IntersectedSprite.IsActive)];
        // The block's top is at 5 and the right crate's lower edge at 8 - 3 = 5, so they touch
        // without overlapping and the crate is not marked. The block overlaps the left crate but
        // gets no mark, as it is not a loose item.
        Assert.Equal([false, true, false], Marks());

        game.Click(game.PointOf(editor.LevelItems[0]));
        // Raised by 10, the block spans 5 to 15. It leaves the left crate, whose top is at 3, and
        // now overlaps the right one, so the marks change over.
        game.Pull("Move", new(0, 10));
        Assert.Equal([false, false, true], Marks());

        // Deletes the block, which is still selected. Two flags remain, and the right crate's mark
        // goes with the item that caused it.
        game.Click("Delete");
        Assert.Equal([false, false], Marks());
    }

    /// <summary>The item or start whose rectangle the newest item overlaps, if any.</summary>
    private static LevelItem? ItemUnderNewest(LevelEditor editor)
    {
        Rect bounds = editor.LevelItems[^1].Collider.Bounds;
        // The newest item is left out because it would overlap itself, and the start zone is added
        // as it is not in the list. The result is null when the newest item is clear of them.
        return editor.LevelItems.SkipLast(1).Append(editor.StickmanZone).FirstOrDefault(other => other.Collider.Bounds.Overlaps(bounds));
    }
}

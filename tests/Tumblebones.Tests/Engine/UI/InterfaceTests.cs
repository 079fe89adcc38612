/*
 * Drives interface controls as a user would and checks what they do: layout on screens of several
 * sizes, pointer events, scrolling, sliders, text fields and labels. Show puts an element on a new
 * canvas and runs a frame. The tests then press, drag, type or turn the wheel through the host,
 * which works in screen pixels, while controls are sized in canvas units; PointOf and ToWorld lead
 * from one to the other. Listener and DragRecorder record the events that reach them, and
 * ShowLongList builds the list that the scrolling tests share.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.UI;

public sealed class InterfaceTests : IDisposable
{
    private const string LongText = "A text that is far too long for one line of this label";

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The sides fit a scale that is the smaller of width / 1080 and height / 1920. For 270 by 960
    /// that is the smaller of 0.25 and 0.5, so 100 units become 25 pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 50)]
    [InlineData(1920, 960, 50)]
    [InlineData(270, 960, 25)]
    public void A_corner_control_stays_in_its_corner_and_square(int width, int height, float side)
    {
        Box corner = new Box().Sized(100).Pinned(Anchor.TopRight);
        Show(corner);

        // Set after the control is shown and checked without another step, so the layout has to
        // follow the new size by itself.
        _host.App.Screen.Size = new(width, height);

        Assert.Equal(Rect.FromCorner(width - side, height - side, side, side), corner.Transform.WorldRect);
    }

    [Fact]
    public void Pointer_events_reach_the_nearest_handler_from_mouse_and_touch()
    {
        // The area that is hit belongs to a child without handlers, so the events have to climb to
        // the listener above it.
        Listener listener = new Listener().Containing(new HitArea().Sized(200));
        Show(listener);
        Vector2 on = _host.PointOf(listener), off = on + new Vector2(200);

        _host.Drag(on, off, frames: 1);
        // The release happens outside, so there is an "up" but no "click".
        Assert.Equal(["enter", "down", "exit", "up"], listener.Events);

        // Even a tap that is over before the next frame is seen whole.
        listener.Events.Clear();
        _host.App.Input.Feed.Touch(7, on);
        _host.App.Input.Feed.TouchEnded(7);
        _host.Step(3);
        // A finger that is lifted no longer hovers, hence the "exit" at the end, which the mouse
        // gives only on moving away.
        Assert.Equal(["enter", "down", "up", "click", "exit"], listener.Events);
    }

    [Fact]
    public void A_double_click_s_later_presses_on_what_has_come_up_under_it_are_told_apart()
    {
        // A card's button comes up where the button that opened it was, as a close button over an opening one.
        Listener opener = new Listener().Containing(new HitArea().Sized(200));
        Listener closer = new Listener().Containing(new HitArea().Sized(200));
        Show(new SceneObject("Card").Containing(opener, closer.Hidden()));
        Vector2 spot = _host.PointOf(opener);
        // The closer comes up in the same spot during the first click, so the second and third
        // clicks land on it.
        opener.Clicked += () => closer.SetActive(true);

        _host.Click(spot);
        _host.Click(spot);
        _host.Click(spot + new Vector2(3));
        // The third click is 3 pixels off and still counts as the same place.
        Assert.Equal(["follow-up down", "follow-up down"], closer.Events.Where(e => e.Contains("down")));

        // Once the double click is over, however quick the presses that follow it, or away from where it was, a press is
        // a press; and one button clicked twice in quick succession, as a page arrow, is pressed twice.
        closer.Events.Clear();
        _host.Run(0.4f);
        _host.Click(spot);
        _host.Click(spot);
        _host.Click(spot + new Vector2(0, 30));
        // The second press follows one on the same button, and the third is 30 pixels away, so
        // neither is a follow-up.
        Assert.Equal(["down", "down", "down"], closer.Events.Where(e => e.Contains("down")));
    }

    [Fact]
    public void A_drag_does_not_count_the_jump_of_the_pointer_across_a_change_of_the_window_s_size()
    {
        var drag = new DragRecorder();
        Show(drag.Containing(new HitArea().Sized(200)));
        Vector2 from = _host.PointOf(drag);

        _host.Press(from);
        _host.MovePointer(from + new Vector2(50, 0));
        _host.App.Screen.Size = new(400, 900);
        // The first move after the change of size only sets a new starting point, wherever it
        // lands.
        _host.MovePointer(new(200, 450));
        _host.MovePointer(new(220, 450));
        _host.Release();

        // 50 from before the change and 20 from after it.
        Assert.Equal(new Vector2(70, 0), drag.Travel);
    }

    [Fact]
    public void A_scroll_area_follows_drag_and_wheel_without_clicking_its_cells()
    {
        (ScrollArea area, Listener[] cells) = ShowLongList();
        // Three cells of 200 fill the area of 600, and the fourth lies outside it and cannot be
        // clicked.
        Assert.Equal([true, true, true, false], cells.Take(4).Select(_host.CanClick));

        _host.Press(cells[2]);
        // Pulls the third cell to where the first one was, two cells up, which makes an offset of
        // 400.
        _host.MovePointer(_host.PointOf(cells[0]));
        // The pointer rests before it lets go, and the list is expected to stay where the drag
        // left it.
        _host.Run(0.5f);
        _host.Release();
        Assert.Equal(400, area.Offset, 1f);
        Assert.DoesNotContain("click", cells[2].Events);

        _host.TurnWheel(-50);
        _host.Run(2);
        // Ten cells of 200 less the 600 in view leave 1400, where the list stops however far the
        // wheel is turned.
        Assert.Equal(1400, area.Offset, 1f);
    }

    [Fact]
    public void A_scroll_area_s_bar_shows_how_much_of_a_long_list_is_in_view_and_where()
    {
        (ScrollArea area, Listener[] cells) = ShowLongList();
        ScrollThumb thumb = area.GetInChildren<ScrollThumb>()!;
        // The bar travels inside the thumb's rectangle less its inset, so the expected places are
        // measured from this edge.
        Rect edge = thumb.Transform.Rect.Inflated(-thumb.Inset);

        // Three cells of ten in view: the bar is three tenths of the edge, at its top and then at its foot.
        Rect top = thumb.Bar!.Value;
        Assert.Equal(edge.Max.Y, top.Max.Y, 0.5f);
        Assert.Equal(edge.Height * 0.3f, top.Height, 0.5f);
        area.Offset = area.MaxOffset;
        Assert.Equal(edge.Min.Y, thumb.Bar!.Value.Min.Y, 0.5f);

        // A list that fits has none.
        foreach (Listener cell in cells.Skip(2))
            cell.SetActive(false);
        // Two cells are left, 400 in an area of 600. The run gives the layout time to take that
        // in.
        _host.Run(0.1f);
        Assert.Null(thumb.Bar);
    }

    [Fact]
    public void A_drag_on_the_scroll_bar_moves_the_list_as_far_as_the_bar_goes_until_the_release()
    {
        (ScrollArea area, Listener[] cells) = ShowLongList();
        ScrollThumb thumb = area.GetInChildren<ScrollThumb>()!;
        Rect bar = thumb.Bar!.Value;
        // The way the bar can go is the edge's height less its own, and it stands for the whole of
        // MaxOffset.
        float travel = thumb.Transform.Rect.Inflated(-thumb.Inset).Height - bar.Height;
        // Takes hold above the middle of the bar, so a bar that jumped to centre itself under the
        // pointer would give wrong offsets.
        Vector2 grip = bar.Center + new Vector2(0, bar.Height / 4);
        // A share of 1 is the full way down, where y gets smaller, and aside shifts the point to
        // the left.
        Vector2 Down(float share, float aside = 0) => thumb.Transform.ToWorld(grip - new Vector2(aside, share * travel));
        // Beside the bar, a press goes through to the list.
        Assert.Same(cells[2].Owner, _host.App.Input.ObjectAt(thumb.Transform.ToWorld(new(bar.Center.X, -200))));

        _host.Press(Down(0));
        _host.MovePointer(Down(0.5f));
        Assert.Equal(area.MaxOffset / 2, area.Offset, 1f);
        // Five times the full way: the list stops at its end.
        _host.MovePointer(Down(5));
        Assert.Equal(area.MaxOffset, area.Offset, 1f);
        // The way is still measured from where the bar was gripped, so coming back from beyond the
        // end leaves no error, and a pointer far to the side keeps its hold.
        _host.MovePointer(Down(0.25f, aside: 300));
        _host.Run(0.5f);
        Assert.Equal(area.MaxOffset / 4, area.Offset, 1f);
        _host.Release();
        _host.Run(1);

        Assert.Equal(area.MaxOffset / 4, area.Offset, 1f);
        // The cells lie under the path of the pointer, but the press belonged to the bar.
        Assert.All(cells, cell => Assert.DoesNotContain("down", cell.Events));
    }

    [Fact]
    public void The_scroll_bar_s_grip_beside_the_bar_yields_to_a_button_under_it_but_not_to_a_plain_row()
    {
        (ScrollArea area, Listener[] cells) = ShowLongList();
        ScrollThumb thumb = area.GetInChildren<ScrollThumb>()!;
        Rect bar = thumb.Bar!.Value;
        Vector2 OnBar() => thumb.Transform.ToWorld(bar.Center);
        // A point 30 units inside the right edge of the thumb's rectangle, level with the bar but
        // off it.
        Vector2 BesideBar() => thumb.Transform.ToWorld(new(thumb.Transform.Rect.Max.X - 30, bar.Center.Y));

        Assert.Same(thumb.Owner, _host.App.Input.ObjectAt(OnBar()));
        Assert.Same(cells[0].Owner, _host.App.Input.ObjectAt(BesideBar()));

        foreach (Listener cell in cells)
            cell.Enabled = false;
        // With their listeners disabled the cells still have hit areas but nothing that answers a
        // press, so the thumb takes the point.
        Assert.Same(thumb.Owner, _host.App.Input.ObjectAt(BesideBar()));
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_pointer_within_its_range()
    {
        Slider slider = Ui.Slider(Theme.Blue, 800, 80);
        (slider.Min, slider.Max) = (-10, 10);
        Show(slider);

        _host.Click(slider.Transform.ToWorld(new(200, 0)));
        // The point lies 200 right of the middle of 800 units, at (400 + 200) / 800 = 0.75 of the
        // range, and -10 + 0.75 * 20 = 5.
        Assert.Equal(5, slider.Value, 0.01f);
        // The screen's corner is far to the left of the slider, so the value stops at Min.
        _host.Drag(_host.PointOf(slider), Vector2.Zero);
        Assert.Equal(-10, slider.Value);
    }

    [Fact]
    public void A_field_takes_no_emoji_nor_other_symbol_that_the_typeface_lacks()
    {
        Show(Ui.Field("", maxLength: 40, 800, out TextField field));
        _host.Click(field);

        // The heart stays but loses the variation selector after it, and the thumb goes together
        // with its skin tone. The spaces around dropped symbols remain, which explains the double
        // ones in the result.
        _host.Type("Ёж 😀🎉 #1 \u2764\uFE0F 👍🏽 語 €!");
        // Pasted text passes the same filter: the joiner between the two emoji goes with them, and
        // just the "x" is left.
        _host.App.Platform.Clipboard.Text = "🐱\u200D👤x";
        _host.Type(Key.V, KeyModifiers.Shortcut);

        Assert.Equal("Ёж  #1 ❤  語 €!x", field.Text);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_and_keeps_to_its_length()
    {
        Show(Ui.Field("", maxLength: 8, 800, out TextField field));
        _host.Click(field);

        // The third character takes two UTF-16 units. The caret steps back over "c", and one
        // Backspace must then remove both units.
        _host.Type("aя𐐷c");
        _host.Type(Key.Left);
        _host.Type(Key.Backspace);
        Assert.Equal("aяc", field.Text);

        // The caret stands before "c", so this selects "aя". Cutting it and pasting it at the end
        // turns "aяc" into "caя".
        _host.Type(Key.Home, KeyModifiers.Shift);
        _host.Type(Key.X, KeyModifiers.Shortcut);
        _host.Type(Key.End);
        _host.Type(Key.V, KeyModifiers.Shortcut);
        // The line break is dropped and the digits bring the length to 7 of 8. The last character
        // needs two units, so it is refused whole and not cut in half.
        _host.Type("\n1234𐐷");
        Assert.Equal("caя1234", field.Text);

        // A click outside takes the focus away, so the "x" is not typed although there is room for
        // one more unit.
        _host.Click(Vector2.Zero);
        _host.Type("x");
        Assert.Equal("caя1234", field.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_text_slides_to_keep_the_caret_in_view_and_shows_its_start_once_the_field_is_left(bool byEnter)
    {
        Show(Ui.Field("", maxLength: 40, 300, out TextField field));
        _host.Click(field);
        _host.Type("AVeryLongPlayerNameThatGoesOn");
        _host.Step();
        (Rect box, Rect text) = (field.Transform.WorldRect, field.Display.Transform.WorldRect);
        // The caret is at the end of the text, so the start has slid out on the left while the end
        // stays inside the box.
        Assert.True(text.Min.X < box.Min.X && text.Max.X <= box.Max.X, $"The text spans {text.Min.X} to {text.Max.X} in {box}.");

        if (byEnter)
            _host.Type(Key.Enter);
        else
            _host.Click(Vector2.Zero);
        _host.Step();

        Assert.False(field.HasFocus);
        // The text is back with its left edge at the box's, whichever way the field was left.
        Assert.Equal(box.Min.X, field.Display.Transform.WorldRect.Min.X, 1);
    }

    /// <summary>
    /// The same long text is cut on a single line and fits when it may wrap. Three times that text
    /// is too much even with wrapping.
    /// </summary>
    [Theory]
    [InlineData("Short", false, false)]
    [InlineData(LongText, false, true)]
    [InlineData(LongText, true, false)]
    [InlineData(LongText + " " + LongText + " " + LongText, true, true)]
    public void A_label_stays_within_its_rectangle(string text, bool wraps, bool isCut)
    {
        Label label = new Label { Text = text, FontSize = 60, Wraps = wraps }.Sized(400, 120);

        Assert.InRange(label.TextSize.X, 100, 400);
        Assert.InRange(label.TextSize.Y, 20, 120);
        Assert.Equal(isCut, label.IsCut);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.7f)]
    public void A_label_shrinks_no_further_than_its_rectangle_asks(float share)
    {
        Label label = new Label { Text = "Zerstöre 150 Fahrzeugteile", FontSize = 60 };
        // Measured before the label has a size, so this is a share of the text's natural width.
        float width = label.WidthOf(label.Text) * share;

        // The lower bound catches a label that shrinks more than it must: it may fall short of the
        // given width by one hundredth.
        Assert.InRange(label.Sized(width, 120).TextSize.X, 0.99f * width, width);
        Assert.False(label.IsCut);
    }

    /// <summary>Ten cells of 200 in a scrolling area of 600.</summary>
    private (ScrollArea Area, Listener[] Cells) ShowLongList()
    {
        // The hit area sits on the cell itself, beside its listener, so a hit test returns the
        // cell's own object.
        Listener[] cells = [.. Enumerable.Range(0, 10).Select(_ => new Listener().With(new HitArea()).Sized(400, 200))];
        ScrollArea area = Ui.Scrolling(new ListLayout { FitsContent = true }.Containing(cells)).Sized(400, 600);
        Show(area);
        return (area, cells);
    }

    private void Show(SceneElement element)
    {
        _host.Spawn(new Canvas().Containing(element));
        // Runs one frame, so that the tests read and press an element that has been through it.
        _host.Step();
    }

    private sealed class DragRecorder : Component, IDragHandler
    {
        public Vector2 Travel { get; private set; }

        /// <summary>
        /// Adds up all movement it is told of, so a jump that was wrongly counted would show in the
        /// total.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Travel += pointer.Delta;
    }

    private sealed class Listener
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Records a press that follows one on another object under its own name, and both names
        /// contain "down" for the tests that filter on it.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) => Events.Add(pointer.FollowsOtherPress ? "follow-up down" : "down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public event Action? Clicked;

        public void OnPointerClick(PointerEvent pointer)
        {
            // Noted before the subscribers run, so the list keeps its order even if one of them
            // sets off more events.
            Events.Add("click");
            Clicked?.Invoke();
        }

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");
    }
}

/*
 * Drives the paging grid, the arrow pager and the listening button with a simulated pointer and
 * checks positions, scales and reported clicks. The constructor builds a row of three pages under
 * a canvas, joins a ScrollEvent to a RecordingGrid and puts the row on its first page. Most tests
 * then press, drag or click through the host and run it until the row has come to rest. A few call
 * the grid's pointer handlers directly, to pair a press with a click on another cell.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Tests.Game.Core.Grids;

public sealed class GridTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScrollEvent _pager;
    private readonly RecordingGrid _grid;

    public GridTests()
    {
        // Pages lie one PageWidth apart, and each holds an A cell with a B cell 400 units from it,
        // named by page: A0, B0, A1 and so on.
        SceneObject row = new SceneObject("Row").Containing(Enumerable.Range(0, 3).Select(page =>
            new SceneObject("Page").At(page * ScrollEvent.PageWidth, 0).Containing(Cell($"A{page}", 0), Cell($"B{page}", 400))));
        _pager = _host.Spawn(new ScrollEvent
        {
            BaseGrid = row.Transform,
            PageScrollDuration = 0.3f,
            ForwardBtn = _host.Spawn(new SceneObject("Forward")),
            BackwardBtn = _host.Spawn(new SceneObject("Backward")),
        });
        _grid = new RecordingGrid
        {
            ScrollEvent = _pager,
            MinValueToSwipe = 20,
            MaxValueToSwipe = 500,
            MaxDuration = 0.4f,
            DurationScale = 0.2f,
        };
        // The grid is stretched over the canvas and has a hit area of its own, so it also gets
        // presses that land beside the cells.
        _host.Spawn(new Canvas().Containing(_grid.With(new HitArea()).Tagged(GridTags.EventHolder).Stretched().Containing(row)));
        _pager.InstantToFirstPage();

        static HitArea Cell(string name, float y) => new HitArea().Named(name).At(0, y).Sized(300);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_counts_when_it_ends_on_the_cell_it_began_on()
    {
        (SceneObject a, SceneObject b) = (_host.Find("A0"), _host.Find("B0"));
        _host.Press(a);
        // A held cell shrinks to 0.9 and must return to 1 on release.
        Assert.Equal(0.9f, a.Transform.LocalScale.X);
        _host.Release();
        Assert.Equal((1, null), (a.Transform.LocalScale.X, _grid.Holding));

        // Pressing A and clicking B restores A and leaves B as the held cell, but records no
        // click, as the final list shows.
        _grid.OnPointerDown(On(a));
        _grid.OnPointerClick(On(b));
        Assert.Equal((1, b), (a.Transform.LocalScale.X, _grid.Holding));

        _host.Click(new Vector2(20, 20));
        Assert.Equal(["A0"], _grid.Clicked);
    }

    [Fact]
    public void The_callback_runs_after_one_click_only()
    {
        _grid.OnPointerDown(On(_host.Find("A0")));
        // The callback belongs to this click alone. Were it kept, the click on B0 would add it a
        // second time.
        _grid.OnPointerClick(On(_host.Find("A0")), () => _grid.Clicked.Add("callback"));
        _host.Click("B0");

        Assert.Equal(["A0", "callback", "B0"], _grid.Clicked);
    }

    /// <summary>
    /// A quick drag of 100 pixels turns one page, except past the first or last. Over 60 frames
    /// distance decides instead: 200 pixels fall back to page 1, and 330 carry on to page 2.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 4, 1)]
    [InlineData(1, 100, 4, 0)]
    [InlineData(2, -100, 4, 2)]
    [InlineData(0, 100, 4, 0)]
    [InlineData(1, -200, 60, 1)]
    [InlineData(1, -330, 60, 2)]
    public void A_swipe_turns_a_page_and_a_slow_drag_snaps_to_the_nearest(int from, float pixels, int frames, int to)
    {
        // A duration of zero puts the row on its starting page without a turn that could disturb
        // the drag.
        _pager.ChangeToPage(from, 0);
        _host.Step();
        SceneObject cell = _host.Find($"A{from}");
        Vector2 start = _host.PointOf(cell) + new Vector2(70, 0);

        _host.Drag(start, start + new Vector2(pixels, 0), frames);
        _host.Run(0.5f);

        // Page n rests at -1080 * n, so page 2 is at -2160.
        Assert.Equal((to, -1080f * to), (_pager.CurrentMapPage, _pager.BaseGrid.AnchoredPosition.X));
        // Each arrow is shown just where there is a page to turn to: page 0 has no way back and
        // page 2 no way forward.
        Assert.Equal((to > 0, to < 2), (_pager.BackwardBtn.IsActive, _pager.ForwardBtn.IsActive));
        // The drag starts near this cell, so it must not be left shrunk, nor may the drag count as
        // a click.
        Assert.Equal(Vector2.One, cell.Transform.LocalScale);
        Assert.Empty(_grid.Clicked);
    }

    [Fact]
    public void A_tap_settles_a_turning_row_on_the_nearest_page()
    {
        // A turn lasting 60 seconds has hardly moved when the tap interrupts it, so page 0 is
        // still the nearest.
        _pager.ChangeToPage(2, duration: 60);
        _host.Click(new Vector2(20, 20));
        _host.Run(0.5f);

        Assert.Equal((0, 0), (_pager.CurrentMapPage, _pager.BaseGrid.AnchoredPosition.X));
    }

    [Fact]
    public void The_arrow_pager_stops_at_its_full_size()
    {
        NextPage pager = _host.Spawn(new NextPage { PageSize = 500, FullSize = 800, Grid = _pager.BaseGrid });
        // The second step would reach -1000 but is held at -800. From there one step back gives
        // -300, and the next stops at 0 instead of 200.
        foreach ((int dir, float x) in new[] { (1, -500f), (1, -800), (-1, -300), (-1, 0) })
        {
            pager.ChangePage(dir);
            _host.Run(0.5f);
            Assert.Equal(x, pager.Grid.AnchoredPosition.X);
        }
    }

    [Fact]
    public void A_listening_button_reports_the_pointer_only_while_enabled()
    {
        List<string> heard = [];
        MyButton button = _host.App.Scenes.Spawn(new MyButton().With(new HitArea()).Sized(200), _host.Find<Canvas>());
        button.AddOnEnterListener(() => heard.Add("enter"));
        button.AddOnDownListener(() => heard.Add("down"));
        button.AddOnUpListener(() => heard.Add("up"));
        button.AddOnClickListener(() => heard.Add("click"));
        button.AddOnExitListener(() => heard.Add("exit"));

        _host.Click(button);
        // Moving the pointer off the button brings the exit. The click that follows falls on a
        // disabled button and must add nothing to the list.
        _host.MovePointer(Vector2.One);
        button.IsEnabled = false;
        _host.Click(button);

        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
    }

    /// <summary>
    /// Builds an undragged pointer event on a cell, for calling the handlers without the host's
    /// pointer.
    /// </summary>
    private static PointerEvent On(SceneObject cell) => new(default, default, cell, WasDragged: false);

    private sealed class RecordingGrid : WipeList_GridItemEvent
    {
        public List<string> Clicked { get; } = [];

        /// <summary>
        /// Keeps the name of each cell whose click the base class accepts, which is how the tests
        /// tell a click from a mere press.
        /// </summary>
        protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
        {
            Clicked.Add(clicked.Name);
            return true;
        }
    }
}

/*
 * Drives the screen and pop-up flows on a headless host and checks positions, scales and counts
 * after a set stretch of host time. The constructor spawns one canvas, one flow for screens and
 * one for pop-ups; the private helpers build scenes and buttons on that canvas. A scene has to be
 * spawned and prepared before a flow opens it, which Prepared sees to. Buttons from the Button
 * helper add to the shared _clicks, which starts at zero in each case because xUnit builds a new
 * instance of the class for it.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Tests.Game.Core.Screens;

public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// Used twice over: as the entry in WipedPosList for a screen's sheet, and as a pointer
    /// position that lies outside the window.
    /// </summary>
    private static readonly Vector2 Outside = new(0, -2000);

    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas;
    /// <summary>
    /// Becomes the RightArea of the screen flow. Its X is 0 while the menu is in and 400, the
    /// flow's OutPos, while it is out.
    /// </summary>
    private readonly SceneObject _menuArea = new("Right");
    private readonly UISceneEvent _screens;
    private readonly PopUpEvent _popUps;
    private int _clicks;

    public ScreenTests()
    {
        // Scaled time stands still here, so the flows, buttons and toasts pass only if they run on
        // time that the scale does not touch.
        _host.App.Time.Scale = 0;
        _canvas = _host.Spawn(new Canvas());
        _popUps = _host.Spawn(new PopUpEvent
        {
            PopUpDuration = 0.3f,
            FadeDuration = 0.3f,
            FadeValue = 0.6f,
            WipeDuration = 0.2f,
            PopDuration = 0.2f,
        });
        _screens = _host.Spawn(new UISceneEvent
        {
            RightArea = _host.Spawn(_menuArea),
            MenuWaitTime = 0.3f,
            Duration = 0.2f,
            OutPos = 400,
            WipeDuration = 0.3f,
            PopDuration = 0.2f,
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_menu_stays_out_until_the_last_screen_has_closed()
    {
        (UIScene first, UIScene second) = (Screen(), Screen());
        _screens.OnOpenClick(first);
        _screens.OnOpenClick(second);
        _host.Run(1);
        // The first screen keeps its place beneath the second.
        Assert.Equal(Vector2.Zero, first.WipedList[0].Transform.AnchoredPosition);

        _screens.OnExitClick(second);
        _host.Run(1);
        // One screen is still open, so the menu must not come back yet.
        Assert.Equal((false, 400), (second.IsActive, _menuArea.Transform.AnchoredPosition.X));

        _screens.OnExitClick(first);
        // The menu waits 0.3 s and then slides for 0.2 s: at 0.25 s it has not moved, and at 0.55
        // s it has arrived.
        _host.Run(0.25f);
        Assert.Equal(400, _menuArea.Transform.AnchoredPosition.X);
        _host.Run(0.3f);
        Assert.Equal((false, 0), (first.IsActive, _menuArea.Transform.AnchoredPosition.X));
    }

    [Fact]
    public void A_close_of_a_screen_that_is_not_open_is_ignored()
    {
        (UIScene screen, UIScene neverOpened) = (Screen(), Screen());
        // Neither call may touch the count, although nothing has been opened yet.
        _screens.OnExitClick(neverOpened);
        _screens.SceneOff(neverOpened);
        _screens.OnOpenClick(screen);
        _host.Run(1);
        _screens.OnExitClick(screen);
        // The second close finds the screen already closing. Counted again, it would take the
        // stack below the 0 expected further down.
        _screens.OnExitClick(screen);
        _host.Run(1);
        Assert.Equal((0, 0), (_screens.BaseStackCount, _menuArea.Transform.AnchoredPosition.X));

        // A normal opening afterwards shows that the surplus closes left nothing behind: the count
        // goes from 0 to 1 and the menu leaves again.
        _screens.OnOpenClick(screen);
        _host.Run(1);
        Assert.Equal((1, 400), (_screens.BaseStackCount, _menuArea.Transform.AnchoredPosition.X));
    }

    [Fact]
    public void A_screen_opened_again_while_closing_stays_open_and_keeps_the_menu_out()
    {
        UIScene screen = Screen();
        CloseAndReopen(_screens, screen);

        Assert.True(screen.IsActive);
        Assert.Equal(Vector2.Zero, screen.WipedList[0].Transform.AnchoredPosition);
        Assert.Equal(400, _menuArea.Transform.AnchoredPosition.X);
    }

    [Fact]
    public void A_pop_up_opened_again_while_closing_stays_open_and_whole()
    {
        UIScene popUp = PopUp(out AnimatedButton button);
        // Set before the flow runs, so that a close carried through to its end fails the test at
        // once.
        popUp.ClosedEvent = () => Assert.Fail("It closed.");
        CloseAndReopen(_popUps, popUp);

        // The mask is back at the flow's full FadeValue, not at some value from the interrupted
        // fade.
        Assert.Equal(0.6f, popUp.BgMask?.Color.A);
        Assert.All(popUp.Transform.Children, child => Assert.Equal(Vector2.One, child.LocalScale));
        Assert.Equal(Vector2.One, popUp.PoppedList[0].Transform.LocalScale);
        // Looking whole is not enough: the button must also take clicks again after the broken-off
        // close.
        _host.Click(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_double_tap_on_a_button_that_closes_its_pop_up_counts_once()
    {
        UIScene popUp = PopUp(out AnimatedButton button);
        int closings = 0;
        popUp.ClosedEvent = () => closings++;
        // Added to the handler that Button() has already set, so one click both raises _clicks and
        // closes the pop-up.
        button.OnClick += () => _popUps.OnExitClick(popUp);
        _popUps.OnOpenClick(popUp);
        _host.Run(1);

        // No time is run between the two clicks, so the second meets a pop-up that is on its way
        // out but not yet gone.
        _host.Click(_host.PointOf(button));
        _host.Click(_host.PointOf(button));
        _host.Run(1);

        Assert.Equal((1, 1, false), (_clicks, closings, popUp.IsActive));
    }

    /// <summary>
    /// Being interactable at the press decides whether the button shrinks to 0.9, and only being so
    /// at both press and release makes it fire. It ends at full size in each case.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.9f, 1)]
    [InlineData(true, false, 0.9f, 0)]
    [InlineData(false, true, 1, 0)]
    public void A_button_fires_when_let_go_on_it_and_regains_its_size(bool atPress, bool atRelease, float scale, int clicks)
    {
        AnimatedButton button = _host.App.Scenes.Spawn(Button(), _canvas);
        button.Interactable = atPress;
        _host.Press(button);
        Assert.Equal(scale, button.Transform.LocalScale.X);

        button.Interactable = atRelease;
        _host.Release();
        Assert.Equal((clicks, 1f), (_clicks, button.Transform.LocalScale.X));
    }

    /// <summary>
    /// A press is taken back by letting it go off the button, as on any desktop: outside the window, over another
    /// button, or over nothing. Near its edge, where the pressed button has shrunk away from the pointer, it still fires.
    /// </summary>
    [Theory]
    [InlineData("its middle", 1)]
    [InlineData("its corner", 1)]
    [InlineData("the other button", 0)]
    [InlineData("nothing", 0)]
    [InlineData("outside the window", 0)]
    public void A_press_let_go_off_the_button_is_taken_back(string where, int clicks)
    {
        AnimatedButton button = _host.App.Scenes.Spawn(Button(), _canvas);
        int others = 0;
        AnimatedButton other = _host.App.Scenes.Spawn(
            new AnimatedButton { OnClick = () => others++ }.With(new HitArea()).Sized(400), _canvas);
        // Both buttons are 400 in size, so 600 between their middles leaves a gap of 200.
        other.Transform.AnchoredPosition = new Vector2(0, 600);
        // Measured before the press, while the button has its full size. The corner point lies 2%
        // in from the edges, and shrinking to 0.9 about the middle draws each edge in by 5%, which
        // leaves the pointer outside.
        Rect face = button.Transform.WorldRect;
        // Pressed, the button shrinks away from its corner.
        Vector2 corner = face.Min + face.Size * 0.02f;
        _host.Press(corner);

        // "with" binds tighter than "+", so "nothing" is the middle moved right by one full width,
        // half a width beyond the edge.
        _host.MovePointer(where switch
        {
            "its middle" => face.Center,
            "its corner" => corner,
            "the other button" => _host.PointOf(other),
            "nothing" => face.Center + face.Size with { Y = 0 },
            _ => Outside,
        });
        _host.Release();
        Assert.Equal((clicks, 0, 1f), (_clicks, others, button.Transform.LocalScale.X));
    }

    [Fact]
    public void A_second_toast_gets_its_full_time()
    {
        CanvasGroup panel = new CanvasGroup().Containing(new Label().As(out Label line));
        NoticePanel toast = _host.Spawn(new NoticePanel { CanvasGroup = panel, NoticeTxt = line }.Containing(panel));
        toast.Show("First");
        _host.Run(1.8f);

        // The second toast comes 1.8 s into the first. After 1.7 s more it must still be opaque,
        // and 2.05 s after its own start it must be gone; a timer left over from the first would
        // have hidden it early.
        toast.Show("Second");
        _host.Run(1.7f);
        Assert.Equal(1, panel.Alpha);
        Assert.Equal(["Second"], _host.Texts());
        _host.Run(0.35f);
        Assert.Empty(_host.Texts());
    }

    /// <summary>
    /// The 0.15 s falls inside the closing animations, which take 0.2 s or more, so the scene is
    /// reopened halfway. The last second outlasts them, which gives a leftover closing step time to
    /// do its damage.
    /// </summary>
    private void CloseAndReopen(UIFlowEvent flow, UIScene scene)
    {
        flow.OnOpenClick(scene);
        _host.Run(1);
        flow.OnExitClick(scene);
        _host.Run(0.15f);
        flow.OnOpenClick(scene);
        _host.Run(1);
    }

    private AnimatedButton Button() => new AnimatedButton { OnClick = () => _clicks++ }.With(new HitArea()).Sized(400);

    private UIScene Screen()
    {
        var sheet = new SceneObject("Sheet");
        return Prepared(new UIScene { WipedList = [sheet], WipedPosList = [Outside] }.Containing(sheet));
    }

    /// <summary>
    /// Mask and panel are the scene's direct children, while the badge sits inside the panel and is
    /// the one thing in PoppedList. The scales of both levels can thus be checked apart.
    /// </summary>
    private UIScene PopUp(out AnimatedButton button)
    {
        var mask = new Box();
        SceneObject panel = new SceneObject("Panel").Containing(Button().As(out button), new Box().As(out Box badge));
        return Prepared(new UIScene { IsPopUp = true, BgMask = mask, PoppedList = [badge] }.Containing(mask, panel));
    }

    private UIScene Prepared(UIScene scene)
    {
        _host.App.Scenes.Spawn(scene, _canvas).Prepare();
        return scene;
    }
}

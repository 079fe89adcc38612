using Tumblebones.Content.Screens.Loading;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>The front of the menu: the title between two columns of side buttons, and below the show the ways to play.</summary>
internal sealed class HomeScreen
{
    private const float SideButtonSize = 136;
    private const float PlayLevel = 344;

    public HomeScreen()
    {
        Box deck = new Box { CornerRadius = 72 }.Named("Deck").Sized(1056, 472).Pinned(Anchor.Bottom, 0, 14);
        Image[] emblems = [Emblem(-424, 12), Emblem(424, -12)];
        SceneObject title = new SceneObject("Logo").At(Anchor.Top, 0, -490)
            .Containing(new SceneObject("Beat").With(new Pulse { Amount = 0.015f, Period = 2.4f })
                .Containing(LoadingScreen.Title().At(-14, 0).Scaled(0.66f)));
        SceneObject left = Ui.Group("Left").Containing(LeftButtons);
        SceneObject right = Ui.Group("Right").Containing(RightButtons);
        SettingEvent settings = SettingsPane.Build(emblems, deck);
        SceneObject below = Ui.Group("Below").Containing(deck).Containing(emblems).Containing(
            new SceneObject("Main").At(Anchor.Bottom, 0, PlayLevel).With(new Pulse { Amount = 0.02f, Period = 1.6f })
                .Containing(Play),
            Ui.Row(20, Editor, PvP.Containing(PvPLock), Face).At(Anchor.Bottom, 0, 122));

        // These two shrink towards their own edge of the screen when the menu leaves.
        (MissionPlace.Transform.Pivot, settings.Transform.Pivot) = (Anchor.Top, Anchor.TopRight);

        Flow = new UISceneEvent
        {
            CanDestroyOnLoad = true,
            LeftArea = left,
            RightArea = right,
            BelowArea = below,
            MiddleButtons = [MissionPlace, settings, title],
            MenuWaitTime = 0.15f,
            Duration = 0.3f,
            OutPos = 900,
            WipeDuration = 0.35f,
            PopDuration = 0.2f,
        };
        Scene = new UIScene().Named("Home").Stretched(bottom: Theme.BannerHeight)
            .Containing(title, below, left, right, MissionPlace, settings);
        Scene.With(new BannerContentLayout { CanDestroyOnLoad = true, Panels = [Scene] });
    }

    public UIScene Scene { get; }
    public UISceneEvent Flow { get; }

    /// <summary>Fills the screen above the banner. The strip from 140 to 310 below its top is kept free.</summary>
    public SceneObject MissionPlace { get; } = Ui.Group("MissionPlace");

    /// <summary>Each column has room for four of <see cref="SideButton"/>.</summary>
    public ListLayout LeftButtons { get; } = SideColumn(Anchor.TopLeft, Theme.Margin);
    public ListLayout RightButtons { get; } = SideColumn(Anchor.TopRight, -Theme.Margin);

    public AnimatedButton Play { get; } =
        Ui.Button(Theme.Green, 660, 220, Ui.Icon("play", 124), Ui.Text("PLAY", 120)).Named("PLAY").Tagged(GridTags.FirstItem);

    public AnimatedButton Editor { get; } = Mode(Theme.Blue, "Editor", "pencil");
    public AnimatedButton PvP { get; } = Mode(Theme.Red, "PvP", "cup");
    public AnimatedButton Face { get; } = Mode(Theme.Yellow, "Face", "face");
    public SceneElement PvPLock { get; } = Ui.Icon("lock", 92).At(Anchor.TopRight, -22, -8).Rotated(-10);

    /// <summary>Sits where the free coins' button has its video sign.</summary>
    public SceneElement RankingLock { get; } = Ui.Icon("lock", 64).Named("RankingLock").At(Anchor.TopRight, -12, -12).Rotated(-10);

    public AnimatedButton FreeCoins { get; } = SideButton($"+{Recycled_MenuUIController.FreeCoins}", Theme.Yellow, "coins")
        .Named("FreeCoins").Containing(Ui.Icon("video", 64).At(Anchor.TopRight, -12, -12).Rotated(-10));

    /// <summary>A square button for the columns, named by its caption.</summary>
    public static AnimatedButton SideButton(string caption, Color color, string icon) =>
        Ui.CaptionedButton(caption, color, icon, SideButtonSize);

    /// <summary>A countdown across the foot of a side button.</summary>
    public static Box SideTimer(out Label time)
    {
        time = new Label { FontSize = 30 }.Stretched(left: 8, right: 8);
        return Ui.Pill(SideButtonSize + 20, 40).Colored(Theme.Ink).At(Anchor.Bottom, 0, 18).Containing(time);
    }

    private static ListLayout SideColumn(Vector2 corner, float x) =>
        new ListLayout { Spacing = 76, Alignment = Anchor.Top }.Named("Buttons").Pinned(corner, x, -336).Sized(SideButtonSize, 0);

    private static AnimatedButton Mode(Color color, string caption, string icon) =>
        Ui.Button(color, 318, 156, Ui.Icon(icon, 78), Ui.Text(caption, 52)).Named(caption);

    private static Image Emblem(float x, float tilt) =>
        Ui.Picture(null, 130, 130).Named("Emblem").At(Anchor.Bottom, x, PlayLevel).Rotated(tilt);
}

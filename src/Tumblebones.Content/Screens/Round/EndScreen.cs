/*
 * Builds the screen that follows a round and hands its labels, panes and buttons to a
 * Recycled_EndgameUIController. The constructor makes the labels and buttons first, then the
 * controller around them, then attaches the controller's methods to the buttons, and at last
 * gathers the parts into Panel and Scene. The Reward pop-up is built before the constructor's body
 * runs, so the controller can take it, but it is not among the children of Scene and has to reach
 * the canvas separately.
 */
using Tumblebones.Content.Screens.Goals;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Services;

namespace Tumblebones.Content.Screens.Round;

/// <summary>The end of a round: the figures on a panel, the offer of more coins, and the ways on below it.</summary>
internal sealed class EndScreen
{
    private const float PanelWidth = 880;
    private const float PanelHeight = 860;
    private const float ButtonHeight = 160;
    /// <summary>
    /// Shared by the total, the coin pane and the note, which keeps them on one level.
    /// </summary>
    private const float TotalLevel = -138;

    public EndScreen()
    {
        // At 440 wide around -164 it reaches from -384 to 56, so it clears the 330 wide note
        // around 232, which begins at 67.
        Label total = Ui.Text("0", 108).Colored(Theme.Yellow).Named("Total").Sized(440, 0).At(-164, TotalLevel);
        Label coins = Ui.PanelText("0", 72).Named("Coins");
        coins.MaxWidth = 190;
        // Each call hands its figure back under its own name, so the lines may change order here
        // without mixing up the sheet below. Six rows of 62 with gaps of 6 make 402, which around
        // 136 reaches from -65 to 337.
        ListLayout lines = Ui.Column(6,
            Line("Damage", "warning", out Label damage),
            Line("Air time", "clock", out Label air),
            Line("Flips", "replay", out Label flip),
            Line("Bones", "bone", out Label bone),
            Line("Vehicle", "vehicle", out Label vehicle),
            Line("Limbs", "limb", out Label limbs)).At(0, 136);

        Label adCoins = Ui.Text("", 64);
        // The video's coins come on top of those just paid: the word after the coin says so.
        Label onTop = Ui.Text("MORE", 52);
        AnimatedButton offer = Ui.Button(Theme.Yellow, 640, 144, Ui.Icon("video", 88), adCoins, Ui.Icon("coin", 80), onTop)
            .Named("MoreCoins");
        // Can be wired at once, since its handler is not one of the controller's methods.
        HomeButton = Ui.IconButton("Home", Theme.Blue, "home", ButtonHeight).Tagged(GridTags.FirstItem).GoingBack()
            .Does(new ThirdPartyEvents().LoadMenu);
        AnimatedButton replay = Ui.Button(Theme.Green, "AGAIN", "replay", 460, ButtonHeight);
        // Reads the same as the replay button but leads to WatchAdTryOnceMore instead of
        // PressedRematchBtn. It shares one holder with the unlock button, so the two are shown and
        // hidden together.
        AnimatedButton tryAgain = Ui.Button(Theme.Yellow, "AGAIN", "video", 380, ButtonHeight).Named("TryAgain");
        Label price = Ui.Text("", 52);
        price.MaxWidth = 170;
        AnimatedButton unlock = Ui.PriceButton(price, 404, ButtonHeight).Named("Unlock");

        // X2Group and X2Taken share one place, as do CoinPane and NoCoinsNote, so in each pair one
        // would cover the other if both were shown. The row of two buttons gets its size, 380 + 24
        // + 404 = 808, before Popping copies that size to the holder.
        Controller = new Recycled_EndgameUIController
        {
            Sheet = new ScoreSheet
            {
                Damage = damage,
                Air = air,
                Flip = flip,
                Bone = bone,
                Vehicle = vehicle,
                Dismember = limbs,
                Coin = coins,
                TotalScore = total,
            },
            ClaimPopUpLoad = Reward,
            X2Group = Popping(offer).At(Anchor.Bottom, 0, 114),
            CoinAds = adCoins,
            OnTopWord = onTop,
            X2Taken = Ui.Patch(640, 144).Named("BonusTaken").With(new PopIn()).At(Anchor.Bottom, 0, 114).Containing(
                Ui.Row(20, Ui.Icon("check", 84), Ui.PanelText("BONUS COLLECTED", 50).Colored(Theme.SoftInk))),
            CoinPane = Ui.Amount("coin", coins).At(232, TotalLevel),
            NoCoinsNote = Ui.Paragraph("Custom levels pay coins only for the video", 330, 150, 40).Named("NoCoins").At(232, TotalLevel),
            ToMenuButton = Popping(HomeButton),
            ReplayButton = Popping(replay),
            ButtonAdsTryMore = Popping(Ui.Row(24, tryAgain, unlock).Sized(808, ButtonHeight)),
            UnlockPrice = price,
            BestScorePane = Ui.Heading(Ui.Title("NEW BEST!"), Theme.Red).With(new PopIn()),
            FxBestScore = Confetti().At(Anchor.Top, 0, 0),
        };
        // These handlers belong to the controller, which in turn needs the buttons' holders, so
        // they can be attached only once it exists.
        offer.Does(Controller.X2Coin);
        replay.Does(Controller.PressedRematchBtn);
        tryAgain.Does(Controller.WatchAdTryOnceMore);
        unlock.Does(Controller.UnlockLevel);

        // The paper flies first, under the lines and the figures, so that what falls on the card never hides them.
        Panel = Ui.Panel(PanelWidth, PanelHeight).At(0, -198).Containing(
            Controller.FxBestScore, lines, total, Controller.CoinPane, Controller.NoCoinsNote, Controller.X2Group,
            Controller.X2Taken, Ui.Heading(Ui.Title("CRASH REPORT"), Theme.Blue), Controller.BestScorePane);
        MissionPlace = Ui.Group("MissionPlace").Stretched(top: RoundNotices.Depth - Theme.CounterBarHeight + 24);
        // The panel's foot lies at -628 and the buttons, 160 high around -750, begin at -670,
        // which leaves 42 between them. A taller panel or taller buttons would use that up.
        Scene = Ui.PopUp("Endgame",
            Panel,
            Ui.Row(24, Controller.ToMenuButton, Controller.ReplayButton, Controller.ButtonAdsTryMore).At(0, -750),
            MissionPlace).With(Controller);
    }

    public UIScene Scene { get; }
    public Recycled_EndgameUIController Controller { get; }

    /// <summary>The reward pop-up, which goes in front of every other screen.</summary>
    public ClaimPopUp_DataLoad Reward { get; } = RewardPopUp.Build();

    public Box Panel { get; }
    public AnimatedButton HomeButton { get; }

    /// <summary>Begins so far down that the mission bar lies between the notices and the heading.</summary>
    public SceneObject MissionPlace { get; }

    /// <summary>Paper that flies up from its place once, each time it is shown.</summary>
    public static ParticleEffect Confetti() => new()
    {
        UsesRealTime = true,
        Style = new ParticleStyle
        {
            Sprite = Art.Interface("Effects/confetti"),
            Colors = [Theme.Red, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple],
            Burst = 70,
            Rate = 30,
            Duration = 1.8f,
            Area = new(600, 40),
            Lifetime = (1.6f, 2.6f),
            Speed = (500, 1500),
            Direction = (20, 160),
            Size = (26, 42),
            Spin = (-500, 500),
            Gravity = 1100,
            Drag = 1.8f,
        },
    };

    /// <summary>
    /// Passes the figure out through As while the row is being put together, so a caller can place
    /// the row straight into a layout and still keep the label to write to.
    /// </summary>
    private static Box Line(string caption, string icon, out Label value) =>
        Ui.Patch(PanelWidth - 100, 62).Containing(
            Ui.Icon(icon, 52).At(Anchor.Left, 54, 0),
            Ui.PanelText(caption, 44).Colored(Theme.SoftInk).Aligned(Anchor.Left).At(Anchor.Left, 106, 0),
            Ui.PanelText("0", 48).Named(caption).Aligned(Anchor.Right).Stretched(left: 360, right: 34).As(out value));

    /// <summary>A holder that pops in, since a button keeps its own scale for showing a press.</summary>
    private static PopIn Popping(SceneElement control) =>
        new PopIn().Sized(control.Transform.Size.X, control.Transform.Size.Y).Containing(control);
}

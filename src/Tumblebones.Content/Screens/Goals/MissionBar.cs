using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Content.Screens.Goals;

/// <summary>The mission bar, just below the counters: the task at its left end, the stage's reward at its right.</summary>
internal static class MissionBar
{
    private const float Width = 760;
    private const float MedalSize = 116;

    /// <summary>What brings the 128 units of an icon down to a medal's inside.</summary>
    private const float IconScale = 0.64f;

    private static readonly string[] TaskIcons = ["play", "star", "bone", "clock", "replay", "vehicle", "video", "coins"];

    public static MissionProgress Build()
    {
        Sprite[] rewards =
        [
            Art.Icon("coin"),
            Art.Interface("Kits/pinwheel_icon"),
            Art.Interface("Kits/missile_icon"),
            Art.Interface("Kits/bomb_icon"),
        ];
        (Image task, Image reward) = (new(), new());
        (Label name, Label countdown) = (Ui.Text("", 38), Ui.Text("", 32).Colored(Color.Hex(0xC9F0FF)));
        (Label amount, Label prize) = (Ui.Text("", 42).Named("MissionAmount"), Ui.Text("", 38).Colored(Theme.Yellow));

        // The bar sets the reward's picture off its holder's centre.
        AnimatedButton rewardButton = Medal("MissionReward", Theme.Paper, reward, new(7, 8)).At(Anchor.Right, 0, 10);
        AnimatedButton taskButton = Medal("MissionTask", Theme.Blue, task, Vector2.Zero).At(Anchor.Left, 0, 10);
        Box bar = Ui.Pill(Width, 68).Named("MissionTrack").At(Anchor.Top, 0, -228).Containing(
            new BarFill { Color = Theme.Green }.Stretched(40, 8, 44, 8).As(out BarFill fill),
            amount.Stretched(left: MedalSize, right: MedalSize),
            name.Aligned(Anchor.Left).At(Anchor.TopLeft, 72, 26),
            countdown.Aligned(Anchor.Right).At(Anchor.TopRight, -72, 24),
            taskButton,
            rewardButton.Containing(prize.At(Anchor.Bottom, 0, 4)),
            DoneBubble().At(Anchor.Right, 0, 10).As(out SceneObject done));
        (bar.Color, bar.Outline) = (Color.Hex(0x434B70), new(Theme.Ink, 6));

        SideBubble bubble = Bubble(rewards, out Label bubbleText, out ListLayout gifts);
        HitArea blocker = new HitArea().Named("Blocker").Stretched().Hidden();
        SceneObject ui = Ui.Group("MissionBar").Hidden().Containing(blocker, bar, bubble);
        Canvas flights = new Canvas { Order = CanvasOrder.Dialogs }.Named("Flights");

        var missions = new MissionProgress
        {
            ObjectMission = Missions.Table,
            Ui = ui,
            BlockObj = blocker,
            IconTask = task,
            IconBonus = reward,
            Progress = fill,
            TaskTxt = name,
            BonusTxt = prize,
            ProgressTxt = amount,
            TimeCountDownTxt = countdown,
            BonusIcon = [.. rewards, Art.Icon("gift")],
            TaskIcon = [.. TaskIcons.Select(Art.Icon)],
            NoticeObj = bubble,
            TaskNoticeObj = bubbleText,
            TaskGiftObj = gifts,
            StageDoneObj = done,
            RewardIconTemplate = new(() => FlyingReward(rewards)),
            FlightLayer = flights,
        };
        taskButton.Does(missions.PressedTaskIcon);
        rewardButton.Does(missions.PressGiftBoxIcon);
        return missions.With(new Canvas { Order = CanvasOrder.Scene }).Containing(ui, flights);
    }

    private static AnimatedButton Medal(string name, Color color, Image icon, Vector2 offset) =>
        new AnimatedButton().Named(name).Sized(MedalSize)
            .With(new Box { Color = color, CornerRadius = MedalSize, Outline = Theme.Edge, CatchesPointer = true })
            .Containing(new SceneObject("Holder").At(offset).Scaled(IconScale).Containing(icon));

    /// <summary>
    /// It hangs under the medal that was pressed, pointing up at it and reaching in towards the middle, so that it is
    /// seen as the medal's answer and leaves the bar, whose name it may repeat, in view.
    /// </summary>
    private static SideBubble Bubble(Sprite[] rewards, out Label text, out ListLayout gifts)
    {
        const float TailLevel = -(MedalSize / 2 + 30);
        const float CardWidth = 380, CardHeight = 132, CardReach = 130;
        text = Ui.PanelText("", 46).Stretched(left: 22, right: 22);
        gifts = Ui.Row(2, rewards.Select(reward => Ui.Picture(reward, 82, 82)));
        Box tail = new Box { Color = Theme.Ink, CornerRadius = 6 }.Sized(48).Rotated(45).At(0, TailLevel);
        Box card = Ui.Card(Theme.Paper, CardWidth, CardHeight).At(CardReach, TailLevel - CardHeight / 2).Containing(text, gifts);
        return new SideBubble { Pieces = [tail.Transform, card.Transform] }.Hidden().With(new PopIn()).Containing(tail, card);
    }

    /// <summary>
    /// It points from over the bar at the reward's medal, at the bar's right end. It lies on the bar's track and no higher,
    /// so that the task's name and its time left above the track stay in view.
    /// </summary>
    private static SceneObject DoneBubble()
    {
        const float CardWidth = 360, CardHeight = 60, TailReach = MedalSize / 2 + 12;
        // The medal sits off the track's middle by as much, and so does the bubble that is placed with it.
        const float TrackLevel = -10;
        Box tail = new Box { Color = Theme.Ink, CornerRadius = 6 }.Sized(32).Rotated(45).At(-TailReach, TrackLevel);
        Box card = Ui.Card(Theme.Paper, CardWidth, CardHeight).At(-TailReach - 8 - CardWidth / 2, TrackLevel)
            .Containing(Ui.PanelText("Mission done!", 40).Stretched(left: 20, right: 20));
        return new SceneObject("StageDone").Hidden().With(new PopIn()).Containing(tail, card);
    }

    private static EffectJump FlyingReward(Sprite[] rewards)
    {
        var icon = new Image();
        var trail = new ParticleEffect
        {
            UsesRealTime = true,
            PlaysOnEnable = false,
            Style = new ParticleStyle
            {
                Sprite = Art.Interface("Shop/sparkle"),
                Colors = [Color.White, Theme.Yellow],
                Rate = 70,
                Lifetime = (0.2f, 0.4f),
                Speed = (60, 260),
                Size = (36, 70),
                Growth = 0.2f,
            },
        };
        return new EffectJump { Icon = icon, Trail = trail, BonusIcon = rewards }.Containing(trail, icon);
    }
}

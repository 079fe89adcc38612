using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Progression.Challenges;

namespace Tumblebones.Content.Screens.Goals;

/// <summary>
/// The challenge tab and the offer of another map, which slide in from the left edge of a round, one at a time, just below
/// the counters, and come to rest whole, a margin in from it. On a narrow screen the challenge comes in from the right,
/// below the score.
/// </summary>
internal static class RoundNotices
{
    /// <summary>How far down the screen they reach.</summary>
    public const float Depth = Top + Height;

    private const float Top = 146;
    private const float Height = 232;

    /// <param name="scoreboard">The round's score, which the tab leaves clear.</param>
    /// <param name="controls">The topmost of the controls before the launch, which the tab stays above.</param>
    /// <param name="ticket">The free rides' badge, which the tab leaves clear while it counts down.</param>
    public static PanelMission Challenge(SceneElement scoreboard, SceneElement controls, SceneElement ticket)
    {
        const float Zoom = 1.3f;
        const float Width = 580;
        // Two lines, for a task that names its prize.
        Label text = Ui.Text("", 36).Named("ChallengeText").Aligned(Anchor.Left).Pinned(Anchor.Right, -24, -20).Sized(420, 80);
        text.Wraps = true;
        Image doneMark = Ui.Icon("check", 56).At(Anchor.BottomRight, -22, 10).With(new PopIn());
        Box backing = new Box { Color = Theme.Night, CornerRadius = 36, Outline = new(Theme.Yellow, 6) }.Stretched();
        // Slim enough that, beside the score in a wide window, it leaves a clear gap above the first kit.
        SceneObject popup = new SceneObject("Popup").Sized(Width, 140).Containing(
            backing,
            Ui.Icon("levels", 92).At(Anchor.Left, 76, 2).Containing(doneMark),
            Ui.Text("CHALLENGE", 26).Colored(Theme.Yellow).Aligned(Anchor.Left)
                .Pinned(Anchor.Right, -24, 40).Sized(420, 36),
            text);
        var placement = new ChallengeTabPlacement
        {
            Reach = (PanelMission.Inside.X + Width / 2) * Zoom,
            Scoreboard = scoreboard,
            Controls = controls,
            Ticket = ticket,
            Popup = popup.Transform,
        };
        return new PanelMission
        {
            Popup = popup.Transform,
            TxtDesc = text,
            DoneMark = doneMark,
            ArrangeFromRight = placement.Arrange,
        }.At(Anchor.TopLeft, 0, ChallengeTabPlacement.BesideY).Scaled(Zoom).Hidden().With(placement).Containing(popup);
    }

    public static NoticeNewMap NewMap()
    {
        const float Width = 690;
        Image icon = new Image().At(Anchor.Left, 100, 0);
        Label name = Line(Ui.PanelText("", 50), 32);
        AnimatedButton play = Ui.Button(Theme.Green, "PLAY NOW", "play", 460, 96).Named("PlayNewMap");
        AnimatedButton trial = Ui.Button(Theme.Yellow, "TRY FOR FREE", "video", 460, 96).Named("TryNewMap");
        SceneObject unlocked = Offer("NEW MAP UNLOCKED!", Theme.LipOf(Theme.Green), play);
        SceneObject offered = Offer("FANCY ANOTHER MAP?", Theme.SoftInk, trial);
        SceneObject panel = new SceneObject("Panel").Pinned(Anchor.Left).Sized(Width, Height).Containing(
            new Box { Color = Theme.Paper, CornerRadius = 48, Outline = Theme.Edge }.Stretched(),
            icon, name, unlocked, offered);

        var notice = new NoticeNewMap
        {
            CanDestroyOnLoad = true,
            Panel = panel.Transform,
            IconMap = icon,
            MapName = name,
            UnlockMap = unlocked,
            TrialMap = offered,
        };
        play.Does(notice.UnlockNewMap);
        trial.Does(notice.TrialNewMap);
        return notice.At(Anchor.TopLeft, Theme.Margin, -Top - Height / 2).Hidden().Containing(panel);
    }

    private static SceneObject Offer(string heading, Color color, AnimatedButton button) =>
        Ui.Group("Offer").Containing(Line(Ui.PanelText(heading, 30).Colored(color), 78), button.At(Anchor.Left, 420, -48));

    private static Label Line(Label label, float y) => label.At(Anchor.Left, 420, y).Sized(460, 0);
}

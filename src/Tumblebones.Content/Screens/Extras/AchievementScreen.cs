/*
 * Puts together the achievements' scene and exposes the parts that go elsewhere: the button with
 * its notice, the list for the rows and the reward pop-up. The constructor joins what the property
 * initialisers have already made, and hands the pop-up to the Achievement_GridItemEvent on the
 * scrolling list. Rows gets no entries here; the static Row template makes them with BuildRow,
 * whose prize button carries a tag and no handler.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Progression.Achievements;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The list of achievements, and the menu's button that leads to it.</summary>
internal sealed class AchievementScreen
{
    private const float RowWidth = Theme.SheetInnerWidth;
    private const float RowHeight = 196;
    private const float TextLeft = 176;
    /// <summary>
    /// The middle of the prize button, from the row's right edge: at 240 wide, the button ends 20
    /// short of that edge. The claimed label takes the same point, so the two overlap if both show.
    /// </summary>
    private const float PrizeX = -140;
    /// <summary>
    /// Shared by the prize button, the claimed label and the progress bar, which keeps them on one
    /// line.
    /// </summary>
    private const float PrizeY = -36;

    /// <summary>The size of every row's description, or the one size at which the longest of them fits.</summary>
    private const float DescriptionSize = 42;

    public AchievementScreen()
    {
        Button.Containing(Notice);
        // Goes by the label's name, so BuildRow has to keep calling it "Description".
        Rows.With(new OneSize { Name = "Description", FontSize = DescriptionSize });
        ScrollArea list = Ui.Scrolling(Rows).Tagged(GridTags.EventHolder).Stretched(left: 20, top: 104, right: 20, bottom: 40)
            .With(new Achievement_GridItemEvent { ClaimPopUp = Reward });
        Scene = MenuSheet.Build("Achievements", Theme.Yellow, list);
    }

    public static Template<Recycled_AchievementItem> Row { get; } = new(BuildRow);

    public UIScene Scene { get; }
    public ListLayout Rows { get; } = new() { Spacing = 18, FitsContent = true, Wraps = true, Alignment = Anchor.Top };
    public AnimatedButton Button { get; } = HomeScreen.SideButton("Awards", Theme.Yellow, "cup");
    public Box Notice { get; } = Ui.NoticeDot();

    /// <summary>Goes in front of <see cref="Scene"/>.</summary>
    public ClaimPopUp_DataLoad Reward { get; } = RewardPopUp.Build("AchievementReward");

    private static Recycled_AchievementItem BuildRow()
    {
        // Runs from TextLeft to 24 short of the row's right edge. TextLeft clears the icon's disc,
        // which is 140 wide about x = 88 and so ends at 158.
        Label description = new Label { FontSize = DescriptionSize, Color = Theme.Ink, HasTags = true, Alignment = Anchor.Left }
            .Named("Description").Pinned(Anchor.Left, TextLeft, 52).Sized(RowWidth - TextLeft - 24, 60);
        Label prize = Ui.Text("", 42);
        ButtonFace button = Ui.Slab(GridTags.FirstItem, Theme.Grey, 240, 100, Ui.Price(prize))
            .Named("Prize").At(Anchor.Right, PrizeX, PrizeY);
        Label claimed = Ui.Text("Claimed", 48).Colored(Theme.Green).At(Anchor.Right, PrizeX, PrizeY).Rotated(6);
        Image icon = Ui.Picture(null, 96, 96);
        Image stripes = Ui.Picture(Art.Interface("Prizes/stripes"), RowWidth + 20, RowHeight)
            .Colored(Color.White.WithAlpha(0.3f));
        Box bar = Ui.Bar(Theme.Green, 484, 48, out Graphic fill).Pinned(Anchor.Left, TextLeft, PrizeY);

        // One ButtonFace fills three roles, AchiButton, ButtonCol and ButtonImg, so a change made
        // through one of them shows on the same element.
        return new Recycled_AchievementItem
        {
            LbDesc = description,
            LbPrize = prize,
            LbClaimed = claimed,
            AchiButton = button,
            ButtonCol = button,
            ButtonImg = button,
            ProgressFill = fill,
            Icon = icon,
            Icons = Icons(),
            DecoBar = stripes.Transform,
            Green = Theme.Green,
            Gray = Theme.Grey,
        }.Named("Achievement").Sized(RowWidth, RowHeight).Containing(
            Ui.Patch(RowWidth, RowHeight).Containing(stripes),
            new Box { Color = Theme.Blue, CornerRadius = 70, Outline = Theme.Edge }.Sized(140).At(Anchor.Left, 88, 0)
                .Containing(icon),
            description,
            bar,
            button,
            claimed);
    }

    /// <summary>
    /// Builds a new table at each call, so every row made has its own. An achievement needs an
    /// entry here for its row to find a picture.
    /// </summary>
    private static Dictionary<AchievementId, Sprite> Icons() => new()
    {
        [AchievementId.Rounds] = Art.Icon("levels"),
        [AchievementId.Score] = Art.Icon("star"),
        [AchievementId.BrokenBones] = Art.Icon("bone"),
        [AchievementId.TornLimbs] = Art.Icon("doll"),
        [AchievementId.AirSeconds] = Art.Icon("clock"),
        [AchievementId.Flips] = Art.Icon("replay"),
        [AchievementId.VehicleParts] = Art.Icon("vehicle"),
        [AchievementId.Coins] = Art.Icon("coins"),
        [AchievementId.RewardedAds] = Art.Icon("video"),
    };
}

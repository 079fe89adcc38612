/*
 * Builds the menu's settings as one tree of objects and ties it to a SettingEvent, whose methods
 * the buttons call. Build makes the parts first, hands references to them to the SettingEvent, and
 * only then lays them out, because the buttons need that object's methods as their handlers.
 * Switch serves the settings that are on or off, and Selector those that are stepped through with
 * two arrows. The gear and the area outside the pane both go through the local Toggle, so either
 * way of closing leaves the same state behind.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>The gear in the upper right corner, and the pane that unfolds from behind it.</summary>
internal static class SettingsPane
{
    private const float Width = 700;
    private const float GearSize = Theme.CornerButtonSize;
    /// <summary>
    /// 700 - 64 = 636, which leaves 32 on either side of a row centred in the pane.
    /// </summary>
    private const float RowWidth = Width - 64;
    private const float ArrowSize = 96;

    /// <summary>
    /// Names of pictures under the Menu art. Build loads them into settings.Shapes in this order,
    /// so moving a name moves the index at which its shape is found.
    /// </summary>
    private static readonly string[] Emblems = ["bone", "star", "heart", "skull", "bolt"];
    private static readonly Color[] Colors = [Color.White, Theme.Yellow, Theme.Red, Theme.Purple, Theme.Blue, Theme.Green];

    /// <summary>
    /// The first two are the same ink, once at an alpha of 0.22, so that the first lets the menu
    /// behind the deck show through.
    /// </summary>
    private static readonly Color[] DeckColors =
        [Theme.Ink.WithAlpha(0.22f), Theme.Ink, Color.Hex(0x24508F), Color.Hex(0x5B359A), Color.Hex(0x962F3A), Theme.Paper];

    public static SettingEvent Build(IReadOnlyList<Image> emblems, Visual deck)
    {
        Switch sound = new("Sound", "sound"), vibration = new("Vibration", "vibrate"), slow = new("Slow-mo", "slow");
        // OrderTexts, LeftBtn and RightBtn are filled in this order, and the Build calls below
        // pair rows[0] to rows[2] with ChangeShape, ChangeColor and ChangePlatformColor by index.
        // Move a row and its Build call together, or an arrow steps another setting than its row
        // names.
        Selector[] rows = [new("Badge", "Badges"), new("Colour", "Badge colour"), new("Deck", "Panel colour")];
        Image preview = Ui.Picture(null, 84, 84).Named("Preview");
        var settings = new SettingEvent
        {
            SettingRotateDuration = 0.25f,
            SettingPaneHeight = 820,
            Images = [.. emblems, preview],
            PlatformMask = deck,
            Shapes = [.. Emblems.Select(name => Art.Interface($"Menu/{name}"))],
            Colors = Colors,
            PlatformColors = DeckColors,
            OrderTexts = [.. rows.Select(row => row.Number)],
            LeftBtn = [.. rows.Select(row => row.Left.Require<Graphic>())],
            RightBtn = [.. rows.Select(row => row.Right.Require<Graphic>())],
            SoundState = sound.OffMark,
            VibrateState = vibration.OffMark,
            SlowState = slow.OffMark,
            SettingPanel = new Box { Color = Theme.Night.WithAlpha(0.25f), CatchesPointer = true, Enabled = false },
        };

        // Starts hidden and only as high as the gear, while its contents hang from the top edge as
        // far down as -846. The mask therefore cuts off what lies below the pane's current height,
        // and ends one outline's width above the bottom to keep the contents off the outline.
        Box pane = Ui.Panel(Width, GearSize).Named("Pane").Hidden().Containing(
            new Mask().Stretched(bottom: Theme.OutlineWidth).Containing(
                Ui.PanelText("SETTINGS", 60).At(Anchor.Top, 0, -70),
                Ui.Row(40,
                    sound.Build(settings.SoundToggles),
                    vibration.Build(settings.VibrateToggle),
                    slow.Build(settings.SlowToggle)).At(Anchor.Top, 0, -224),
                Ui.Column(16,
                    rows[0].Build(settings.ChangeShape).Containing(preview.At(-32, 0)),
                    rows[1].Build(settings.ChangeColor),
                    rows[2].Build(settings.ChangePlatformColor)).At(Anchor.Top, 0, -600),
                Ui.Paragraph("These dress up the PLAY button until you leave the menu.", RowWidth - 120, 84, 34).At(Anchor.Top, 0, -846)));

        // The gear turns while its button stays upright, so it lies on the button and not in it.
        Image gear = Ui.Icon("settings", 78).At(0, 7).Rotated(45);
        AnimatedButton button = Ui.Button(Theme.Blue, GearSize, GearSize).Named("Settings");
        button.Does(Toggle);
        AnimatedButton outside = new AnimatedButton { Tf = button.Transform }.Named("Outside").With(settings.SettingPanel);
        // Later children lie on top: the outside area comes first so that it does not take presses
        // meant for the gear or the pane. The negative bottom carries it on below this object,
        // over the banner's height.
        return settings.Stretched().Containing(
            outside.Stretched(bottom: -Theme.BannerHeight).Does(Toggle),
            Ui.Corner(new SceneObject("Gear").Sized(GearSize)
                .Containing(pane.Pinned(Anchor.TopRight, 0, -GearSize - 14), button, gear)));

        // While the pane is open the gear is its way back, which Escape presses too.
        void Toggle()
        {
            settings.OnClick(gear.Transform);
            // Read only after OnClick, which has to have switched the panel by the time it
            // returns; read before, GoesBack would hold the state that was just left.
            button.GoesBack = settings.SettingPanel.Enabled;
        }
    }

    /// <summary>A green button that a grey, crossed one covers while it is off.</summary>
    private sealed class Switch(string caption, string icon)
    {
        private const float Size = 150;

        /// <summary>
        /// Made with the switch and not in Build, since the SettingEvent takes it before the button
        /// exists. Build then places this same object, so a switch is built only once.
        /// </summary>
        public SceneElement OffMark { get; } = new ButtonFace { Color = Theme.Grey }.Named("Off").Stretched().Containing(
            Ui.Icon(icon, Size * 0.62f).At(0, 9),
            new Box { Color = Theme.Red, CornerRadius = 14, Outline = new(Theme.Ink, 6) }.Sized(150, 28).At(0, 9).Rotated(40));

        public AnimatedButton Build(Action toggle) =>
            Ui.IconButton(caption, Theme.Green, icon, Size).Does(toggle)
                .Containing(OffMark, Ui.PanelText(caption, 38).At(Anchor.Bottom, 0, -38));
    }

    /// <param name="name">Names the row's arrows, as "NextColour".</param>
    private sealed class Selector(string name, string caption)
    {
        public Label Number { get; } = Ui.PanelText("", 56);
        public AnimatedButton Left { get; } = Ui.IconButton($"Previous{name}", Theme.Green, "back", ArrowSize);
        public AnimatedButton Right { get; } = Ui.IconButton($"Next{name}", Theme.Green, "forward", ArrowSize);

        /// <summary>
        /// The number stands midway between the arrows: (-240 - 68) / 2 = -154. The caption ends
        /// 300 from the right edge, which keeps it clear of the left arrow.
        /// </summary>
        public Box Build(Action<int> step) => Ui.Patch(RowWidth, 128).Containing(
            Ui.PanelText(caption, 44).Aligned(Anchor.Left).Stretched(left: 28, right: 300),
            Left.At(Anchor.Right, -240, 0).Does(() => step(-1)),
            Number.At(Anchor.Right, -154, 0),
            Right.At(Anchor.Right, -68, 0).Does(() => step(1)));
    }
}

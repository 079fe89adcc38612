/*
 * Assembles the screen where the player picks a face, together with the dialog and the windows for
 * adding a picture. The constructor goes from the inside out: cropper and browser first, then the
 * CropStep that uses both, the slot dialog that shows the step's result, and the grid that refers
 * to that dialog. Purchases, adverts and saving are passed on to the menu controller. Scene holds
 * the finished sheet, while Windows must be placed on the canvas separately.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Faces;

/// <summary>The face screen: a doll that tries the faces on, the grid of slots, and the pop-up that fills a slot.</summary>
internal sealed class FaceScreen
{
    /// <summary>
    /// Used for the label on a locked cell, the label on the buy button and the amount passed to
    /// the menu controller, so that they agree.
    /// </summary>
    private const int SlotPrice = 1000;
    private const float CellSize = 180;

    /// <summary>How far below the sheet's top the line under the doll stands, and the slots begin.</summary>
    private const float ParagraphY = 790, CellsY = 868;

    public FaceScreen()
    {
        OvalCropper cropper = CropScreen.Build();
        PictureBrowser browser = PictureBrowserScreen.Build();
        // The same label is a child of the holder and a property of the step, so text set by the
        // step appears over the foot of the cropped picture.
        Label size = Ui.Text("", 40).At(Anchor.Bottom, 0, -40);
        CropStep = new CropStep
        {
            Cropper = cropper,
            Browser = browser,
            CroppedImageSize = size,
            CroppedImageHolder = Ui.Picture(null, 400, 400).Containing(Rim(), size),
        };
        AddSlot_DataLoad slot = SlotDialog(CropStep);
        Windows = [browser.Window, cropper.Window];

        // NoFace is an ordinary cell, made before the constructor's body runs. It has nothing to
        // add or unlock, so those two layers go, and a plain face fills its otherwise empty image.
        NoFace.Plus.SetActive(false);
        NoFace.AddLock.SetActive(false);
        NoFace.Image.Containing(Ui.Picture(Art.Interface("Faces/plain"), 156, 156).Containing(Rim(6)));
        // Five cells of 180 and four gaps of 11 take up 944 units across.
        var cells = new GridLayout
        {
            Columns = 5,
            CellSize = new(CellSize),
            Spacing = new(11, 16),
            FillsWidth = true,
            FitsContent = true,
            Alignment = Anchor.Top,
        };
        // The doll's image is created here and put into the showcase below. There it lies inside
        // the tilted plain head, so a face shown on it tilts along.
        Grid = new CustomFace_GridItemEvent
        {
            Grid = cells.Containing(NoFace).Transform,
            DataLoad = slot,
            FakeDollImage = Ui.Picture(null, 360, 360),
        };
        Scene = MenuSheet.Build("FACES", Theme.Yellow,
            Showcase.Build(Theme.Blue, Theme.SheetInnerWidth, 620,
                Ui.Picture(Art.Interface("Faces/model"), 760, 400).At(Anchor.Bottom, 0, 208),
                Ui.Picture(Art.Interface("Faces/plain"), 360, 360).At(0, 80).Rotated(-6).Containing(Grid.FakeDollImage, Rim(14)))
                .Pinned(Anchor.Top, 0, -110),
            Ui.Paragraph("Pick a face, or add a picture of your own", 940, 60).At(Anchor.Top, 0, -ParagraphY),
            cells.Tagged(GridTags.EventHolder).With(Grid, new HitArea()).Across(Anchor.Top, 0, -CellsY, margin: 18))
            .With(new FaceDropHint { Slot = slot });
    }

    /// <summary>
    /// Takes the method and not a finished cell, as a scene element has one parent and can't serve
    /// as several cells.
    /// </summary>
    public static Template<CustomFace_Item> Cell { get; } = new(NewCell);

    public UIScene Scene { get; }
    public CustomFace_GridItemEvent Grid { get; }
    public CustomFace_Item NoFace { get; } = NewCell();
    public CropStep CropStep { get; }

    /// <summary>The picture browser and the cropper, from back to front, which go in front of all screens.</summary>
    public SceneElement[] Windows { get; }

    /// <summary>
    /// Looked up at each use. The buttons below call it from inside lambdas or Open, so the
    /// controller is needed when one is pressed and not while the screen is being built.
    /// </summary>
    private static Recycled_MenuUIController Menu => Recycled_MenuUIController.Instance;

    /// <summary>
    /// Fills in three sets of text and buttons: opening the slot, keeping the cropped picture, and
    /// choosing one. The dialog itself isn't returned, because the slot is attached to it and leads
    /// back to it.
    /// </summary>
    private static AddSlot_DataLoad SlotDialog(CropStep step)
    {
        var slot = new AddSlot_DataLoad
        {
            Text = Ui.Paragraph("", 780, 130, 48),
            Image = step.CroppedImageHolder,
            Des1 = "Open this slot for a picture of your own.",
            ButtonList1 = Buttons(
                Ui.PriceButton(Ui.Text($"{SlotPrice}", 50), 380, 160).Named("BuySlot").Does(Open),
                Ui.Button(Theme.Yellow, "FREE", "video", 380).Named("WatchForSlot").Does(() => Menu.PressedCustomFaceSlotAds())),
            Des2 = "Looking good! Keep this face?",
            ButtonList2 = Buttons(
                Ui.Button(Theme.Blue, "Other", "camera", 380).Does(Open),
                Ui.Button(Theme.Green, "Save", "check", 380).Does(() => Menu.SaveCustomFaceAtCurrentSlot())),
            Des3 = "Choose a picture, or drop one on the window.",
            ButtonList3 = Buttons(Ui.Button(Theme.Green, "Choose", "camera").Does(Open)),
        };
        // A corner radius of 200 makes a circle of the 400-wide preview. The camera shows until a
        // cropped picture in the holder, which comes after it, covers it.
        Box backing = new Box { Color = Theme.Paper, CornerRadius = 200 }.Stretched().Containing(Ui.Icon("camera", 220), Rim());
        Ui.Dialog("NEW FACE", Theme.Yellow, 900, 1100,
            Showcase.Build(Theme.Purple, 780, 560,
                new SceneObject("Preview").Sized(400).At(0, 26).Containing(backing, step.CroppedImageHolder))
                .Pinned(Anchor.Top, 0, -116),
            slot.Text.At(0, -220), slot.ButtonList1, slot.ButtonList2, slot.ButtonList3).With(slot, step);
        return slot;

        // One button in each of the three lists ends here, and the controller gets the same price
        // from each.
        static void Open() => Menu.OpenCustomFaceSlot(SlotPrice);

        // All three rows stand at the same spot, so two shown at once would overlap.
        static ListLayout Buttons(params IEnumerable<SceneElement?> buttons) => Ui.Row(24, buttons).At(Anchor.Bottom, 0, 145);
    }

    /// <summary>
    /// A new cell shows its plus and its faint lock, while the selection card, the check mark and
    /// the price card start hidden.
    /// </summary>
    private static CustomFace_Item NewCell()
    {
        var cell = new CustomFace_Item
        {
            EventHolder = Ui.Patch(CellSize, CellSize),
            Image = Ui.Picture(null, 156, 156).Containing(Rim(6)),
            Selected = Ui.Card(Theme.Green, CellSize, CellSize).Hidden(),
            CheckedIcon = Ui.Icon("check", 76).At(Anchor.BottomRight, -26, 26).Hidden(),
            AddLock = Ui.Patch(CellSize, CellSize).Containing(Ui.Icon("lock", 76).Colored(Color.White.WithAlpha(0.45f))),
            Plus = Ui.Card(Theme.Blue, CellSize - 8, CellSize - 8).Containing(Ui.Icon("plus", 104)),
            Unlock = Ui.Card(Theme.Yellow, CellSize - 8, CellSize - 8).Hidden().Containing(
                Ui.Icon("lock", 84).At(0, 26), Ui.Price(Ui.Text($"{SlotPrice}", 34)).At(0, -48)),
        };
        // The event holder takes the pointer for the whole cell, whose layers are its children.
        cell.EventHolder.CatchesPointer = true;
        // Back to front. The green card is 180 wide and the picture 156, so a selected face keeps
        // a green border of 12, and the check mark comes last to stay on top.
        return cell.Containing(cell.EventHolder.Tagged(GridTags.FirstItem)
            .Containing(cell.Selected, cell.Image, cell.AddLock, cell.Plus, cell.Unlock, cell.CheckedIcon));
    }

    /// <summary>The outline of a round face that fills the parent.</summary>
    private static Box Rim(float width = Theme.OutlineWidth) =>
        new Box { Color = Color.Clear, CornerRadius = 1000, Outline = new(Theme.Ink, width) }.Stretched(-2, -2, -2, -2);
}

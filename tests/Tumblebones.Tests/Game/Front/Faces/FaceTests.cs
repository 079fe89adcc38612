using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Faces;

public sealed class FaceTests : IDisposable
{
    private const int EmptySlot = 2;
    private const int SlotPrice = 1000;

    private readonly MenuVisit _menu = new(coins: SlotPrice);

    public FaceTests() => _menu.Tap("Face");

    private HeadlessGame Game => _menu.Game;
    private CustomFace_GridItemEvent Grid => Game.Find<CustomFace_GridItemEvent>();
    private CropStep Step => Game.Find<CropStep>();

    /// <summary>A letter for each slot: Face, Plus, for Sale, or a dot for a locked one.</summary>
    private string Cells => string.Concat(Enumerable.Range(0, 14).Select(Grid.GetItemBrutely)
        .Select(cell => cell.AddLock.IsActive ? '.' : cell.Unlock.IsActive ? 'S' : cell.Plus.IsActive ? 'P' : 'F'));

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void Slots_are_bought_in_order_and_charged_for_once()
    {
        Assert.Equal("FFPS..........", Cells);
        TapSlot(4);
        Assert.False(Grid.AddSlotScene.IsActive);

        TapSlot(3);
        _menu.Tap("BuySlot", "Choose");
        Assert.Equal(("FFPPS.........", 0), (Cells, _menu.Save.Coin));
        Assert.Equal("spend_virtual_currency(virtual_currency_name=gold, value=1000, item_name=custom_face)",
            Assert.Single(_menu.Events, text => text.StartsWith("spend", StringComparison.Ordinal)));

        _menu.Tap("Close");
        TapSlot(4);
        _menu.Tap("BuySlot");
        Assert.Equal("FFPPS.........", Cells);
        _menu.Tap("WatchForSlot");
        Game.WatchAd();
        Assert.Equal(("FFPPPS........", "22111000000000"), (Cells, _menu.Save.CustomFaceSlotStates));
        Assert.Contains("rewardads_addslotface", _menu.Events);
    }

    [Theory]
    [InlineData(1, "RGBB")]
    [InlineData(2, "GRBB")]
    [InlineData(3, "BBGR")]
    [InlineData(4, "BBRG")]
    [InlineData(5, "RBGB")]
    [InlineData(6, "BRBG")]
    [InlineData(7, "BGBR")]
    [InlineData(8, "GBRB")]
    public void A_photo_is_saved_the_right_way_up(byte orientation, string quarters)
    {
        Choose(Photos.JpegTurned(orientation));

        _menu.Tap("Confirm", "Save");

        Assert.Equal(quarters, Photos.Quarters(CustomFaceFiles.Load(EmptySlot)));
    }

    [Fact]
    public void Without_a_file_dialog_a_dropped_file_serves()
    {
        string photo = Write(Photos.WebP);
        _menu.Picker.Drop(photo);
        _menu.Picker.Choice = PicturePick.NoDialog;
        TapSlot(EmptySlot);
        _menu.Tap("Choose");
        Assert.Contains("Drop a picture on the window", Game.Texts());

        _menu.Picker.Drop(photo);
        _menu.Tap("Confirm");

        Assert.Equal("RGBB", Photos.Quarters(Step.Cropped));
    }

    [Fact]
    public void A_file_that_cannot_be_used_gets_a_toast_and_the_slot_stays_bought()
    {
        byte[][] files = [[], [.. "hello"u8], Photos.Png[..^200], Photos.Jpeg[..^12], Photos.WebP[..^20], Photos.TooLarge];
        TapSlot(EmptySlot);

        foreach (string path in files.Select(Write).Append(Game.App.Data.Root).Append(Game.App.Data.PathOf("gone.png")))
        {
            _menu.Picker.Choice = new(path);
            _menu.Tap("Choose");
            Assert.Contains(Game.Texts(), text => text.Contains("PNG, JPEG or WebP"));
            Assert.False(Step.Cropper.IsOpen);
            Game.Run(2);
        }

        Assert.Equal(SlotState.JustBought, _menu.Save.CustomFaceSlotState(EmptySlot));
    }

    [Fact]
    public void The_selection_is_resized_by_its_rim_moved_by_its_middle_and_stays_in_the_picture()
    {
        Choose(Photos.Png);
        Rect ring = Step.Cropper.Selection.Transform.WorldRect;
        Game.Drag(ring.PointAt(Anchor.Right), ring.PointAt(new(0.75f, 0.5f)));
        Game.Drag(ring.Center, ring.Center + new Vector2(-260, 280));
        _menu.Settle();
        Assert.True(Step.Cropper.Transform.WorldRect.Contains(Game.PointOf(Step.Cropper.Selection)));
        _menu.Tap("Confirm");
        Assert.Equal("RRRR", Photos.Quarters(Step.Cropped));
        Assert.Contains("Image size: 160, 160", Game.Texts());
        Assert.Equal((0, 1), (Step.Cropped?.PixelAt(2, 2).A, Step.Cropped?.PixelAt(2, 80).A));

        _menu.Tap("Other");
        Game.MovePointer(ring.Center);
        Game.TurnWheel(20);
        _menu.Tap("Confirm");
        Assert.Equal(new Vector2(400), Step.Cropped?.Size);

        _menu.Tap("Other", "Cancel");
        Assert.False(Step.CroppedImageHolder.IsActive);
        Assert.Empty(Game.FindAll("Save"));
    }

    [Fact]
    public void A_saved_face_is_worn_after_a_restart_and_stays_on_the_head_through_a_crash()
    {
        Choose(Photos.Png);
        _menu.Tap("Confirm", "Save");
        Assert.Equal(("FFFS..........", Grid.GetItemBrutely(EmptySlot)), (Cells, Grid.CurrentPicked));

        Game.Restart();
        Game.EnterRound();
        Doll doll = Game.Find<Doll>();
        (Transform head, Transform face) = (doll.GetPart(PartNames.Head).Transform, doll.DollFace.Transform);
        (Vector2 place, float angle) = (head.ToLocal(face.Position), face.Rotation - head.Rotation);
        Game.Launch();
        Game.AwaitRoundEnd();

        Assert.True(face.IsActive);
        Assert.NotEmpty(doll.ListBreakPart);
        Assert.Equal(0, Vector2.Distance(head.ToLocal(face.Position), place), 0.01f);
        Assert.Equal(angle, face.Rotation - head.Rotation, 0.01f);
    }

    [Fact]
    public void A_tap_picks_a_face_or_none()
    {
        TapSlot(1);
        Assert.Equal((1, 1), (_menu.Save.PickedCustomFace, GameFlowData.Instance.CustomFaceIndex));
        Assert.Same(Grid.GetItemBrutely(1).Image.Sprite, Grid.FakeDollImage.Sprite);

        TapSlot(Items.NoneId);
        Assert.Equal((-1, false), (_menu.Save.PickedCustomFace, Grid.FakeDollImage.Enabled));
        Assert.Single(Grid.GetAllInChildren<CustomFace_Item>(), cell => cell.Selected.IsActive);
    }

    [Fact]
    public void A_slot_whose_file_is_damaged_takes_another_picture_for_nothing_and_stays_used()
    {
        TapSlot(0);
        Game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(0), [1, 2, 3]);
        Game.Restart();
        _menu.Tap("Face");
        Assert.Equal("PFPS..........", Cells);

        Choose(Photos.Png, slot: 0);
        Assert.Equal(SlotState.Used, _menu.Save.CustomFaceSlotState(0));
        _menu.Tap("Confirm", "Save");

        Assert.Equal(("RGBB", SlotPrice), (Photos.Quarters(CustomFaceFiles.Load(0)), _menu.Save.Coin));
    }

    [Fact]
    public void A_new_face_is_never_written_into_the_old_file()
    {
        string path = Game.App.Data.PathOf(CustomFaceFiles.PathOf(0));
        byte[] before = File.ReadAllBytes(path);
        using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        Recycled_MenuUIController.SaveCustomFace(Picture.FromPixels(1, 1, [255, 0, 0, 255]), 0);

        Assert.Equal((before.Length, 1), ((int)old.Length, CustomFaceFiles.Load(0)?.Width));
    }

    [Fact]
    public void A_face_that_cannot_be_written_is_not_counted_as_saved()
    {
        Game.App.Data.CreateFolder(CustomFaceFiles.PathOf(EmptySlot));
        Choose(Photos.Png);

        _menu.Tap("Confirm", "Save");

        Assert.Contains("The face could not be saved", Game.Texts());
        Assert.Equal((SlotState.JustBought, true), (_menu.Save.CustomFaceSlotState(EmptySlot), Grid.AddSlotScene.IsActive));
    }

    private void TapSlot(int slot) => _menu.Tap(Grid.GetItemBrutely(slot));

    private string Write(byte[] file)
    {
        Game.App.Data.WriteAllBytes("photo", file);
        return Game.App.Data.PathOf("photo");
    }

    private void Choose(byte[] file, int slot = EmptySlot)
    {
        _menu.Picker.Choice = new(Write(file));
        TapSlot(slot);
        _menu.Tap("Choose");
    }
}

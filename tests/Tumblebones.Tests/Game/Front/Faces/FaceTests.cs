/*
 * Plays the screen of custom faces in a headless game: buying slots, choosing a picture, cropping
 * it, saving it and wearing it in a round. The constructor opens that screen, and xUnit makes a
 * new instance, and so a new game, for each test case. On the usual path Choose writes a file and
 * gives its path to the picker, the cropper opens on it, Confirm puts the selection into
 * Step.Cropped, and SaveCrop writes that to the slot's file. A picture can also come from the
 * game's own list of pictures or be dropped on the window. The outcome is read from the slots on
 * screen, the save and the face files.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Tests.Game.Front.Faces;

public sealed class FaceTests : IDisposable
{
    /// <summary>
    /// The third slot is bought but has no face when a test starts, so a picture can go into it
    /// without a purchase.
    /// </summary>
    private const int EmptySlot = 2;
    /// <summary>
    /// The player also starts with this many coins, which buys exactly one slot.
    /// </summary>
    private const int SlotPrice = 1000;

    private readonly MenuGame _game = new(coins: SlotPrice);

    public FaceTests() => _game.Tap("Face");

    /// <summary>
    /// Looked up at each use, so that after a restart it is the object of the new screen and not
    /// one kept from before.
    /// </summary>
    private CustomFace_GridItemEvent Grid => _game.Find<CustomFace_GridItemEvent>();
    private CropStep Step => _game.Find<CropStep>();

    /// <summary>A letter for each slot: Face, Plus, for Sale, or a dot for a locked one.</summary>
    private string Cells => string.Concat(Enumerable.Range(0, 14).Select(Grid.GetItemBrutely)
        .Select(cell => cell.AddLock.IsActive ? '.' : cell.Unlock.IsActive ? 'S' : cell.Plus.IsActive ? 'P' : 'F'));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Slots_are_bought_in_order_and_charged_for_once()
    {
        // Two slots hold faces, the third is empty, the fourth is for sale and the other ten are
        // locked.
        Assert.Equal("FFPS..........", Cells);
        TapSlot(4);
        // Slot 4 is locked until slot 3 is bought, so tapping it opens nothing.
        Assert.False(Grid.AddSlotScene.IsActive);

        TapSlot(3);
        Assert.Equal("Buy 1000", _game.Caption(_game.Find("BuySlot")));
        _game.Tap("BuySlot", "Choose");
        // Buying slot 3 puts slot 4 up for sale and takes the whole purse.
        Assert.Equal(("FFPPS.........", 0), (Cells, _game.Save.Coin));
        Assert.Equal("spend_virtual_currency(virtual_currency_name=gold, value=1000, item_name=custom_face)",
            Assert.Single(_game.Events, text => text.StartsWith("spend", StringComparison.Ordinal)));

        _game.Tap("Close");
        TapSlot(4);
        _game.Tap("BuySlot");
        // With no coins left the purchase is refused. The slot can still be had for an ad, as the
        // next steps show.
        Assert.Equal("FFPPS.........", Cells);
        _game.Tap("WatchForSlot");
        _game.WatchAd();
        // The save holds a digit for each slot: 2 with a face, 1 bought but empty, 0 not bought.
        // FFPPP thus gives 22111, and the slot for sale is still a 0.
        Assert.Equal(("FFPPPS........", "22111000000000"), (Cells, _game.Save.CustomFaceSlotStates));
        Assert.Contains("rewardads_addslotface", _game.Events);
    }

    /// <summary>
    /// The letters stand for upper left, upper right, lower left and lower right. Orientation 6
    /// asks for a quarter turn clockwise, which makes BR over BG out of RG over BB.
    /// </summary>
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
        Choose(SamplePhotos.JpegTurned(orientation));

        SaveCrop();

        Assert.Equal(quarters, SamplePhotos.Quarters(CustomFaceFiles.Load(EmptySlot)));
    }

    public static TheoryData<string> DialogsThatShowNothing => ["missing", "open already"];

    [Theory]
    [MemberData(nameof(DialogsThatShowNothing))]
    public void Where_the_file_dialog_shows_nothing_the_game_lists_the_pictures_itself(string dialog)
    {
        using TemporaryFolder pictures = Pictures();
        _game.Picker.Choice = dialog == "missing" ? PicturePick.NoDialog : PicturePick.StillOpen;
        TapSlot(EmptySlot);
        _game.Tap("Choose");
        Assert.True(Step.Browser.IsOpen);
        // The folder comes first, and notes.txt is left out because it is no picture.
        Assert.Equal(["Holidays", "beach.png"], Listed());
        // Previews arrive after the rows do, so the test waits until none is pending before it
        // looks at the row.
        _game.RunUntil(() => !Step.Browser.IsPreviewing);
        _game.Step();
        Assert.Equal((true, false), (Row("beach.png").Preview.IsActive, Row("beach.png").PictureIcon.IsActive));

        _game.Tap("Holidays");
        Assert.Equal(["sea.webp"], Listed());
        _game.Tap("sea.webp", "Confirm");

        Assert.Equal("RGBB", SamplePhotos.Quarters(Step.Cropped));
        Assert.False(Step.Browser.IsOpen);
    }

    [Fact]
    public void The_pictures_list_closes_by_its_cross_or_Escape_opens_again_where_it_was_and_leaves_dropping_to_the_player()
    {
        using TemporaryFolder pictures = Pictures();
        _game.Picker.Choice = PicturePick.NoDialog;
        TapSlot(EmptySlot);
        _game.Tap("Choose", "Holidays");
        _game.Type(Key.Escape);
        // Escape closes only the list. The slot's own dialog stays open beneath it, so Choose can
        // be tapped again.
        Assert.Equal((false, true), (Step.Browser.IsOpen, Grid.AddSlotScene.IsActive));

        _game.Tap("Choose");
        // The list opens again in Holidays, where it was closed, and not in the folder it first
        // started from.
        Assert.Equal(["sea.webp"], Listed());
        _game.Tap("Close");
        Assert.Equal((false, true), (Step.Browser.IsOpen, Grid.AddSlotScene.IsActive));

        _game.Tap("Choose");
        _game.Picker.Drop(pictures.PathOf("beach.png"));
        _game.Settle();
        // A drop while the list is open counts as the choice: the list gives way to the cropper.
        Assert.Equal((false, true), (Step.Browser.IsOpen, Step.Cropper.IsOpen));
    }

    [Fact]
    public void A_picture_dropped_on_the_screen_of_faces_with_no_slot_open_is_answered_with_the_way_to_add_it()
    {
        using TemporaryFolder pictures = Pictures();
        // No slot has been tapped, so the picture has nowhere to go and the player gets a hint
        // instead.
        _game.Picker.Drop(pictures.PathOf("beach.png"));
        _game.Settle();

        Assert.Contains("Press + on a slot, then drop the picture", _game.Texts());
        Assert.False(Grid.AddSlotScene.IsActive);
    }

    [Fact]
    public void A_file_dialog_that_never_shows_gives_way_to_the_pictures_list_at_the_first_click()
    {
        using TemporaryFolder pictures = Pictures();
        // The picker now gives no answer, neither a picture nor word that there is no dialog, so
        // only the passing of time can bring up the list.
        _game.Picker.IsSilent = true;
        TapSlot(EmptySlot);
        _game.Tap("Choose");
        _game.Run(0.5f);
        // Half a second is too soon to give up on the dialog. Two seconds later the list has
        // opened and its rows can be tapped.
        Assert.False(Step.Browser.IsOpen);

        _game.Run(2);
        _game.Tap("beach.png", "Confirm");
        Assert.Equal("RGBB", SamplePhotos.Quarters(Step.Cropped));
    }

    [Theory]
    [InlineData("Camera roll")]
    [InlineData("The whole family at the seaside in the summer of the long drive")]
    public void The_folder_that_is_open_is_named_at_the_size_of_the_list_with_the_start_of_its_path_left_out(string folder)
    {
        using TemporaryFolder pictures = Pictures();
        Directory.CreateDirectory(Path.Join(pictures.PathOf("Holidays"), folder));
        _game.Picker.Choice = PicturePick.NoDialog;
        TapSlot(EmptySlot);
        _game.Tap("Choose", "Holidays", folder);

        Label name = Step.Browser.FolderName;
        Assert.StartsWith("…/", name.Text);
        Assert.EndsWith($"/{folder}", name.Text);
        // A smaller fitted size would mean that the label had shrunk its text to fit. Here the
        // path loses its start instead, even with the long folder name.
        Assert.Equal(name.FontSize, name.FittedSize);
    }

    [Fact]
    public void A_large_folder_is_listed_a_page_at_a_time_and_a_file_that_is_no_picture_leaves_the_list_open()
    {
        using TemporaryFolder pictures = Pictures();
        // The page size is 400. With Holidays and beach.png these files make 402 entries, so the
        // first page ends at IMG_0397 and two are left for the second. The files are empty but
        // still listed, as listing does not look at their contents.
        for (int i = 0; i < PictureBrowser.PageSize; i++)
            File.WriteAllBytes(pictures.PathOf($"IMG_{i:0000}.jpg"), []);
        _game.Picker.Choice = PicturePick.NoDialog;
        TapSlot(EmptySlot);
        _game.Tap("Choose");
        Assert.Equal((PictureBrowser.PageSize, "Holidays", "1–400 of 402"),
            (Listed().Count(), Listed().First(), Step.Browser.PageRange.Text));

        _game.Tap("Later");
        Assert.Equal(["IMG_0398.jpg", "IMG_0399.jpg"], Listed());
        Assert.Equal("401–402 of 402", Step.Browser.PageRange.Text);
        _game.Tap("IMG_0399.jpg");
        // Only now is the empty file opened and found to be no picture. The list stays open for
        // another choice.
        Assert.Contains(_game.Texts(), text => text.Contains("PNG, JPEG or WebP"));
        Assert.Equal((true, false), (Step.Browser.IsOpen, Step.Cropper.IsOpen));

        _game.Tap("Earlier", "beach.png");
        Assert.True(Step.Cropper.IsOpen);
    }

    [Theory]
    [InlineData("removed", "This folder is no longer there")]
    [InlineData("a link to itself", "This folder cannot be read")]
    public void A_folder_that_cannot_be_read_says_so_and_the_way_back_leads_to_a_picture(string becomes, string problem)
    {
        using TemporaryFolder pictures = Pictures();
        _game.Picker.Choice = PicturePick.NoDialog;
        TapSlot(EmptySlot);
        _game.Tap("Choose");
        // The folder goes after the list has been read, so its row is still there to tap.
        Directory.Delete(pictures.PathOf("Holidays"), recursive: true);
        // A link that points to itself exists as an entry, but following it never reaches a
        // folder, which gives a different problem from a missing one.
        if (becomes == "a link to itself")
            File.CreateSymbolicLink(pictures.PathOf("Holidays"), pictures.PathOf("Holidays"));

        _game.Tap("Holidays");
        Assert.Empty(Listed());
        Assert.Contains(problem, _game.Texts());

        _game.Tap("Up", "beach.png", "Confirm");
        Assert.Equal("RGBB", SamplePhotos.Quarters(Step.Cropped));
        // Confirm only makes the crop. The slot counts as used once the face has been saved.
        Assert.Equal(SlotState.JustBought, _game.Save.CustomFaceSlotState(EmptySlot));
    }

    [Fact]
    public void A_file_that_cannot_be_used_gets_a_toast_and_the_slot_stays_bought()
    {
        // In order: an empty file, plain text, a picture with too many pixels, and three pictures
        // that begin properly but lack their last bytes.
        byte[][] files =
        [
            [], [.. "hello"u8], SamplePhotos.TooLarge,
            SamplePhotos.Png[..^200], SamplePhotos.Jpeg[..^12], SamplePhotos.WebP[..^20],
        ];
        TapSlot(EmptySlot);

        // Write puts each file under the same name, which works because Select is lazy: a file is
        // written just before its turn. Collecting the paths first would leave the last file to be
        // tested six times. A folder and a missing file follow.
        foreach (string path in files.Select(Write).Append(_game.App.Data.Root).Append(_game.App.Data.PathOf("gone.png")))
        {
            _game.Picker.Choice = new(path);
            _game.Tap("Choose");
            Assert.Contains(_game.Texts(), text => text.Contains("PNG, JPEG or WebP"));
            Assert.False(Step.Cropper.IsOpen);
            // Gives this toast time to go, since one left over would satisfy the check for the
            // next file.
            _game.Run(2);
        }

        Assert.Equal(SlotState.JustBought, _game.Save.CustomFaceSlotState(EmptySlot));
    }

    [Fact]
    public void The_selection_is_resized_by_its_rim_moved_by_its_middle_and_stays_in_the_picture()
    {
        Choose(SamplePhotos.Png);
        // Read before the drags, so the points below all refer to where the selection stood at
        // first.
        Rect ring = Step.Cropper.Selection.Transform.WorldRect;
        // The rim is pulled halfway to the centre, which halves the selection. The crop then
        // measures 160 by 160.
        _game.Drag(ring.PointAt(Anchor.Right), ring.PointAt(new(0.75f, 0.5f)));
        _game.Drag(ring.Center, ring.Center + new Vector2(-260, 280));
        _game.Settle();
        Assert.True(Step.Cropper.Transform.WorldRect.Contains(_game.PointOf(Step.Cropper.Selection)));
        _game.Tap("Confirm");
        // The selection was moved to the upper left, so the whole crop lies in the red quarter.
        Assert.Equal("RRRR", SamplePhotos.Quarters(Step.Cropped));
        Assert.Contains("Image size: 160, 160", _game.Texts());
        // The crop is round, with its centre at 80, 80 and a radius of 80. The pixel at 2, 2 is
        // about 110 away and transparent, while the one at 2, 80 is 78 away and opaque.
        Assert.Equal((0, 1), (Step.Cropped?.PixelAt(2, 2).A, Step.Cropped?.PixelAt(2, 80).A));

        _game.Tap("Other");
        _game.MovePointer(ring.Center);
        _game.TurnWheel(20);
        _game.Tap("Confirm");
        // The wheel enlarges the selection until it is as high as the picture, 400 of its 800 by
        // 400 pixels, and no further.
        Assert.Equal(new Vector2(400), Step.Cropped?.Size);

        // Cancelling also discards the crop confirmed before, so there is nothing left to save.
        _game.Tap("Other", "Cancel");
        Assert.False(Step.CroppedImageHolder.IsActive);
        Assert.Empty(_game.FindAll("Save"));
    }

    [Fact]
    public void A_saved_face_is_worn_after_a_restart_and_stays_on_the_head_through_a_crash()
    {
        Choose(SamplePhotos.Png);
        SaveCrop();
        // Saving fills the slot and picks its face as well. The slot for sale does not move, as
        // nothing was bought.
        Assert.Equal(("FFFS..........", Grid.GetItemBrutely(EmptySlot)), (Cells, Grid.CurrentPicked));

        _game.Restart();
        _game.EnterRound();
        Doll doll = _game.Find<Doll>();
        (Transform head, Transform face) = (doll.GetPart(PartNames.Head).Transform, doll.DollFace.Transform);
        (Vector2 place, float angle) = (head.ToLocal(face.Position), face.Rotation - head.Rotation);
        _game.Launch();
        _game.AwaitRoundEnd();

        Assert.True(face.IsActive);
        // The crash must have broken something off, or the checks on the face would prove little.
        Assert.NotEmpty(doll.ListBreakPart);
        Assert.Equal(0, Vector2.Distance(head.ToLocal(face.Position), place), 0.01f);
        Assert.Equal(angle, face.Rotation - head.Rotation, 0.01f);
    }

    [Fact]
    public void A_tap_picks_a_face_or_none()
    {
        TapSlot(1);
        Assert.Equal((1, 1), (_game.Save.PickedCustomFace, GameFlowData.Instance.CustomFaceIndex));
        Assert.Same(Grid.GetItemBrutely(1).Image.Sprite, Grid.FakeDollImage.Sprite);

        TapSlot(Items.NoneId);
        Assert.Equal((-1, false), (_game.Save.PickedCustomFace, Grid.FakeDollImage.Enabled));
        // The cell for no face belongs to the same grid, so one cell is marked even when no face
        // is worn.
        Assert.Single(Grid.GetAllInChildren<CustomFace_Item>(), cell => cell.Selected.IsActive);
    }

    [Fact]
    public void A_wide_window_sets_the_slots_in_one_line_that_the_sheet_ends_below_and_a_tap_there_picks_a_face()
    {
        _game.App.Screen.Size = new(1920, 1080);
        _game.Settle();
        CustomFace_Item[] slots = [.. Enumerable.Range(0, 14).Select(Grid.GetItemBrutely)];
        // One distinct height for all 14 slots means a single row.
        Assert.Single(slots.Select(slot => _game.PointOf(slot).Y).Distinct());
        float bottom = Grid.GetInParents<SheetFit>()!.Transform.WorldRect.Min.Y;
        // The sheet ends below the slots, with a gap of at most half a slot's height.
        Assert.InRange(slots[0].Transform.WorldRect.Min.Y - bottom, 0, slots[0].Transform.WorldRect.Size.Y / 2);

        TapSlot(1);
        Assert.Equal(1, _game.Save.PickedCustomFace);
    }

    [Fact]
    public void A_slot_whose_file_is_damaged_takes_another_picture_for_nothing_and_stays_used()
    {
        // Picks face 0, so that the file damaged next is that of the face being worn.
        TapSlot(0);
        _game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(0), [1, 2, 3]);
        _game.Restart();
        _game.Tap("Face");
        // Slot 0 looks empty because its file cannot be read. The save still has it as used, which
        // is checked below, so it need not be bought again.
        Assert.Equal("PFPS..........", Cells);
        Assert.Equal("Could not read face0.png. Nothing was changed.", NoticePanel.Instance.NoticeTxt.Text);

        Choose(SamplePhotos.Png, slot: 0);
        Assert.Equal(SlotState.Used, _game.Save.CustomFaceSlotState(0));
        SaveCrop();

        Assert.Equal(("RGBB", SlotPrice), (SamplePhotos.Quarters(CustomFaceFiles.Load(0)), _game.Save.Coin));
    }

    [Fact]
    public void A_large_face_is_saved_whole_and_shown_from_a_small_copy_until_its_file_changes()
    {
        string path = _game.App.Data.PathOf(CustomFaceFiles.PathOf(0));
        Recycled_MenuUIController.SaveCustomFace(Picture.Draw(1000, 1000, _ => { }), 0);
        Picture? shown = CustomFaceFiles.Load(0);

        // The file keeps the full 1000 pixels, while Load returns a copy 512 wide.
        Assert.Equal((1000, 512), (Picture.Decode(File.ReadAllBytes(path))?.Width, shown?.Width));
        // The same object comes back, so the copy is kept between calls.
        Assert.Same(shown, CustomFaceFiles.Load(0));

        File.WriteAllBytes(path, [1, 2, 3]);
        // The kept copy must not outlive a change of the file, so Load looks again and finds no
        // picture.
        Assert.Null(CustomFaceFiles.Load(0));
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("closes the window")]
    [InlineData("plays")]
    public void A_huge_face_is_saved_pixel_for_pixel_also_when_the_menu_goes_while_it_is_written(string player)
    {
        Choose(SamplePhotos.Huge);
        _game.Tap("Confirm");
        // Taken before saving, to be compared with the file pixel by pixel at the end.
        byte[] crop = Step.Cropped!.ToPixels();

        _game.Click("Save");
        if (player == "closes the window")
        {
            // The restart comes while the face may still be being written, yet the file has to be
            // whole afterwards.
            _game.Restart();
        }
        else if (player == "plays")
        {
            Picture? worn = _game.EnterRound().Player.Face;
            // The round must start with the new face, even though it is entered straight after the
            // click on Save.
            Assert.Equal((EmptySlot, CustomFaceFiles.Load(EmptySlot)), (GameFlowData.Instance.CustomFaceIndex, worn));
        }
        else
        {
            // SaveCrop taps Save once more before it waits, so this case covers a repeated tap
            // too.
            SaveCrop();
        }

        byte[] file = File.ReadAllBytes(_game.App.Data.PathOf(CustomFaceFiles.PathOf(EmptySlot)));
        Assert.Equal(crop, Picture.Decode(file)?.ToPixels());
        Assert.Equal((SlotState.Used, EmptySlot), (_game.Save.CustomFaceSlotState(EmptySlot), _game.Save.PickedCustomFace));
        Assert.Equal(512, CustomFaceFiles.Load(EmptySlot)?.Width);
    }

    [Fact]
    public void A_save_that_ends_late_leaves_the_crop_of_another_slot_open()
    {
        Choose(SamplePhotos.Huge);
        _game.Tap("Confirm");
        _game.Click("Save");
        _game.Tap("Close");
        _game.Picker.Choice = new(Write(SamplePhotos.Png));
        TapSlot(3);
        // Choose is not tapped here: buying the slot leads straight to the picker's picture and
        // its crop.
        _game.Tap("BuySlot", "Confirm");

        _game.RunUntil(() => Recycled_MenuUIController.Existing?.IsSavingFace != true);
        _game.Settle();
        // The end of the save fills slot 2 only. Slot 3 still waits for its picture, and its
        // dialog has not been closed.
        Assert.Equal(("FFFP", true), (Cells[..4], Grid.AddSlotScene.IsActive));

        SaveCrop();
        Assert.Equal(("FFFF", "RGBB"), (Cells[..4], SamplePhotos.Quarters(CustomFaceFiles.Load(3))));
    }

    [Fact]
    public void A_new_face_is_never_written_into_the_old_file()
    {
        string path = _game.App.Data.PathOf(CustomFaceFiles.PathOf(0));
        byte[] before = File.ReadAllBytes(path);
        // This handle stays with the file it opened. Writing into that file would change the
        // length seen through it, while putting a new file in its place does not. Sharing Delete
        // lets the old file be replaced on Windows while it is open.
        using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        Recycled_MenuUIController.SaveCustomFace(Picture.FromPixels(1, 1, [255, 0, 0, 255]), 0);

        Assert.Equal((before.Length, 1), ((int)old.Length, CustomFaceFiles.Load(0)?.Width));
    }

    [Fact]
    public void A_face_that_cannot_be_written_is_not_counted_as_saved()
    {
        // A folder at the path of the face file makes writing it fail.
        _game.App.Data.CreateFolder(CustomFaceFiles.PathOf(EmptySlot));
        Choose(SamplePhotos.Png);

        SaveCrop();

        Assert.Contains("The face could not be saved", _game.Texts());
        // The slot stays bought and its dialog stays open, so the player can try again.
        Assert.Equal((SlotState.JustBought, true), (_game.Save.CustomFaceSlotState(EmptySlot), Grid.AddSlotScene.IsActive));
    }

    /// <summary>Confirms the selection and saves it, and waits until it has been written.</summary>
    private void SaveCrop()
    {
        // Skipped when the test has already confirmed, as that closes the cropper.
        if (Step.Cropper.IsOpen)
            _game.Tap("Confirm");
        _game.Tap("Save");
        // Existing may be null when the menu is gone. Null is not true, so the wait ends then too.
        _game.RunUntil(() => Recycled_MenuUIController.Existing?.IsSavingFace != true);
        _game.Settle();
    }

    /// <summary>A folder of pictures where the list starts: a picture, a folder with another, and a file that is none.</summary>
    private TemporaryFolder Pictures()
    {
        var pictures = new TemporaryFolder();
        File.WriteAllBytes(pictures.PathOf("beach.png"), SamplePhotos.Png);
        File.WriteAllBytes(pictures.PathOf("notes.txt"), [.. "Dear diary"u8]);
        Directory.CreateDirectory(pictures.PathOf("Holidays"));
        File.WriteAllBytes(Path.Join(pictures.PathOf("Holidays"), "sea.webp"), SamplePhotos.WebP);
        // The list starts in this folder, so it has to be set before Choose is tapped. The caller
        // disposes of the folder.
        _game.Picker.PicturesFolder = pictures.Root;
        return pictures;
    }

    private PictureBrowserRow Row(string name) => _game.Find(name).Require<PictureBrowserRow>();

    /// <summary>The names in the pictures list.</summary>
    private IEnumerable<string> Listed() =>
        Step.Browser.Rows.GetAllInChildren<PictureBrowserRow>().Select(row => row.NameLabel.Text);

    private void TapSlot(int slot) => _game.TapAt(Grid.GetItemBrutely(slot));

    /// <summary>
    /// The name is the same each time, so a later call overwrites the file of an earlier one.
    /// </summary>
    private string Write(byte[] file)
    {
        _game.App.Data.WriteAllBytes("photo", file);
        return _game.App.Data.PathOf("photo");
    }

    /// <summary>
    /// The picker needs its answer before Choose is tapped. For a usable picture the cropper is
    /// then open and nothing is confirmed yet.
    /// </summary>
    private void Choose(byte[] file, int slot = EmptySlot)
    {
        _game.Picker.Choice = new(Write(file));
        TapSlot(slot);
        _game.Tap("Choose");
    }
}

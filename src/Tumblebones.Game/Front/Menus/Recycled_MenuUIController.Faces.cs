using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Menus;

// The face screen: its slots, buying one, and saving a picture in it.
public sealed partial class Recycled_MenuUIController
{
    private bool _isFirstShowCustomFace = true;

    /// <summary>The faces that a worker is packing and writing, one after the other, with their slots.</summary>
    private readonly Queue<(int Slot, Picture Crop, Task<Picture> Shown)> _savingFaces = [];

    private Task _lastFaceSaved = Task.CompletedTask;

    public required UIScene FaceCustomPanel { get; init; }

    /// <summary>The handler of the face grid.</summary>
    public required CustomFace_GridItemEvent CustomFace_GridItemEvent { get; init; }

    public required Template<CustomFace_Item> CustomFaceItemTemplate { get; init; }
    public required CustomFace_Item NonCustomFaceItem { get; init; }
    public required CropStep ImageCropper { get; init; }

    /// <summary>Whether a face is still being written.</summary>
    public bool IsSavingFace => _savingFaces.Count > 0;

    /// <summary>The parent of the face cells.</summary>
    public Transform CustomFaceGrid => CustomFace_GridItemEvent.Grid;

    private AddSlot_DataLoad SlotPopUp => CustomFace_GridItemEvent.DataLoad;

    /// <summary>The slot that the pop-up is working on.</summary>
    private int Slot => SlotPopUp.Index;

    /// <inheritdoc cref="CustomFaceFiles.Save"/>
    public static void SaveCustomFace(Picture picture, int index) => CustomFaceFiles.Save(index, picture);

    /// <summary>A copy with pixels of its own, in the form in which they are saved.</summary>
    public static Picture DuplicateTexture(Picture source) => Picture.FromPixels(source.Width, source.Height, source.ToPixels());

    public void PressedFaceCustomBtn() => Bridge.ShowInterstitial(() =>
    {
        if (_isFirstShowCustomFace)
            ShowCustomFace();
        OpenScreen(FaceCustomPanel);
    });

    /// <summary>
    /// Builds a cell for each slot. A slot whose picture is lost or damaged offers to choose another, and the player is told
    /// which files could not be read; they are left as they are until a new picture takes their place.
    /// </summary>
    public void ShowCustomFace()
    {
        _isFirstShowCustomFace = false;
        CustomFace_GridItemEvent.VisualSwap(NonCustomFaceItem, Items.NoneId);
        List<string> unreadable = [];
        for (int slot = 0; slot < Save.CustomFaceSlotStates.Length; slot++)
        {
            SlotState state = Save.CustomFaceSlotState(slot);
            Picture? face = state == SlotState.Used ? CustomFaceFiles.Load(slot) : null;
            if (state == SlotState.Used && face is null)
                unreadable.Add(Path.GetFileName(CustomFaceFiles.PathOf(slot)));
            CustomFace_Item cell = CustomFaceItemTemplate.Instantiate(parent: CustomFaceGrid);
            cell.SetItem(state, face);
            if (face is not null && slot == Save.PickedCustomFace)
                CustomFace_GridItemEvent.VisualSwap(cell, slot);
        }
        if (unreadable.Count > 0)
        {
            App.Log.Error($"Face pictures that could not be read: {string.Join(", ", unreadable)}");
            NoticePanel.Instance.ShowUnreadable(unreadable);
        }
    }

    /// <summary>Buys the slot unless it is the player's already, and asks for a picture.</summary>
    public void OpenCustomFaceSlot(int price)
    {
        if (SlotPopUp.IsSlotOwned)
        {
            ImageCropper.PickPicture();
        }
        else if (Rewards.TrySpendCoins(price, "custom_face"))
        {
            Rewards.Give(RewardSource.Purchase, new(FaceSlots: [Slot]));
            FillOpenedSlot();
        }
    }

    /// <summary>The slot is the player's from the ad service's word that the ad was watched.</summary>
    public void PressedCustomFaceSlotAds()
    {
        int slot = Slot;
        Rewards.WatchAd("rewardads_addslotface", () => new(FaceSlots: [slot]), FillOpenedSlot);
    }

    public void AfterOpenFaceSlot()
    {
        SlotPopUp.Choose();
        CustomFace_GridItemEvent.AfterOpenFaceSlot();
    }

    /// <summary>
    /// Saves the crop and puts it on. A large one takes seconds to pack, which a worker does while the frames go on. If the
    /// file cannot be written the pop-up stays open, so that the player can try again.
    /// </summary>
    public void SaveCustomFaceAtCurrentSlot()
    {
        if (ImageCropper.Cropped is not { } crop || _savingFaces.Any(saving => saving.Crop == crop))
            return;
        (int slot, Application app, DataFolder data) = (Slot, App, App.Data);
        Task<Picture> saving = _lastFaceSaved.ContinueWith(
            _ => CustomFaceFiles.Write(data, slot, DuplicateTexture(crop)), TaskScheduler.Default);
        (_lastFaceSaved = saving).ContinueWith(_ => app.Post(() => FinishSavingFaces(isClosing: false)), TaskScheduler.Default);
        _savingFaces.Enqueue((slot, crop, saving));
    }

    /// <summary>A face that is still being written when the game closes is waited for, and counted as saved.</summary>
    protected override void OnDestroy() => FinishSavingFaces(isClosing: true);

    private void FinishSavingFaces(bool isClosing)
    {
        while (_savingFaces.TryPeek(out (int Slot, Picture Crop, Task<Picture> Shown) saving) && (isClosing || saving.Shown.IsCompleted))
            FinishSavingFace(_savingFaces.Dequeue().Slot, saving.Shown, isClosing);
    }

    private void FinishSavingFace(int slot, Task<Picture> saving, bool isClosing)
    {
        Picture face;
        try
        {
            face = saving.GetAwaiter().GetResult();
        }
        catch (IOException error)
        {
            App.Log.Info($"Face {slot} could not be written. {error.Message}");
            if (!isClosing)
                NoticePanel.Instance.Show("The face could not be saved");
            return;
        }

        CustomFaceFiles.Remember(slot, face);
        Save.SetSlotState(slot, SlotState.Used);
        if (isClosing)
        {
            // The cells go with the menu, but the rounds to come wear the face all the same.
            Save.PickedCustomFace = GameFlowData.Instance.CustomFaceIndex = slot;
            return;
        }
        CustomFace_Item cell = CustomFace_GridItemEvent.GetItemBrutely(slot);
        cell.SetItem(SlotState.Used, face);
        CustomFace_GridItemEvent.OnPicked(cell, slot);

        // By now the player may be cropping a picture for another slot.
        UIScene popUp = CustomFace_GridItemEvent.AddSlotScene;
        if (popUp.IsActive && Slot == slot)
            PopUpEvent.Instance.OnExitClick(popUp);
    }

    private void FillOpenedSlot()
    {
        AfterOpenFaceSlot();
        ImageCropper.PickPicture();
    }
}

using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>Answers the taps on the face grid, and keeps track of the chosen face.</summary>
public sealed class CustomFace_GridItemEvent : GridItemEvent
{
    /// <summary>The parent of the cells: first the one for no face, then one for each slot.</summary>
    public required Transform Grid { get; init; }

    public required AddSlot_DataLoad DataLoad { get; init; }

    /// <summary>The face on the preview doll.</summary>
    public required Image FakeDollImage { get; init; }

    public CustomFace_Item? CurrentPicked { get; private set; }

    public UIScene AddSlotScene => DataLoad.Require<UIScene>();

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>Stores the choice and shows it.</summary>
    public void OnPicked(CustomFace_Item pickedItem, int index)
    {
        Save.PickedCustomFace = index;
        VisualSwap(pickedItem, index);
    }

    /// <param name="clicked">Any part of the cell.</param>
    public void OnPicked(SceneObject clicked, int index)
    {
        if (clicked.GetInParents<CustomFace_Item>() is { } cell)
            OnPicked(cell, index);
    }

    public void VisualSwap(CustomFace_Item pickedItem, int index)
    {
        CurrentPicked?.MarkChosen(false);
        (CurrentPicked = pickedItem).MarkChosen(true);
        FakeDollImage.Sprite = pickedItem.Image.Sprite;
        FakeDollImage.Enabled = FakeDollImage.Sprite is not null;
        GameFlowData.Instance.CustomFaceIndex = index;
    }

    /// <summary>Shows the pop-up's slot as bought, and puts the next one up for sale.</summary>
    public void AfterOpenFaceSlot()
    {
        CustomFace_Item bought = GetItemBrutely(DataLoad.Index);
        if (CustomFace_Item.UnlockableItem != bought)
            return;
        bought.SetItem(SlotState.JustBought, null);
        CustomFace_Item.UnlockableItem = null;
        for (int slot = DataLoad.Index + 1; slot < Save.CustomFaceSlotStates.Length; slot++)
        {
            if (Save.CustomFaceSlotState(slot) == SlotState.None)
                GetItemBrutely(slot).SetItem(SlotState.None, null);
        }
    }

    /// <summary>The cell of a slot.</summary>
    public CustomFace_Item GetItemBrutely(int slot) => Grid.Children[slot + 1].Require<CustomFace_Item>();

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        if (clicked.GetInParents<CustomFace_Item>() is not { } cell)
            return false;
        int slot = cell.Transform.SiblingIndex - 1;
        if (slot == Items.NoneId || cell.Image.Sprite is not null)
        {
            OnPicked(clicked, slot);
            return slot != Items.NoneId;
        }

        if (Save.CustomFaceSlotState(slot) == SlotState.None)
            DataLoad.NewSlot(slot);
        else
            DataLoad.Choose(slot);
        PopUpEvent.Instance.OnOpenClick(AddSlotScene);
        return true;
    }

    protected override void DownAction() => Holding?.Scaled(PopDownScale);

    protected override void UpAction() => Holding?.Scaled(1);
}

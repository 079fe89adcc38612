using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Faces;

/// <summary>One cell of the face grid: a face, an empty slot, the slot that is for sale, or a locked one.</summary>
public sealed class CustomFace_Item : Component
{
    /// <summary>The one cell that can be bought next.</summary>
    public static CustomFace_Item? UnlockableItem
    {
        get => Application.Current.Instances.Get<CustomFace_Item>();
        set => Application.Current.Instances.Set(value);
    }

    /// <summary>The tap area.</summary>
    public required Graphic EventHolder { get; init; }

    /// <summary>The face; without a sprite while the cell has none.</summary>
    public required Image Image { get; init; }

    /// <summary>These two mark the chosen cell.</summary>
    public required SceneElement CheckedIcon { get; init; }
    public required SceneElement Selected { get; init; }

    /// <summary>Marks a slot that cannot be bought yet.</summary>
    public required SceneElement AddLock { get; init; }

    /// <summary>Marks a slot that waits for a picture.</summary>
    public required SceneElement Plus { get; init; }

    /// <summary>Marks the slot that is for sale.</summary>
    public required SceneElement Unlock { get; init; }

    public void SetItem(SlotState state, Picture? face)
    {
        bool isBought = state != SlotState.None;
        if (!isBought)
            UnlockableItem ??= this;
        bool isForSale = !isBought && UnlockableItem == this;

        EventHolder.CatchesPointer = isBought || isForSale;
        AddLock.SetActive(!isBought && !isForSale);
        Unlock.SetActive(isForSale);
        Plus.SetActive(isBought && face is null);
        Image.Sprite = face is null ? null : Sprite.FromPicture(face);
    }

    public void MarkChosen(bool isChosen)
    {
        CheckedIcon.SetActive(isChosen);
        Selected.SetActive(isChosen);
    }
}

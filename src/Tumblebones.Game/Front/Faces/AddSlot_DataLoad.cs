using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Faces;

/// <summary>Fills the pop-up of a face slot for its three steps: buying the slot, choosing a picture, saving the crop.</summary>
public sealed class AddSlot_DataLoad : SingleInstance<AddSlot_DataLoad>
{
    public required Label Text { get; init; }

    /// <summary>The preview of the crop.</summary>
    public required SceneElement Image { get; init; }

    /// <summary>The text and the buttons for a slot that is for sale.</summary>
    public required string Des1 { get; init; }
    public required SceneElement ButtonList1 { get; init; }

    /// <summary>The text and the buttons after a crop.</summary>
    public required string Des2 { get; init; }
    public required SceneElement ButtonList2 { get; init; }

    /// <summary>The text and the buttons for a slot that waits for a picture.</summary>
    public required string Des3 { get; init; }
    public required SceneElement ButtonList3 { get; init; }

    /// <summary>The slot being worked on.</summary>
    public int Index { get; private set; }

    public bool IsSlotOwned => PlayerPersistentData.Instance.CustomFaceSlotState(Index) != SlotState.None;

    protected override bool IsPersistent => false;

    public void NewSlot(int index)
    {
        Begin(index);
        NewSlot();
    }

    public void NewSlot() => Enter(Des1, ButtonList1);

    public void Choose(int index)
    {
        Begin(index);
        Choose();
    }

    public void Choose() => Enter(Des3, ButtonList3);

    public void AfterChange() => Enter(Des2, ButtonList2);

    public void ButtonShow(bool isShow1, bool isShow2, bool isShow3)
    {
        ButtonList1.SetActive(isShow1);
        ButtonList2.SetActive(isShow2);
        ButtonList3.SetActive(isShow3);
    }

    private void Begin(int index)
    {
        Index = index;
        Image.SetActive(false);
    }

    private void Enter(string text, SceneElement buttons)
    {
        Text.Text = text;
        ButtonShow(buttons == ButtonList1, buttons == ButtonList2, buttons == ButtonList3);
    }
}

using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// Answers a picture that is dropped on the screen of faces while no slot's pop-up is open to take it, which would else
/// be let go without a word. It goes on that screen.
/// </summary>
public sealed class FaceDropHint : Component
{
    /// <summary>The pop-up that takes the pictures dropped while it is open.</summary>
    public required AddSlot_DataLoad Slot { get; init; }

    protected override void OnEnable() => App.Platform.PicturePicker.FileDropped += Answer;

    protected override void OnDisable() => App.Platform.PicturePicker.FileDropped -= Answer;

    private void Answer(string path)
    {
        if (!Slot.IsActive)
            NoticePanel.Instance.Show("Press + on a slot, then drop the picture");
    }
}

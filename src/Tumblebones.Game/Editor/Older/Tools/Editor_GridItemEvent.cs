using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>The palette. Its cells are in the order of the templates; a click drops one in the middle of the view.</summary>
public sealed class Editor_GridItemEvent : GridItemEvent, IDragHandler
{
    public required SceneElement EditingPlace { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>A press that turns into a drag is no click.</summary>
    public void OnDrag(PointerEvent pointer) => LetGo();

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        AudioManager.Play(clips => clips.BtnClick);
        MapSave.Instance.OriginalList[clicked.Transform.SiblingIndex].Instantiate(Camera.Transform.Position, 0, EditingPlace);
        return true;
    }

    protected override void DownAction() => Holding?.Scaled(PopUpScale);

    protected override void UpAction() => Holding?.Scaled(1);
}

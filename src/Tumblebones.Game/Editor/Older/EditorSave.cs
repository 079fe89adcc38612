using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Editor.Older;

/// <summary>Answers the controls of a <see cref="MapSave"/> without keeping a map: it takes the thumbnail and plays.</summary>
public sealed class EditorSave : SingleInstance<EditorSave>
{
    protected override bool IsPersistent => false;

    public void Save()
    {
        ScreenshotHandler.Instance?.SaveImage();
        LoadUIAsync.Instance.LoadGameplay(mapIndex: 0, fromEditor: true);
    }

    public void Delete() { }

    public void EditorLoadLevel(Template<Level> level) { }

    public void LoadSavedMap(bool isEventHolderEnabled) { }
}

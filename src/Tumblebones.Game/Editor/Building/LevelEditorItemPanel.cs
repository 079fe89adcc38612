using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Game.Editor.Building;

/// <summary>The editor's palette.</summary>
public sealed class LevelEditorItemPanel : Component
{
    /// <summary>The buttons, each at the <see cref="LevelItem.Order"/> of its template.</summary>
    public required IReadOnlyList<LevelItemIcon> LevelItemsIcons { get; init; }

    /// <summary>Brings a template's button to life.</summary>
    public void AddItemIcon(int id, LevelItem item)
    {
        LevelItemIcon icon = LevelItemsIcons[id];
        if (icon.Name != item.Name)
            App.Log.Error($"The palette has \"{icon.Name}\" in the place of \"{item.Name}\".");
        icon.SetEventButton();
        icon.OnClicked += OnItemIconClicked;
    }

    public void OnItemIconClicked(string levelItemIconName) => LevelEditor.Instance.AddLevelItem(levelItemIconName);
}

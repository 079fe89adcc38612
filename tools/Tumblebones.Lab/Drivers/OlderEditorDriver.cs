using Tumblebones.Game.Core;
using Tumblebones.Game.Editor.Older;

namespace Tumblebones.Lab.Drivers;

/// <summary>Works the older editor with the pointer.</summary>
public static class OlderEditorDriver
{
    extension(HeadlessGame game)
    {
        /// <summary>The pick targets of the map that is being edited.</summary>
        public List<EditedObjectInfo> Placed => game.App.Scenes.FindAll<EditedObjectInfo>();

        /// <summary>Goes from the list to the editor with a new map.</summary>
        public void CreateMap(string name)
        {
            game.Click(game.Find<TextField>());
            game.Type(name);
            game.Click("Create");
            game.AwaitScene(SceneNames.OlderEditor);
        }

        /// <summary>Takes an object from the palette and drags it to a point of the world, where it stays chosen.</summary>
        public EditedObjectInfo Place(string caption, float x, float y)
        {
            game.Click($"Add {caption}");
            EditedObjectInfo placed = game.Placed[^1];
            game.Drag(game.PointOf(placed), game.Find<Camera>().WorldToScreen(new(x, y)));
            return placed;
        }

        public void SaveAndPlayMap()
        {
            game.Click("Save & play");
            game.AwaitScene(SceneNames.Gameplay);
        }
    }
}

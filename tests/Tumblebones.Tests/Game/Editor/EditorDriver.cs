using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Tests.Game.Editor;

/// <summary>Works the level editor with the pointer.</summary>
internal static class EditorDriver
{
    public static LevelItemInfo Entry(string name, float x, float y, float width = 1, float height = 1, float rotation = 0,
        int speed = 0, bool isKinematic = true) => new(name, new Vector2(x, y), rotation, new(width, height), speed, isKinematic);

    /// <summary>A level as if it had been saved before, with its start zone out of the way.</summary>
    public static CustomLevel SavedLevel(string name, params LevelItemInfo[] items) =>
        new(name, null, new DateTime(2020, 1, 1), [.. items]) { StickmanZonePosition = new(0, 45, 0), CameraPosition = default };

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    extension(HeadlessGame game)
    {
        public LevelEditor Edit(CustomLevel level, string? name = null)
        {
            PlayerPersistentData.Instance.CustomLevel = level;
            LoadUIAsync.Instance.LoadMapEditor(name ?? level.Name);
            game.AwaitScene(SceneNames.Editor);
            return LevelEditor.Instance;
        }

        /// <summary>Opens a level of one item, and selects it.</summary>
        public LevelItem EditItem(LevelItemInfo entry)
        {
            LevelItem item = game.Edit(SavedLevel("Test", entry)).LevelItems[0];
            game.Click(game.PointOf(item));
            return item;
        }

        /// <summary>Drags a handle of the selection frame by a distance in the world.</summary>
        public void Pull(string handle, Vector2 way)
        {
            Camera camera = game.Find<Camera>();
            Vector2 from = game.PointOf(game.Find(handle));
            game.Drag(from, camera.WorldToScreen(camera.ScreenToWorld(from) + way));
        }

        public void SaveAndPlay()
        {
            game.Click("Options");
            game.Click("Play");
            game.AwaitScene(SceneNames.Gameplay);
        }
    }
}

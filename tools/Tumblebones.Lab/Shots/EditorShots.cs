using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;

namespace Tumblebones.Lab.Shots;

/// <summary>The list of custom levels, and the editor with a new level, with every item, and with each sample.</summary>
internal sealed class EditorShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        game.Click("Editor");
        game.Run(1);
        studio.Save("custom-levels", game);

        game.Click("New level");
        game.Run(1);
        game.Click("Create");
        game.Run(0.5f);
        studio.Save("custom-level-refused", game);
        game.Type("../evil");
        game.Click("Create");
        game.Run(0.5f);
        studio.Save("custom-level-path-refused", game);
        game.Find<TextField>().Text = "";
        game.Type("Leap of faith");
        game.Run(1);
        studio.Save("custom-level-name", game);

        game.Click("Create");
        game.AwaitScene(SceneNames.Editor);
        game.Click("Add Platform");
        studio.Save("editor-new", game);
        if (game.FindAll("More items").Any())
        {
            game.Click("More items");
            game.Run(0.2f);
            studio.Save("editor-palette-turned", game);
            game.Click("Earlier items");
        }
        game.Type(Key.Plus);
        game.Type(Key.Plus);
        game.Run(0.2f);
        studio.Save("editor-zoomed-by-two-taps", game);
        game.Type(Key.Minus);
        game.Type(Key.Minus);

        // As far out as the view goes: the platform, a sliver now, still shows inside its frame.
        CameraScrollAndZoom view = LevelEditor.Instance.CameraScrollAndZoom;
        float zoom = view.GetZoom();
        view.SetZoom(view.MaxZoom);
        game.Step(2);
        studio.Save("editor-far", game);
        view.SetZoom(zoom);
        game.Step(2);

        // At the corner of the view, by the palette: the handles stay on the screen and the bar leaves them free.
        Transform platform = LevelEditor.Instance.Selected!.Transform;
        Vector2 before = platform.Position;
        Vector2 corner = new(game.App.Screen.Size.X - 4, game.Find("Properties").Transform.Position.Y);
        platform.Position = game.Find<Camera>().ScreenToWorld(corner);
        game.Step(2);
        studio.Save("editor-edge", game);
        platform.Position = before;

        // A small item just under where the round starts: its bar stands beside it, clear of its handles.
        LevelEditor.Instance.AddLevelItem("Crate");
        LevelEditor.Instance.Selected!.Transform.Position = LevelEditor.Instance.StickmanZone.Transform.Position - new Vector2(0, 8);
        game.Run(1);
        studio.Save("editor-small-by-start", game);
        game.Click("Delete");
        game.Click(game.PointOf(LevelEditor.Instance.LevelItems[^1]));

        // A bowling ball laid into a block cannot stay there, and says so.
        LevelEditor.Instance.AddLevelItem("Block");
        Vector2 block = LevelEditor.Instance.Selected!.Transform.Position;
        LevelEditor.Instance.AddLevelItem("BowlingBall");
        LevelEditor.Instance.Selected!.Transform.Position = block + new Vector2(3, 2);
        game.Run(1);
        studio.Save("editor-overlap", game);
        game.Click("Delete");
        game.Click(game.PointOf(LevelEditor.Instance.LevelItems[^1]));
        game.Click("Delete");
        game.Click(game.PointOf(LevelEditor.Instance.LevelItems[^1]));

        PlaceEveryItem(game);
        studio.Save("editor-items", game);

        game.Click("Options");
        game.Run(1);
        studio.Save("editor-options", game);
        game.Click("Resume");
        game.RequestClose();
        game.Run(1);
        studio.Save("editor-not-saved", game);
        game.Click("Stay");

        foreach (CustomLevel sample in PlayerPersistentData.Instance.CustomLevels)
        {
            PlayerPersistentData.Instance.CustomLevel = sample;
            LoadUIAsync.Instance.LoadMapEditor(sample.Name);
            game.AwaitScene(SceneNames.Editor);
            Frame(game);
            studio.Save($"editor-{sample.Name}", game);
        }

        // Just after a delete, while a double click's second half would still land on the row that took its place.
        game.Enter(SceneNames.Menu);
        game.Click("Editor");
        game.Run(1);
        game.Click("Delete");
        game.Step(2);
        studio.Save("custom-levels-after-delete", game);

        game.Enter(SceneNames.Menu);
        PlayerPersistentData.Instance.CustomLevels.Clear();
        game.Click("Editor");
        game.Run(1);
        studio.Save("custom-levels-empty", game);
    }

    private static void PlaceEveryItem(HeadlessGame game)
    {
        const int Columns = 4;
        var cell = new Vector2(28, 24);
        LevelEditor editor = LevelEditor.Instance;
        game.Click("Delete");
        foreach ((int index, LevelItemIcon icon) in editor.ItemPanel.LevelItemsIcons.Index())
        {
            editor.AddLevelItem(icon.Name);
            Transform item = editor.LevelItems[^1].Transform;
            Vector2 room = (cell - new Vector2(4)) / editor.LevelItems[^1].Collider.Bounds.Size;
            item.LocalScale *= MathF.Min(1, MathF.Min(room.X, room.Y));
            item.Position = new Vector2(100, 0) + cell * new Vector2(index % Columns, -(index / Columns));
        }

        Frame(game);
        game.Click(game.PointOf(editor.LevelItems.First(item => item.Name == "Rotor")));
    }

    /// <summary>Brings all the items into the part of the view that the palette leaves free.</summary>
    private static void Frame(HeadlessGame game)
    {
        Camera camera = game.Find<Camera>();
        Rect bounds = LevelEditor.Instance.LevelItems.Select(item => item.Collider.Bounds).Aggregate((a, b) => a.Union(b));
        camera.Size *= MathF.Max(bounds.Width / camera.View.Width / 0.8f, bounds.Height / camera.View.Height / 0.52f);
        camera.Transform.Position = bounds.Center - camera.View.Size * new Vector2(-0.04f, 0.14f);
        game.Step();
    }
}

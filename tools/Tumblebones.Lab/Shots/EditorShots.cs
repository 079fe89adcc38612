using Tumblebones.Content.Screens.Editor;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Listing;

namespace Tumblebones.Lab.Shots;

/// <summary>The list of custom levels, and the editor with a new level, with every item, and with each sample.</summary>
internal sealed class EditorShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        UIScene screen = CustomLevelScreen.Build();
        game.Spawn(new Canvas { Order = 1 }.Containing(screen));
        screen.SetActive(true);
        screen.Require<CustomLevelSelectPanel>().Init();
        game.Step();
        studio.Save("custom-levels", game);

        game.Click("New level");
        game.Type("Leap of faith");
        game.Run(1);
        studio.Save("custom-level-name", game);

        game.Click("Create");
        game.AwaitScene(SceneNames.Editor);
        game.Click("Add Platform");
        studio.Save("editor-new", game);

        PlaceEveryItem(game);
        studio.Save("editor-items", game);

        game.Click("Options");
        game.Run(1);
        studio.Save("editor-options", game);

        foreach (var sample in PlayerPersistentData.Instance.CustomLevels)
        {
            PlayerPersistentData.Instance.CustomLevel = sample;
            LoadUIAsync.Instance.LoadMapEditor(sample.Name);
            game.AwaitScene(SceneNames.Editor);
            Camera camera = game.Find<Camera>();
            Rect view = LevelPicture.ViewOf(LevelEditor.Instance.LevelItems);
            (camera.Transform.Position, camera.Size) = (view.Center - new Vector2(0, 40), view.Height * 0.9f);
            game.Step();
            studio.Save($"editor-{sample.Name}", game);
        }
    }

    private static void PlaceEveryItem(HeadlessGame game)
    {
        LevelEditor editor = LevelEditor.Instance;
        game.Click("Delete");
        Rect view = game.Find<Camera>().View;
        (Vector2 corner, float rowHeight) = (view.PointAt(new(0.03f, 0.89f)), 0);
        foreach (var icon in editor.ItemPanel.LevelItemsIcons)
        {
            editor.AddLevelItem(icon.Name);
            var item = editor.LevelItems[^1];
            if (item is { IsIntersectable: true, IsScalable: true, IsAspect: false })
                item.Transform.LocalScale *= 0.3f;
            Vector2 size = item.Size * item.Transform.Scale + new Vector2(2);
            if (corner.X + size.X > view.Max.X - 10)
                (corner, rowHeight) = (new(view.PointAt(new(0.03f)).X, corner.Y - rowHeight), 0);
            item.Transform.Position = corner + size * new Vector2(0.5f, -0.5f);
            (corner.X, rowHeight) = (corner.X + size.X, MathF.Max(rowHeight, size.Y));
        }

        game.Step();
        game.Click(game.PointOf(editor.LevelItems.First(item => item.Name == "Rotor")));
    }
}

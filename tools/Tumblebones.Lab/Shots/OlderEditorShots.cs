/*
 * Takes one headless game through the map editor scene and saves a picture at each stage, from the
 * empty list to a list that holds maps. The steps share that game, so each click relies on the
 * screen that the step before it left open. Course gives the pieces for the new map by caption and
 * position.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Lab.Shots;

/// <summary>The older editor: a new map, one with every kind, its test play, and the list.</summary>
internal sealed class OlderEditorShots : IShotSet
{
    private static readonly (string Caption, float X, float Y)[] Course =
    [
        ("Bricks", 90, 10), ("Saw", 62, 0), ("Ball", 76, 32), ("Fan", 0, 60), ("Blades", -12, -26), ("Crossbow", 4, -26),
        ("Glove", 20, -26), ("Steam", 50, -26), ("Crusher", 40, 60), ("Pendulum", 72, 60), ("Booster", 82, -26),
        ("Ground", 0, -34), ("Ramp", 40, 20),
    ];

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions(), SceneNames.MapEditor);
        studio.Save("maps-empty", game);
        game.Click("Create");
        game.Run(0.5f);
        studio.Save("maps-name-empty", game);
        game.Run(3);
        game.Click(game.Find<TextField>());
        game.Type("..");
        game.Click("Create");
        game.Run(0.5f);
        studio.Save("maps-name-refused", game);
        // Clears the refused ".." out of the field before CreateMap runs with a proper name.
        game.Find<TextField>().Text = "";

        game.CreateMap("Everything at once");
        studio.Save("map-new", game);

        foreach ((string caption, float x, float y) in Course)
            game.Place(caption, x, y);
        game.Click("Add Runway");
        studio.Save("map-kinds", game);

        game.Click("Options");
        game.Run(1);
        studio.Save("map-options", game);

        game.Click("Close");
        // The placed pieces are not saved yet, so the request to close brings up a question; Stay
        // answers it and keeps the editor open for the test play.
        game.RequestClose();
        game.Run(1);
        studio.Save("map-not-saved", game);
        game.Click("Stay");
        game.SaveAndPlayMap();
        game.Launch(0.6f);
        game.Run(1);
        studio.Save("map-played", game);

        // The file goes straight into the game's data, and has to be there before the scene is
        // entered again for the list to show it.
        game.App.Data.WriteAllText("Map Editor/Without a picture.txt", """{"name":"","objectsByTypes":[]}""");
        game.Enter(SceneNames.MapEditor);
        studio.Save("maps", game);
    }
}

using Tumblebones.Content.Dolls;
using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Kits;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Scenes;
using Tumblebones.Content.Screens.Online;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Sounds;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.StartUp;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Services;

namespace Tumblebones.Content;

/// <summary>Turns an empty application into Tumblebones. Every host starts here.</summary>
public static class GameContent
{
    /// <summary>A scene's number is its place here: start-up and the menu come first.</summary>
    private static readonly (string Name, Func<IEnumerable<SceneElement>> Build)[] Scenes =
    [
        (SceneNames.StartUp, StartUpScene.Build),
        (SceneNames.Menu, MenuScene.Build),
        (SceneNames.Editor, EditorScene.Build),
        (SceneNames.Gameplay, GameplayScene.Build),
        (SceneNames.MapEditor, MapListScene.Build),
        (SceneNames.OlderEditor, OlderEditorScene.Build),
        (SceneNames.OnlineFake, MatchScene.Build),
        (SceneNames.OlderShops, OlderShopsScene.Build),
        (SceneNames.OlderCalendar, OlderCalendarScene.Build),
    ];

    /// <summary>The scenes that the game can go to after start-up.</summary>
    public static IReadOnlyList<string> Destinations { get; } = [.. Scenes.Skip(1).Select(scene => scene.Name)];

    /// <summary>Registers the resources and scenes, and asks for the start-up scene.</summary>
    /// <param name="destination">One of <see cref="Destinations"/>, to go on to from the menu.</param>
    public static void Install(Application app, string? destination = null)
    {
        RegisterResources(app);
        foreach ((string name, Func<IEnumerable<SceneElement>> build) in Scenes)
            app.Scenes.Add(name, build);
        app.Scenes.Load(SceneNames.StartUp);
        app.Scenes.Spawn(new LatePayment());
        app.Scenes.Spawn(new UnsavedProgressNotice());
        if (app.Preferences.WasDamaged)
            app.Scenes.Spawn(new DamagedSaveNotice());
        if (destination is not null)
            app.Scenes.Spawn(new SceneShortcut { SceneName = destination });
    }

    /// <summary>All that scenes are built from, without any scene.</summary>
    public static void RegisterResources(Application app)
    {
        Layers.SetUp(app.Physics);
        SoundLibrary.Register(app);
        LevelCatalogue.Register(app.Resources);
        Skins.Register(app);
        VehicleCatalogue.Register(app);
        PropCatalogue.Register(app);
        KitCatalogue.Register(app);
        RideShop.Register(app);
        EditorCatalogue.Register(app);
        SampleLevels.Register(app);
        Flags.Register(app.Resources);
    }
}

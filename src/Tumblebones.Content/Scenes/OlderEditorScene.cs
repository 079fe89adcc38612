/*
 * Assembles the older map editor from a camera, the blank level with its start zone, the map's
 * store, and one canvas with an editing and an options screen. The parts are made first and then
 * wired together, as the view refers to the camera, the canvas and its own handles, while the
 * bars, the palette and the prompt for unsaved work share the store. The returned list puts them
 * in the scene.
 */
using Tumblebones.Content.EditorItems;
using Tumblebones.Content.EditorItems.Older;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Editor;
using Tumblebones.Content.Screens.Editor.Older;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Editor.Older.Tools;

namespace Tumblebones.Content.Scenes;

/// <summary>Where a map of the older editor is built.</summary>
internal static class OlderEditorScene
{
    public static IEnumerable<SceneElement> Build()
    {
        Camera camera = new Camera { Size = 48 }.At(36, -6).With(new ScreenshotHandler());
        Label name = Ui.Text("", 48);
        // The store and the top bar must get this same label, so it is made before either of them.
        MapSave store = Placeables.Store(name);
        var canvas = new Canvas();
        SceneObject openView = MapControls.OpenView();
        var view = new MapEditorPointerHandler
        {
            CanDestroyOnLoad = true,
            Camera = camera,
            Area = Arena.Area,
            InitCameraSen = 1,
            InitObjectSen = 1,
            MaxCameraZoomScale = 4,
            // The view closes in towards the right, where the bar's plus end is, as on a desktop; its value grows the view.
            Slider = Ui.Slider(Theme.Blue, 440, 90, isReversed: true).Named("Zoom"),
            CanvasRect = canvas.Transform,
            OpenView = openView.Transform,
            ResizeArrows = MapControls.Arrows(),
            RotateCircles = MapControls.Circles(),
        };

        UIScene options = MapControls.Options(store);
        UIScene screen = new UIScene().Named("Editing").Stretched().Containing(
            view.Named("View").Stretched().With(new HitArea()),
            openView,
            view.ResizeArrows,
            view.RotateCircles,
            MapControls.TopBar(name, store, options),
            MapControls.ToolBar(view),
            MapPalette.Build(store, camera));

        // Both screens are named twice, for the manager and as the canvas's content, so another
        // screen has to go into both lists.
        return
        [
            camera,
            new CameraRaycast { CanDestroyOnLoad = true },
            BlankLevel.Scenery(),
            Arena.Grid(),
            EditorCatalogue.StartZone.BuildContent().At(0, CustomLevel.SpawnDrop),
            store,
            canvas.With(new UISceneManager { Scenes = [screen, options] })
                .Containing(screen, options, EditorControls.UnsavedWork(store)),
        ];
    }
}

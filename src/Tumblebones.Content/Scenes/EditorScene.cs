/*
 * Puts together the elements of the level editor and links them to one another. Build makes the
 * camera rig, the palette and the controls first, then the start zone and the selection frame that
 * refer to them, and then the LevelEditor that receives the finished parts. The order follows from
 * this, since a part has to exist before another can take it. The returned list holds the roots of
 * the scene, with the panels gathered under one canvas.
 */
using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Editor;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Scenes;

/// <summary>Where the player builds a custom level.</summary>
internal static class EditorScene
{
    public static IEnumerable<SceneElement> Build()
    {
        var zone = new CameraScrollZoneUI();
        Slider slider = EditorControls.ZoomSlider();
        // The rig must get the very zone that goes on the canvas and the very slider that the zoom
        // control shows; separate instances would break the link between them.
        CameraScrollAndZoom rig = Rig(zone, slider);
        LevelEditorItemPanel palette = Palette.Build();
        // The title is told to leave 320 + 48 = 368 units beside it, for the button and a gap.
        const float doneWidth = 320, doneGap = 48;
        SceneElement title = EditorControls.Title(beside: doneWidth + doneGap);
        ZoomSlider zoom = EditorControls.Zoom(rig, slider);
        AnimatedButton done = Ui.Button(Theme.Green, "Done", "check", doneWidth, Theme.CornerButtonSize).Named("Options").GoingBack();
        SceneElement[] controls = [title, zoom, done];
        LevelItem start = EditorCatalogue.StartZone.Build();
        SceneObject marker = new SceneObject("Start marker").Sized(EditorCatalogue.StartMarker.Width, EditorCatalogue.StartMarker.Height)
            .At(EditorCatalogue.StartMarker.Center);
        // As a child, the marker follows the start zone, and the selection frame is given its
        // transform below.
        start.Containing(marker);
        // One picker is shared: the selection frame refers to it, and the View zone on the canvas
        // carries it.
        var picker = new LevelItemPicker { Camera = rig.Camera, GrabSpan = SelectionFrame.HandleSize };
        SelectedItemPanel frame = SelectionFrame.Build(rig, palette, controls, marker.Transform, picker);
        SceneObject arena = Arena.Build();
        var editor = new LevelEditor
        {
            CameraScrollAndZoom = rig,
            StickmanZone = start,
            Grid = Arena.Grid(),
            SelectedItemPanel = frame,
            ItemPanel = palette,
            PropertiesPanel = EditorControls.Properties(frame, palette, controls),
            OptionEditor = EditorControls.Options(),
            Floor = arena.GetInChildren<CatchingFloor>(),
        };

        // The grid and the start zone hang under the editor, so they are not roots themselves.
        // Done gets its click action only here because the action is a method of the editor.
        return
        [
            rig,
            arena,
            editor.Containing(editor.Grid, editor.StickmanZone),
            new Canvas().Containing(
                zone.Named("View").Stretched().With(new HitArea(), picker),
                editor.SelectedItemPanel,
                title,
                zoom,
                editor.ItemPanel,
                editor.PropertiesPanel,
                Ui.Corner(done.Does(editor.OnClickOption)),
                editor.OptionEditor,
                EditorControls.UnsavedWork(editor)),
        ];
    }

    private static CameraScrollAndZoom Rig(CameraScrollZoneUI zone, Slider slider) => new CameraScrollAndZoom
    {
        ScrollArea = Arena.Area,
        ScrollZoneUI = zone,
        Inertia = true,
        InertiaRate = 9,
        MinZoom = 15,
        MaxZoom = 400,
        MouseWheelZoomSpeed = 7,
        KeysZoomSpeed = 80,
        TouchesZoomSpeed = 10,
        ZoomInKey = Key.Plus,
        ZoomOutKey = Key.Minus,
        KeysControl = slider,
    }.With(new Camera());
}

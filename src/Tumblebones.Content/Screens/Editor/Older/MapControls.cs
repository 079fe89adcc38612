/*
 * Assembles the controls laid over the older editor's view and connects them to two objects that
 * do the work: the MapSave saves and deletes, and the MapEditorPointerHandler zooms, copies and
 * deletes objects. The methods only build and wire; the callers supply the label, the store and
 * the view. ToolBar and OpenView share the bar's measurements, so that the open area ends where
 * the tool bar's buttons begin.
 */
using Tumblebones.Content.EditorItems;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Editor.Older.Tools;

namespace Tumblebones.Content.Screens.Editor.Older;

/// <summary>The older editor's handles, bars and options.</summary>
internal static class MapControls
{
    /// <summary>
    /// Half of this, 42, lies on the object's side of a handle's middle, so with a gap of 66 a
    /// handle clears the edge by 24.
    /// </summary>
    private const float HandleSize = 84;

    /// <summary>Handles stand outside their object, so that even a tiny one can be dragged.</summary>
    private const float Gap = 66;

    /// <summary>
    /// OpenView also takes half of this, so a larger button shrinks the open area from below.
    /// </summary>
    private const float ButtonSize = 132;

    /// <summary>The height of the tool bar's middle above the palette.</summary>
    private const float ToolBarRise = 88;

    /// <summary>
    /// One picture serves both directions: it is used as it is at the sides and turned by 90
    /// degrees above and below.
    /// </summary>
    public static ResizeArrows Arrows() =>
        new ResizeArrows { MinScale = 2, MaxScale = Arena.Area.Width }.Hidden().Containing(
            Handle("Resize up", "resize").At(Anchor.Top, 0, Gap).Rotated(90),
            Handle("Resize down", "resize").At(Anchor.Bottom, 0, -Gap).Rotated(90),
            Handle("Resize left", "resize").At(Anchor.Left, -Gap, 0),
            Handle("Resize right", "resize").At(Anchor.Right, Gap, 0));

    /// <summary>
    /// The extra 14 lifts this handle away from the right resize handle, which stands at the same
    /// distance sideways. Around the same frame their middles are 80 plus half its height apart, so
    /// the 84 high handles part once it is 8 high.
    /// </summary>
    public static RotateCircles Circles() =>
        new RotateCircles().Hidden().Containing(Handle("Rotate", "rotate").At(Anchor.TopRight, Gap, Gap + 14));

    /// <summary>
    /// The popup instance is looked up at the click, not while the bar is being built.
    /// </summary>
    public static SceneObject TopBar(Label name, MapSave store, UIScene options) =>
        Ui.Group("Top bar").Containing(
            Ui.Pill(400, 96).Pinned(Anchor.TopLeft, Theme.Margin, 48 - Theme.TopLine)
                .Containing(name.Stretched(left: 32, right: 32)),
            Ui.Corner(
                Ui.Button(Theme.Green, "Save & play", "play", 452, Theme.CornerButtonSize).Does(store.Save),
                Ui.CornerButton("Options", Theme.Blue, "settings").GoingBack().Does(() => PopUpEvent.Instance.OnOpenClick(options))));

    /// <summary>The zoom, and what can be done to the chosen object.</summary>
    public static SceneObject ToolBar(MapEditorPointerHandler view)
    {
        // Copy and delete start disabled and are handed to the view as its ChosenTools, since
        // nothing here enables them later.
        AnimatedButton copy = Ui.IconButton("Copy", Theme.Blue, "clone", ButtonSize).At(286, 0).Does(view.CopyObject);
        AnimatedButton delete = Ui.IconButton("Delete", Theme.Red, "trash", ButtonSize).At(442, 0).With(Ui.DeleteKeys())
            .Does(view.DeleteObject);
        (copy.Interactable, delete.Interactable, view.ChosenTools) = (false, false, [copy, delete]);
        // The card spans -508 to 192 and the delete button ends at 442 + 66 = 508, so the
        // off-centre pieces balance around the middle. The view's slider is placed as it stands,
        // so it must exist before this call.
        return new SceneObject("Tool bar").At(Anchor.Bottom, 0, MapPalette.Top + ToolBarRise).Containing(
            Ui.Card(Theme.Paper, 700, 116).With(new HitArea()).At(-158, 0).Containing(
                ZoomEnd("Zoom out", "minus", Key.Minus).At(-292, 0).Does(view.ZoomOut),
                view.Slider,
                ZoomEnd("Zoom in", "plus", Key.Plus).At(292, 0).Does(view.ZoomIn)),
            copy,
            delete);
    }

    /// <summary>The screen between the top bar's buttons and the tool bar's, a margin in from its sides.</summary>
    public static SceneObject OpenView() =>
        new SceneObject("Open view").Stretched(Theme.Margin, Theme.TopLine + Theme.CornerButtonSize / 2, Theme.Margin,
            MapPalette.Top + ToolBarRise + ButtonSize / 2);

    /// <summary>An end of the zoom bar, which zooms a step as its key does.</summary>
    private static AnimatedButton ZoomEnd(string name, string icon, Key key) =>
        new AnimatedButton().Named(name).Sized(88).With(new HitArea(), new KeyShortcut { Keys = [key] })
            .Containing(Ui.Icon(icon, 64));

    /// <summary>
    /// Going to all maps never touches the store, which is why unsaved changes are lost.
    /// </summary>
    public static UIScene Options(MapSave store) =>
        Ui.Dialog("OPTIONS", Theme.Blue, 820, 680,
            Ui.Button(Theme.Blue, "All maps", "levels", 660, 150).At(0, 140).Does(ToList),
            Ui.Paragraph("Leaves without saving.", 700, 60, 38).At(0, 22),
            Ui.Button(Theme.Red, "Delete map", "trash", 660, 150).At(0, -120).Does(() =>
            {
                // When the deletion reports false, the player stays here instead of being sent to
                // the list.
                if (store.Delete())
                    ToList();
            }),
            Ui.Paragraph("Removes it for good.", 700, 60, 38).At(0, -238));

    private static void ToList() => LoadUIAsync.Instance.Load(SceneNames.MapEditor);

    /// <summary>
    /// The art name completes a path, so "resize" loads Editor/handle_resize.
    /// </summary>
    private static Image Handle(string name, string art) =>
        Ui.Picture(Art.Interface($"Editor/handle_{art}"), HandleSize, HandleSize).Named(name).With(new HitArea());
}

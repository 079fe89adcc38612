using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// The frame over the selected item. Its lines and handles stand outside it, and around no less than two thirds of a
/// handle, so that even an item that the view shows tiny can be seen inside them and dragged.
/// </summary>
internal static class SelectionFrame
{
    /// <summary>The side of a handle, in canvas units: what a finger or a pointer takes comfortably.</summary>
    public const float HandleSize = 84;

    private const float Edge = 10;
    private const float Grip = 34;
    private const float Gap = Grip + HandleSize / 2;
    private const float CornerGap = Gap + 14;
    private const float LineWidth = Edge + 4;

    /// <summary>How far the frame's lines reach outside the rectangle that they are drawn around, in canvas units.</summary>
    public const float LineReach = LineWidth * 1.5f;

    /// <summary>The step of the snap handle, in degrees, as it says on the handle.</summary>
    private const int SnapStep = 15;

    /// <summary>
    /// How far the label of that step reaches below the snap handle's face. The handle's rectangle takes it in, so that
    /// the handles are kept off the label too when they are brought onto the screen.
    /// </summary>
    private const float StepLabelRoom = 28;

    /// <param name="floor">What covers the bottom of the screen, above which the handles stay.</param>
    /// <param name="fixedControls">The controls over the view, out from under which the handles stay.</param>
    /// <param name="startMarker">What shows in the world where a round starts, which the handles keep clear of.</param>
    /// <param name="picker">What takes presses on the view: within the frame, a press on another item is for that item.</param>
    public static SelectedItemPanel Build(
        CameraScrollAndZoom rig, SceneElement floor, IReadOnlyList<SceneElement> fixedControls, Transform startMarker,
        LevelItemPicker picker)
    {
        SelectedItemPanel? panel = null;
        MyButton move = new MyButton().Named("Move").Stretched(-Grip, -Grip, -Grip, -Grip)
            .With(new HitArea { Takes = point => picker.ItemAt(point) is not { } under || under == panel?.Item });
        MyButton rotate = Handle("Rotate", "rotate").At(Anchor.TopRight, CornerGap, CornerGap);
        MyButton snap = Handle("Snap", "snap", StepLabelRoom).At(Anchor.TopLeft, -CornerGap, CornerGap - StepLabelRoom / 2);
        snap.Containing(Ui.Pill(76, 40).Colored(Theme.Ink).At(0, StepLabelRoom / 2 - HandleSize / 2 - 8)
            .Containing(Ui.Text($"{SnapStep}°", 28)));
        Dictionary<ScalerDir, MyButton> scalers = new()
        {
            [ScalerDir.Right] = Handle("Resize right", "resize").At(Anchor.Right, Gap, 0),
            [ScalerDir.Left] = Handle("Resize left", "resize").At(Anchor.Left, -Gap, 0),
            [ScalerDir.Up] = Handle("Resize up", "resize").At(Anchor.Top, 0, Gap).Rotated(90),
            [ScalerDir.Down] = Handle("Resize down", "resize").At(Anchor.Bottom, 0, -Gap).Rotated(90),
        };

        panel = new SelectedItemPanel
        {
            CameraScrollAndZoom = rig,
            SelectedButton = move,
            Rotators = Ui.Group("Rotators").Containing(rotate, snap),
            RotatorButton = rotate,
            SnapRotatorButton = snap,
            RotationSnap = SnapStep,
            Scalers = Ui.Group("Scalers").Containing(scalers.Values),
            ScalerButtons = scalers,
        };
        SceneObject surround = new SceneObject("Surround").Containing(
            Line(new(Theme.Ink, LineWidth), Color.White.WithAlpha(0.16f), outset: LineWidth),
            Line(new(Theme.Yellow, Edge - 4), Color.Clear, outset: Edge),
            move, panel.Rotators, panel.Scalers);
        return panel.With(
            new Surround { Frame = surround.Transform },
            new HandlesOnScreen
            {
                Frame = panel,
                Outline = surround.Transform,
                LineReach = LineReach,
                Handles = [rotate, snap, .. scalers.Values],
                Floor = floor,
                Fixed = fixedControls,
                StartMarker = startMarker,
            }).Containing(surround);
    }

    /// <summary>The rectangle that the lines of a frame made here are drawn around.</summary>
    public static Transform Outline(SelectedItemPanel frame) => frame.Require<Surround>().Frame;

    /// <summary>Keeps the lines and the handles around the item, or around a least span centred on it.</summary>
    private sealed class Surround : Component
    {
        private const float LeastSpan = 56;

        public required Transform Frame { get; init; }

        /// <summary>After the frame has taken its item's size, and before its handles are brought onto the screen.</summary>
        protected override void OnLateFrame() => Frame.Size = Vector2.Max(Transform.Size, new Vector2(LeastSpan));
    }

    private static Box Line(Outline outline, Color fill, float outset) =>
        new Box { Color = fill, Outline = outline, CornerRadius = outset + 6 }.Stretched(-outset, -outset, -outset, -outset);

    /// <param name="labelRoom">The height below the face that a label takes, which the handle's rectangle takes in too.</param>
    private static MyButton Handle(string name, string art, float labelRoom = 0)
    {
        Image face = Ui.Picture(Art.Interface($"Editor/handle_{art}"), HandleSize, HandleSize).At(0, labelRoom / 2);
        MyButton handle = new MyButton().Named(name).Sized(HandleSize, HandleSize + labelRoom).With(new HitArea())
            .Containing(face);
        handle.AddOnEnterListener(() => face.Scaled(1.15f));
        handle.AddOnExitListener(() => face.Scaled(1));
        return handle;
    }
}

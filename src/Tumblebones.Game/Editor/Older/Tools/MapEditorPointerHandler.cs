using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>
/// The older editor's view: a press chooses an object, a drag moves it or the camera, slider and pinch zoom. An object that
/// is dragged out of the open view draws the view after it.
/// </summary>
public sealed class MapEditorPointerHandler : Singleton<MapEditorPointerHandler>, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float MusicVolume = 0.25f;
    private const float StartZoom = 0.5f;
    private const float ZoomPerNotch = 0.06f;
    private const float ZoomPerStep = 0.1f;

    private static readonly Vector2[] Offsets = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private float _initCamSize;
    private float _cameraSen;
    private float _objectSen;
    private (float Distance, float CamSize)? _pinch;

    /// <summary>
    /// The world point by which the chosen object is dragged, and the part of the screen that it may cross before the view
    /// follows it.
    /// </summary>
    private (Vector2 Point, Rect Room) _grip;

    public required Camera Camera { get; init; }

    /// <summary>Where the camera and the objects can go.</summary>
    public required Rect Area { get; init; }

    /// <summary>The camera's sensitivity to a drag in the smallest view: see <see cref="DragTravel"/>.</summary>
    public required float InitCameraSen { get; init; }

    /// <summary>The same for the chosen object.</summary>
    public required float InitObjectSen { get; init; }

    /// <summary>The largest view, as a multiple of the size that the scene gives the camera.</summary>
    public required float MaxCameraZoomScale { get; init; }

    public required Slider Slider { get; init; }
    public required Transform CanvasRect { get; init; }
    public required ResizeArrows ResizeArrows { get; init; }
    public required RotateCircles RotateCircles { get; init; }

    /// <summary>The part of the screen that the bars leave open. A dragged object is held in it, as the view follows.</summary>
    public required Transform OpenView { get; init; }

    /// <summary>The chosen object's pick target.</summary>
    public EditedObjectInfo? Holding { get; private set; }

    /// <summary>The buttons that act on the chosen object only, which are greyed while none is chosen.</summary>
    public IReadOnlyList<AnimatedButton> ChosenTools { get; set; } = [];

    public bool IsZooming => _pinch is not null;

    private float ZoomRange => _initCamSize * (MaxCameraZoomScale - 1);

    /// <summary>An object taken outside the open view, as between the top bar's buttons, may be dragged along there.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        Choose(CameraRaycast.Instance.Cast()?.Get<EditedObjectInfo>());
        Rect open = OpenView.WorldRect;
        _grip = (Camera.ScreenToWorld(pointer.Position), Rect.Enclosing(open.Min, open.Max, pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsZooming)
            return;
        if (Holding is { Root: var root })
        {
            Vector2 from = root.Position;
            root.Position = Area.Clamp(root.Position + pointer.Travel(_objectSen));
            _grip.Point += root.Position - from;
            FollowGrip();
        }
        else
            Camera.Transform.Position = Area.Clamp(Camera.Transform.Position - pointer.Travel(_cameraSen));
    }

    public void OnWheel(float notches) => Slider.Value -= notches * ZoomPerNotch;

    public void ZoomIn() => Slider.Value -= ZoomPerStep;

    public void ZoomOut() => Slider.Value += ZoomPerStep;

    public void SetEditingTool(bool isResizable, bool isRotatable, EditedObjectInfo? target)
    {
        ResizeArrows.Target = RotateCircles.Target = target;
        ResizeArrows.SetActive(isResizable);
        RotateCircles.SetActive(isRotatable);
    }

    public void SliderZoomChange()
    {
        if (!IsZooming)
            ApplyZoom(_initCamSize + Slider.Value * ZoomRange);
    }

    /// <summary>Puts a copy of the chosen object on one of its four sides, and chooses the copy.</summary>
    public void CopyObject()
    {
        if (Holding is not { } original)
            return;
        EditedObjectInfo copy = MapSave.Instance.Place(original.Type, original.Pose);
        Vector2 offset = Offsets[App.Random.Range(0, Offsets.Length)] * copy.Transform.Scale;
        copy.Root.Position = Area.Clamp(original.Root.Position + offset);
        Choose(copy);
    }

    public void DeleteObject()
    {
        Holding?.Root.Owner.Destroy();
        Choose(null);
    }

    /// <summary>Drops the choice.</summary>
    public void OnMapLoad() => Choose(null);

    protected override void OnStart()
    {
        AudioManager.Instance.ChangeVolumeBG(MusicVolume);
        ResizeArrows.Config(CanvasRect, Camera);
        RotateCircles.Config(CanvasRect, Camera);
        Time.Scale = 1;
        _initCamSize = Camera.Size;
        Slider.Value = StartZoom;
        Slider.ValueChanged += _ => SliderZoomChange();
        SliderZoomChange();
    }

    protected override void OnFrame()
    {
        if (App.Input.Touches is not [Vector2 first, Vector2 second, ..])
        {
            _pinch = null;
            return;
        }

        // Two fingers on one pixel would ask for an endless zoom.
        float distance = MathF.Max(Vector2.Distance(first, second), 1);
        (float initDistance, float camSize) = _pinch ??= (distance, Camera.Size);
        ApplyZoom(MathF.Min(initDistance / distance * camSize, _initCamSize * MaxCameraZoomScale));
        Slider.Value = (Camera.Size - _initCamSize) / ZoomRange;
    }

    /// <summary>Drags grow with the view, so that what is dragged stays under the pointer.</summary>
    private void ApplyZoom(float size)
    {
        Camera.Size = size;
        (_cameraSen, _objectSen) = (InitCameraSen * size / _initCamSize, InitObjectSen * size / _initCamSize);
        ResizeArrows.DragScale = RotateCircles.DragScale = _objectSen;
    }

    /// <summary>Pans the view as far as the grip has left its room, so that what is let go there can be taken again.</summary>
    private void FollowGrip()
    {
        Vector2 seen = Camera.WorldToScreen(_grip.Point);
        Vector2 shift = Camera.ScreenToWorld(seen) - Camera.ScreenToWorld(_grip.Room.Clamp(seen));
        Camera.Transform.Position = Area.Clamp(Camera.Transform.Position + shift);
    }

    private void Choose(EditedObjectInfo? target)
    {
        Holding?.OnUnchosen();
        Holding = target;
        Holding?.OnChosen();
        foreach (AnimatedButton tool in ChosenTools)
            tool.Interactable = Holding is not null;
    }
}

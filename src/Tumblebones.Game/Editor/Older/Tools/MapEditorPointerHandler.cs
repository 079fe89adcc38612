using Tumblebones.Game.Core;

namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>The older editor's view: a press chooses an object, a drag moves it or the camera, slider and pinch zoom.</summary>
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

    /// <summary>The chosen object's pick target.</summary>
    public EditedObjectInfo? Holding { get; private set; }

    public bool IsZooming => _pinch is not null;

    private float ZoomRange => _initCamSize * (MaxCameraZoomScale - 1);

    public void OnPointerDown(PointerEvent pointer) => Choose(CameraRaycast.Instance.Cast()?.Get<EditedObjectInfo>());

    public void OnDrag(PointerEvent pointer)
    {
        if (IsZooming)
            return;
        if (Holding is { Root: var root })
            root.Position = Area.Clamp(root.Position + pointer.Travel(_objectSen));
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

    private void Choose(EditedObjectInfo? target)
    {
        Holding?.OnUnchosen();
        Holding = target;
        Holding?.OnChosen();
    }
}

using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;

namespace Tumblebones.Game.Editor.Building;

/// <summary>The frame that lies over the selected item, with the handles that move, turn and resize it.</summary>
public sealed class SelectedItemPanel : Component, IWheelHandler
{
    /// <summary>An item stays larger than this, in world units, in both directions.</summary>
    private const float SmallestScale = 1;

    private LevelItem? _item;
    private Action<Transform>? _gesture;
    private Vector2 _lastMousePos;
    private Vector2 _lastPos;
    private Vector2 _lastScale;
    private float _lastRotation;

    public required CameraScrollAndZoom CameraScrollAndZoom { get; init; }

    /// <summary>The inner area, by which the item is moved.</summary>
    public required MyButton SelectedButton { get; init; }

    public required SceneElement Rotators { get; init; }

    public required MyButton RotatorButton { get; init; }

    public required MyButton SnapRotatorButton { get; init; }

    public required SceneElement Scalers { get; init; }

    public required IReadOnlyDictionary<ScalerDir, MyButton> ScalerButtons { get; init; }

    /// <summary>The step of the snap handle, in degrees.</summary>
    public int RotationSnap { get; init; } = 15;

    /// <summary>The item under the frame.</summary>
    public LevelItem? Item => _item;

    /// <summary>Whether a handle or the inner area is held, and the item moves, turns or grows with the pointer.</summary>
    public bool IsHeld => _gesture is not null;

    public static float GetAngle(Vector2 vector) => vector.Angle();

    public void Show(LevelItem levelItem)
    {
        (_item, _gesture) = (levelItem, null);
        SetActive(true);
        Rotators.SetActive(levelItem.IsRotatable);
        Scalers.SetActive(levelItem.IsScalable);
    }

    public void Hide()
    {
        (_item, _gesture) = (null, null);
        SetActive(false);
    }

    public Vector2 GetMousePosition() => CameraScrollAndZoom.Camera.ScreenToWorld(App.Input.PointerPosition);

    /// <summary>Canvas units for one world unit, whatever the shape of the window.</summary>
    public float GetCoeff() => App.Screen.Height / CameraScrollAndZoom.Camera.View.Height / Transform.Scale.Y;

    /// <summary>The frame is no scroll zone, yet a large item's frame may cover the whole view.</summary>
    public void OnWheel(float notches) => CameraScrollAndZoom.ZoomByWheel(notches);

    protected override void OnCreate()
    {
        Wire(SelectedButton, OnMoveMouseDownClicked, OnMoveMouseUpClicked);
        Wire(RotatorButton, () => OnRotateMouseDownClicked(isSnapping: false), OnRotateMouseUpClicked);
        Wire(SnapRotatorButton, () => OnRotateMouseDownClicked(isSnapping: true), OnRotateMouseUpClicked);
        foreach ((ScalerDir edge, MyButton handle) in ScalerButtons)
            Wire(handle, () => OnScaleMouseDownClicked(edge), OnScaleMouseUpClicked);
    }

    protected override void OnFrame()
    {
        if (_item?.Transform is not { } item)
            return;
        _gesture?.Invoke(item);
        item.Position = CameraScrollAndZoom.ScrollArea.Clamp(item.Position);
    }

    /// <summary>Late, so that the camera has moved already.</summary>
    protected override void OnLateFrame()
    {
        if (_item?.Transform is not { } item)
            return;
        Transform.Size = item.Scale * _item.Size * GetCoeff();
        Transform.SetPose(CameraScrollAndZoom.Camera.WorldToScreen(item.Position), item.Rotation);
    }

    private static void Wire(MyButton handle, Action down, Action up)
    {
        handle.AddOnDownListener(down);
        handle.AddOnUpListener(up);
    }

    private void OnMoveMouseDownClicked() => Begin(Move);
    private void OnRotateMouseDownClicked(bool isSnapping) => Begin(item => Turn(item, isSnapping));
    private void OnScaleMouseDownClicked(ScalerDir edge) => Begin(item => Resize(item, edge));

    private void OnMoveMouseUpClicked() => End();
    private void OnRotateMouseUpClicked() => End();
    private void OnScaleMouseUpClicked() => End();

    private void Begin(Action<Transform> gesture)
    {
        if (_item?.Transform is not { } item)
            return;
        (_gesture, _lastMousePos) = (gesture, GetMousePosition());
        (_lastPos, _lastRotation, _lastScale) = (item.Position, item.Rotation, item.LocalScale);
    }

    /// <summary>The pointer may have moved in the very frame of its release.</summary>
    private void End()
    {
        OnFrame();
        _gesture = null;
    }

    private void Move(Transform item) => item.Position = _lastPos + (GetMousePosition() - _lastMousePos);

    private void Turn(Transform item, bool isSnapping)
    {
        float angle = _lastRotation + Plane2D.Turn(GetAngle(_lastMousePos - _lastPos), GetAngle(GetMousePosition() - _lastPos));
        item.Rotation = Plane2D.Turn(0, isSnapping ? RotationSnap * MathF.Truncate(angle / RotationSnap) : angle);
    }

    /// <summary>The centre moves by half the growth, so that the opposite edge stays where it is.</summary>
    private void Resize(Transform item, ScalerDir edge)
    {
        Vector2 side = edge switch
        {
            ScalerDir.Right => Vector2.UnitX,
            ScalerDir.Left => -Vector2.UnitX,
            ScalerDir.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Vector2 outward = side.Rotated(item.Rotation);
        float growth = Vector2.Dot(GetMousePosition() - _lastMousePos, outward);
        Vector2 scale = _lastScale + growth * (_item is { IsAspect: true } ? Vector2.One : Vector2.Abs(side));
        if (scale.X <= SmallestScale || scale.Y <= SmallestScale)
            return;
        (item.Position, item.LocalScale) = (_lastPos + outward * growth / 2, scale);
    }
}

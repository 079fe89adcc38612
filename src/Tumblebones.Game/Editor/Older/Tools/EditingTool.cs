namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>A rectangle on the canvas that lies over the chosen object. Its children are handles to drag.</summary>
public abstract class EditingTool : Component, IPointerDownHandler, IDragHandler
{
    private (Transform CanvasRect, Camera Camera)? _view;
    private Transform? _holding;

    /// <summary>The chosen pick target.</summary>
    public EditedObjectInfo? Target { get; set; }

    /// <summary>The sensitivity of its handles: see <see cref="DragTravel"/>.</summary>
    public float DragScale { get; set; } = 1;

    public void Config(Transform canvasRect, Camera camera) => _view = (canvasRect, camera);

    public void OnPointerDown(PointerEvent pointer) => _holding = pointer.Target?.Transform;

    public void OnDrag(PointerEvent pointer)
    {
        if (Target is not { } target || _holding is not { } handle || _view is not (_, var camera))
            return;
        Vector2 arm = camera.ScreenToWorld(handle.Position) - target.Root.Position;
        Pull(target.Root, handle.SiblingIndex, arm, pointer.Travel(DragScale));
    }

    /// <param name="handle">The dragged handle's place among its siblings.</param>
    /// <param name="arm">From the root to that handle, in the world.</param>
    /// <param name="travel">How far it is dragged, in the world.</param>
    protected abstract void Pull(Transform root, int handle, Vector2 arm, Vector2 travel);

    protected override void OnLateFrame()
    {
        if (Target?.Transform is not { } target || _view is not var (canvasRect, camera))
            return;
        float screenScale = canvasRect.Size.Y / (2 * camera.Size);
        Transform.Size = target.Scale * screenScale;
        Transform.SetPose(camera.WorldToScreen(target.Position), target.Rotation);
    }
}

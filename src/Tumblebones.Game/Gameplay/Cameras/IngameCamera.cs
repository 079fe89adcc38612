using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Cameras;

/// <summary>The camera of the round that is played alone. In prop mode it frames the level's slots instead of the doll.</summary>
public sealed class IngameCamera : FollowCamera
{
    private const float CameraSmoothTime = 0.01f;
    private const float PanSpeed = 600;
    private const float ZoomSpeed = 300;

    private const float SingleSlotSize = 100;
    private const float SlotMargin = 3;
    private const float Roominess = 1.5f;
    private const float SizePerWidth = 0.85f;
    private const float SizePerHeight = 1.5f;

    /// <summary>Slots that would need less than this are shown at <see cref="CloseSize"/>.</summary>
    private const float CloseBelow = 25;

    private const float CloseSize = 20;

    public static IngameCamera? Instance => Application.Current.Instances.Get<IngameCamera>();

    public bool PropsView { get; set; }

    public List<Transform> LoadedPropPlacers { get; } = [];

    public override Transform? DollTarget => GameController.Instance?.CurrentDoll?.TransformToFollow;

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Instances.Set(this);
    }

    protected override void OnPhysicsStep()
    {
        if (!PropsView)
            base.OnPhysicsStep();
        else if (LoadedPropPlacers.Count > 0)
            FrameSlots();
    }

    private static float SizeFor(Rect slots)
    {
        float size = Roominess * (slots.Width > slots.Height ? slots.Width * SizePerWidth : slots.Height * SizePerHeight);
        return size < CloseBelow ? CloseSize : size;
    }

    private void FrameSlots()
    {
        var slots = Rect.Enclosing(LoadedPropPlacers[0].Position);
        foreach (Transform slot in LoadedPropPlacers)
            slots = slots.Union(Rect.Enclosing(slot.Position));
        float size = LoadedPropPlacers.Count == 1 ? SingleSlotSize : SizeFor(slots.Inflated(SlotMargin));

        // From rest in every step, so that the view glides at its speed limit and stops dead.
        (Vector2 panRate, float zoomRate, float smoothTime) = (Vector2.Zero, 0, CameraSmoothTime * Time.Scale);
        Transform.Position = Smoothing.Damp(Transform.Position, slots.Center, ref panRate, smoothTime, Time.FixedStep, PanSpeed);
        OrthoSize = Smoothing.Damp(OrthoSize, size, ref zoomRate, smoothTime, Time.FixedStep, ZoomSpeed);
    }
}

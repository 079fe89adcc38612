namespace Tumblebones.Game.Gameplay.Cameras;

/// <summary>Follows a doll, zooms out the farther the doll runs ahead, and shakes on explosions.</summary>
public abstract class FollowCamera : Component
{
    /// <summary>The largest size that following zooms out to.</summary>
    public const float MaxZoom = 75;

    /// <summary>The share of its resting size that the view gains for each unit of distance to the doll.</summary>
    private const float ZoomGain = 0.2f;

    private Vector2 _velocity;
    private float _originOrtho;
    private float _orthoVelocity;
    private float _shakeStrength;

    /// <summary>The camera on the same object. Its size at creation is the base of the zoom.</summary>
    public Camera Cam => field ??= Require<Camera>();

    /// <summary>The smoothing time of the follow and of the zoom, in seconds.</summary>
    public float TimeZoom { get; set; } = 0.1f;

    public float OrthoSize { get => Cam.Size; set => Cam.Size = value; }

    /// <summary>The least size that following zooms to, such as to show what lies below a doll at rest; 0 leaves it to the follow.</summary>
    public float LeastSize { get; set; }

    /// <summary>What is followed; while there is none, the camera stands still.</summary>
    public abstract Transform? DollTarget { get; }

    /// <summary>Shakes by up to some world units. Of shakes that overlap, the first to end ends them all.</summary>
    public void Shake(float duration, float strength)
    {
        _shakeStrength = strength;
        After(duration, () => _shakeStrength = 0);
    }

    /// <summary>Goes straight to the doll, so that a scene does not open with a flight across the level.</summary>
    public void JumpToTarget() => Transform.Position = (DollTarget ?? Transform).Position;

    protected override void OnCreate() => (_originOrtho, Transform.IsInterpolated) = (OrthoSize, true);

    protected override void OnPhysicsStep()
    {
        if (DollTarget is not { Position: var target })
            return;

        Vector2 position = Smoothing.Damp(Transform.Position, target, ref _velocity, TimeZoom, Time.FixedStep);
        if (_shakeStrength > 0 && Time.Scale > 0)
            position += new Vector2(Jolt(), Jolt());
        Transform.Position = position;

        float size = MathF.Min(MathF.Max(_originOrtho * (1 + Vector2.Distance(target, position) * ZoomGain), LeastSize), MaxZoom);
        OrthoSize = Smoothing.Damp(OrthoSize, size, ref _orthoVelocity, TimeZoom, Time.FixedStep);
    }

    private float Jolt() => App.CosmeticRandom.Range(-_shakeStrength, _shakeStrength);
}

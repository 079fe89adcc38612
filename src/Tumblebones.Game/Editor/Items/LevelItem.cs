using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Game.Editor.Items;

/// <summary>
/// The root of a placeable item: what the editor needs around the playable <see cref="Content"/>. An item that can be
/// resized is one unit square, so that its scale is its size in the world.
/// </summary>
public sealed class LevelItem : Component
{
    /// <summary>The resource folder of the templates.</summary>
    public const string Folder = "LevelEditorItems";

    private const float MotorForce = 30_000;

    /// <summary>A press that wanders further than this, in pixels, is no click.</summary>
    private const float ClickReach = 10;

    /// <summary>A file may ask for a flat or inside-out item, which has no shape to collide with.</summary>
    private static readonly Vector2 SmallestScale = new(0.1f);

    private readonly List<Collider> _touching = [];
    private readonly List<LevelItem> _overlapped = [];
    private Matrix3x2? _checkedPose;

    /// <summary>Each solid collider of the content, and its place in the item's axes as it was built.</summary>
    private (Collider Piece, Matrix3x2 InItem)[] _builtPieces = [];
    private Vector2? _pressedAt;

    public event Action<LevelItem>? OnLevelItemClicked;

    /// <summary>The name of its template.</summary>
    public string Name => Owner.Name;

    /// <summary>Its place in the palette.</summary>
    public int Order { get; init; }

    /// <summary>Whether resizing changes width and height together.</summary>
    public bool IsAspect { get; init; }

    /// <summary>Whether it may overlap other items without being marked.</summary>
    public bool IsIntersectable { get; init; }

    public bool IsRotatable { get; init; }

    public bool IsScalable { get; init; }

    public bool IsStickmanZone { get; init; }

    /// <summary>Whether the content's bodies are kinematic in a round.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Whether particle effects stay on in the editor.</summary>
    public bool IsAllowParticles { get; init; }

    public int DefaultSpeed { get; init; }

    /// <summary>The speed runs this far to either side of 0; an item without a speed leaves it 0.</summary>
    public int MaxSpeed { get; init; }

    /// <summary>Degrees a second for each step of speed.</summary>
    public float SpeedMultiplier { get; init; }

    /// <summary>The playable child. Its colliders are off until a round takes it over.</summary>
    public required Transform Content { get; init; }

    /// <summary>The red mark of an item that overlaps another.</summary>
    public required SceneElement IntersectedSprite { get; init; }

    /// <summary>The trigger by which it is picked and tested for overlaps.</summary>
    public required Collider Collider { get; init; }

    /// <summary>The size of the selection frame before scaling.</summary>
    public required Vector2 Size { get; init; }

    public int CurrentSpeed { get; private set; }

    public bool IsIntersected => !IsIntersectable && _overlapped.Count > 0;

    /// <summary>
    /// The lowest point of its solid parts as a round builds them, wherever a crusher or a rotor in it has moved to since:
    /// that is what the round lays its floor under. Infinity when it has none.
    /// </summary>
    public float BuiltBottom
    {
        get
        {
            float lowest = float.PositiveInfinity;
            Matrix3x2 placement = Transform.Matrix;
            foreach ((Collider piece, Matrix3x2 inItem) in _builtPieces)
                lowest = MathF.Min(lowest, piece.BoundsAt(inItem * placement).Min.Y);
            return lowest;
        }
    }

    /// <summary>The template of that name; none when this version of the game does not know it.</summary>
    public static Template<LevelItem>? FindTemplate(string name) =>
        Application.Current.Resources.Load<Template<LevelItem>>($"{Folder}/{name}");

    public void SetItem(Vector2 position, float rotation, Vector2 scale, int speed)
    {
        Transform.SetPose(position, rotation);
        Transform.LocalScale = scale;
        SetCurrentSpeed(speed);
    }

    public void SetItem(LevelItemInfo info) =>
        SetItem(info.Position.ToVector2(), Plane2D.Turn(0, info.Rotation.Z),
            Vector2.Max(info.Scale.ToVector2(), SmallestScale), info.Speed);

    public LevelItemInfo ToInfo() =>
        new(Name, Transform.Position, (Transform.Rotation + 360) % 360, Transform.LocalScale, CurrentSpeed, IsKinematic);

    public void SetCurrentSpeed(int speed)
    {
        CurrentSpeed = Math.Clamp(speed, -MaxSpeed, MaxSpeed);
        float turning = SpeedMultiplier * CurrentSpeed;
        GetInChildren<Saw>()?.RotateSpeed = turning;
        GetInChildren<HingeJoint>()?.Motor = new HingeMotor(turning, MotorForce);
    }

    /// <summary>The pointer went down on the item.</summary>
    public void Press() => _pressedAt = App.Input.PointerPosition;

    /// <summary>The pointer that was pressed on the item came up.</summary>
    public void Release(bool isOverItem)
    {
        bool isClick = isOverItem && IsPressStill();
        _pressedAt = null;
        if (isClick)
            OnLevelItemClicked?.Invoke(this);
    }

    /// <summary>Only in the editor does an item enter the scene: a round takes the content out first.</summary>
    protected override void OnCreate()
    {
        if (Matrix3x2.Invert(Transform.Matrix, out Matrix3x2 toItem))
        {
            _builtPieces = [.. Content.GetAllInChildren<Collider>().Where(piece => !piece.IsTrigger)
                .Select(piece => (piece, piece.Transform.Matrix * toItem))];
        }
        SetCurrentSpeed(DefaultSpeed);
        GetInChildren<MeteorShower>()?.Enabled = false;
    }

    protected override void OnStart()
    {
        if (IsAllowParticles)
            return;
        foreach (ParticleEffect particles in GetAllInChildren<ParticleEffect>())
            particles.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsPressStill())
            _pressedAt = null;
        if (_checkedPose != Transform.Matrix)
            FindOverlaps();
    }

    protected override void OnDestroy() => ForgetOverlaps();

    private bool IsPressStill() => _pressedAt is { } start && Vector2.Distance(start, App.Input.PointerPosition) <= ClickReach;

    /// <summary>An item that has moved tells its neighbours too, so that those at rest cost nothing.</summary>
    private void FindOverlaps()
    {
        _checkedPose = Transform.Matrix;
        ForgetOverlaps();
        App.Physics.Overlap(Collider, _touching);
        foreach (Collider collider in _touching)
        {
            if (collider.Get<LevelItem>() is not { } other)
                continue;
            _overlapped.Add(other);
            other._overlapped.Add(this);
            other.RefreshMark();
        }

        RefreshMark();
    }

    private void ForgetOverlaps()
    {
        foreach (LevelItem other in _overlapped)
        {
            other._overlapped.Remove(this);
            other.RefreshMark();
        }

        _overlapped.Clear();
    }

    private void RefreshMark() => IntersectedSprite.SetActive(IsIntersected);
}

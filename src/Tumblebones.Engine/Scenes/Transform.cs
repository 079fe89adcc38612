namespace Tumblebones.Engine.Scenes;

/// <summary>
/// An object's place in the tree and in the plane. It is also a rectangle anchored in its parent's: interface objects
/// give it a size, while world objects leave it a point, so that their anchored and local positions are the same.
/// Y is up, and angles are degrees counter-clockwise.
/// </summary>
public sealed class Transform : SceneElement
{
    private bool _isStale = true;
    private Matrix3x2 _matrix;
    private Vector2 _size;
    private float _rotation;
    private Vector2 _scale;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world pose changes, and then not again until that pose has been read.</summary>
    internal event Action? Moved;

    public override SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public float LocalRotation { get; set => Change(ref field, value); }
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The lower-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper-right anchor. Anchors that lie apart stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Refreshed()._size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own axes.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The bounds of <see cref="Rect"/> in the world; on a canvas, in screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(Matrix);

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The world position; on a canvas, the screen point.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world rotation. It is not wrapped, so it can count whole turns.</summary>
    public float Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The world scale; exact unless the object is turned under an unevenly scaled parent.</summary>
    public Vector2 Scale => Refreshed()._scale;

    public Vector2 Right => Plane2D.Direction(Rotation);
    public Vector2 Up => Plane2D.Direction(Rotation + 90);

    /// <summary>From the object's own axes to the world.</summary>
    public Matrix3x2 Matrix => Refreshed()._matrix;

    /// <summary>The place among the parent's children; interface objects later in the order are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>For objects that move in physics steps: draws the object, and all below it, between its last two poses.</summary>
    public bool IsInterpolated
    {
        get => Motion is not null;
        set
        {
            if (value != IsInterpolated)
                Motion = value ? Application.Current.Interpolator.Track(this) : null;
        }
    }

    internal StepMotion? Motion { get; private set; }
    internal List<Transform> ChildList { get; } = [];

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => Parent?.Rect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) ?? Vector2.Zero;
    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A world point in the object's own axes; the origin for an object that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetPose(Vector2 position, float rotation) => (Position, Rotation) = (position, rotation);

    public bool IsAtOrBelow(SceneElement ancestor) => this == ancestor.Transform || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is seen, rather than keeping its local values.</param>
    public void SetParent(SceneElement? parent, bool keepWorldPose = true)
    {
        Transform? next = parent?.Transform;
        if (next == Parent || IsDestroyed)
            return;
        if (next is not null && next.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{Owner}\" cannot be put below itself.");

        (Vector2 position, float rotation, Vector2 scale, Vector2 size) =
            keepWorldPose ? (Position, Rotation, Scale, Size) : default;
        Unlink();
        Parent = next;
        if (next is null)
            Owner.App?.Scenes.AddRoot(Owner);
        else
            next.ChildList.Add(this);
        Invalidate();

        if (keepWorldPose)
            Restore(position, rotation, scale, size);
        if (Owner.App is null && next?.Owner.App is { } app)
            Owner.Enter(app);
        Owner.RefreshActivity();
        if (next is { IsDestroyed: true })
            Owner.Destroy();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        for (int i = ChildList.Count - 1; i >= 0; i--)
            ChildList[i].Owner.Destroy();
    }

    /// <summary>Takes the object out of its parent's children, or out of the scene's roots.</summary>
    internal void Unlink()
    {
        if (Parent is null)
            Owner.App?.Scenes.RemoveRoot(Owner);
        else
            Parent.ChildList.Remove(this);
    }

    private void Restore(Vector2 position, float rotation, Vector2 scale, Vector2 size)
    {
        Size = size;
        Vector2 parentScale = Parent?.Scale ?? Vector2.One;
        if (parentScale.X == 0 || parentScale.Y == 0)
            return;
        LocalScale = scale / parentScale;
        SetPose(position, rotation);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (Transform child in ChildList)
            child.Invalidate();
    }

    private Transform Refreshed()
    {
        if (_isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        Vector2 axis = LocalRotation == 0 ? Vector2.UnitX : Plane2D.Direction(LocalRotation);
        Vector2 position = LocalPosition;
        _matrix = new Matrix3x2(
            axis.X * LocalScale.X, axis.Y * LocalScale.X,
            -axis.Y * LocalScale.Y, axis.X * LocalScale.Y,
            position.X, position.Y);
        (_rotation, _scale) = (LocalRotation, LocalScale);
        _size = AnchorSpan + SizeDelta;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent.Rotation + LocalRotation * Parent.Handedness;
            _scale *= Parent.Scale;
        }
        _isStale = false;
    }
}

using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>
/// Pans along with the newest rider of the menu's show, and keeps the show between the menu's two columns of buttons: the
/// rider while it rides, and the heap of wrecks with the wall behind it once the rider has got there. It looks at no more
/// of the world than a window of that shape needs, and widens slowly where the heap has grown too long for a narrow
/// window; the ground keeps its place on the screen.
/// </summary>
internal sealed class ShowCamera : Component
{
    private const float Lag = 0.16f;

    /// <summary>The world units kept between the show and a column, for the buttons' captions.</summary>
    private const float Clearance = 3;

    /// <summary>The seconds by which it looks ahead of the rider.</summary>
    private const float Lead = 0.2f;

    /// <summary>The least half height of the view, and the height of its middle above the ground in halves of the view.</summary>
    private const float Size = 46;
    private const float Height = 12f / Size;

    /// <summary>The most that the view widens for a long heap, as a share of its least size.</summary>
    private const float Widest = 1.8f;

    /// <summary>How far before <see cref="Heap"/> a wreck at rest still counts as part of the heap.</summary>
    private const float Reach = 60;

    private float _speed;
    /// <summary>How often the heap is measured again, in seconds: it grows only as a rider comes to rest on it.</summary>
    private const float LookInterval = 0.25f;

    private float _zoomSpeed;
    private bool _isFitted;
    private float _heapStart;
    private float _heapEnd;
    private float _nextLook;
    private Doll? _rider;
    private float _reached;
    private readonly List<Visual> _visuals = [];

    public required PhysicVisualMenu Show { get; init; }

    /// <summary>The least and the greatest x.</summary>
    public required (float Min, float Max) Range { get; init; }

    /// <summary>The x of the ground's two ends, which a window as wide and low as a strip would otherwise see past.</summary>
    public required (float Min, float Max) Field { get; init; }

    /// <summary>The least x at which the wrecks pile up against the course's end.</summary>
    public required float Heap { get; init; }

    /// <summary>The x at which the course's end, the wall that the wrecks lie against, ends.</summary>
    public required float End { get; init; }

    /// <summary>The share of the screen's width, from its left edge, that the left-hand column stands over.</summary>
    public float LeftCover { get; set; }

    /// <summary>The share of the screen's width, from its left edge, at which the right-hand column begins.</summary>
    public float RightCover { get; set; } = 1;

    protected override void OnCreate() => Transform.IsInterpolated = true;

    protected override void OnPhysicsStep()
    {
        Camera camera = Require<Camera>();
        float fit = FittingSize();
        camera.Size = _isFitted ? Smoothing.Damp(camera.Size, fit, ref _zoomSpeed, Lag * 4, Time.Delta) : fit;
        _isFitted = true;
        if (Show.Doll?.Hip is not { } hip)
            return;
        bool isNew = _rider != Show.Doll;
        if (isNew)
            (_rider, _reached, _speed) = (Show.Doll, float.MinValue, 0);
        _reached = MathF.Max(_reached, hip.Transform.Position.X);

        float width = camera.View.Width;
        (float min, float max) = Span(hip);
        // Once the rider is as far as the heap, or anywhere that the heap's view shows it, the view holds the heap and the wall
        // between the columns, and what lies beyond the wall stays under the right-hand column, also when the rider is thrown
        // on over the wall.
        float heapView = HeapEnd() + Clearance - (RightCover - 0.5f) * width;
        bool isSeenAtHeap = min - Clearance >= heapView + (LeftCover - 0.5f) * width;
        float target = _reached >= Heap || isSeenAtHeap ? heapView : Riding(hip, min, max, width);
        target = Math.Clamp(target, Range.Min, Furthest(width));
        (float first, float last) = (Field.Min + width / 2, Field.Max - width / 2);
        target = first <= last ? Math.Clamp(target, first, last) : (first + last) / 2;

        // A new rider starts far behind the last one's wreck: the view cuts to it rather than sweep the course backwards.
        float x = isNew ? target : Smoothing.Damp(Transform.Position.X, target, ref _speed, Lag, Time.Delta);
        Transform.Position = new(x, camera.Size * Height);
    }

    /// <summary>Ahead of the rider, as far as keeps the rider and its vehicle, spanning min to max, between the columns.</summary>
    private float Riding(DollPart hip, float min, float max, float width)
    {
        // The least and the greatest x at which the view has the rider between the columns.
        float least = max + Clearance - (RightCover - 0.5f) * width;
        float most = min - Clearance - (LeftCover - 0.5f) * width;
        float offset = ((LeftCover + RightCover) / 2 - 0.5f) * width;
        float ahead = hip.Transform.Position.X + hip.Body.Velocity.X * Lead - offset;
        return least <= most ? Math.Clamp(ahead, least, most) : ahead;
    }

    /// <summary>What the rider and its vehicle span along x. A rider thrown far from its vehicle is followed alone.</summary>
    private (float Min, float Max) Span(DollPart hip)
    {
        float x = hip.Transform.Position.X;
        return Show.Vehicle?.MoveBody is { } body ? Extent(body.Owner, x) : (x, x);
    }

    /// <summary>What a vehicle's body and the rider at <paramref name="x"/> span along x.</summary>
    private (float Min, float Max) Extent(SceneObject vehicle, float x)
    {
        (float min, float max) = (x, x);
        vehicle.GetAllInChildren(_visuals);
        foreach (Visual visual in _visuals)
        {
            if (visual.IsActive && visual.LocalBounds is { } bounds)
            {
                Rect seen = bounds.Transformed(visual.Transform.Matrix);
                (min, max) = (MathF.Min(min, seen.Min.X), MathF.Max(max, seen.Max.X));
            }
        }
        _visuals.Clear();
        return (min, max);
    }

    /// <summary>Wide enough that the heap and the wall fit between the columns, up to <see cref="Widest"/>.</summary>
    private float FittingSize()
    {
        float band = (RightCover - LeftCover) * App.Screen.Size.X / App.Screen.Size.Y;
        return band <= 0 ? Size : Math.Clamp((HeapEnd() - HeapStart() + 2 * Clearance) / band / 2, Size, Size * Widest);
    }

    /// <summary>The least x of what lies still on the heap.</summary>
    private float HeapStart()
    {
        LookAtHeap();
        return _heapStart;
    }

    /// <summary>The wall's end, or the greatest x of a wreck that rests on top of the wall and stands out past it.</summary>
    private float HeapEnd()
    {
        LookAtHeap();
        return _heapEnd;
    }

    private void LookAtHeap()
    {
        if (Time.Now < _nextLook)
            return;
        (_heapStart, _heapEnd, _nextLook) = (Heap, End, Time.Now + LookInterval);
        Show.GetAllInChildren(_visuals);
        foreach (Visual visual in _visuals)
        {
            if (visual.LocalBounds is not { } bounds || visual.GetInParents<Body>() is not { } body || body.Velocity.LengthSquared() > 1)
                continue;
            Rect seen = bounds.Transformed(visual.Transform.Matrix);
            if (seen.Max.X > Heap - Reach && seen.Min.X < End)
                (_heapStart, _heapEnd) = (MathF.Min(_heapStart, seen.Min.X), MathF.Max(_heapEnd, seen.Max.X));
        }
        _visuals.Clear();
    }

    /// <summary>The greatest x at which the heap is still seen to the right of the left-hand column.</summary>
    private float Furthest(float width) => MathF.Min(Range.Max, Heap + width / 2 - LeftCover * width - Clearance);
}

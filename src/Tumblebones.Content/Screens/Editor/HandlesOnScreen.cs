using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Keeps the frame and its handles where they can be seen and grabbed. When an item is selected, when it is let go, and
/// when the screen changes size, the view pans until the item, its lines and its handles lie on the screen, above what
/// covers its foot and out from under the editor's controls. While the item is worked on, or when it is too large for that,
/// each handle that would lie off the screen or under a control is brought back; each keeps its own place otherwise.
/// </summary>
internal sealed class HandlesOnScreen : Component
{
    /// <summary>The screen pixels kept between a handle and the edge.</summary>
    private const float Margin = 4;

    /// <summary>How quickly the view closes on the place where the selection is in the room, per second.</summary>
    private const float Bringing = 12;

    /// <summary>Nearer than this, in pixels, the selection is in the room.</summary>
    private const float Near = 0.5f;

    private readonly List<Rect> _placed = [];
    private readonly List<Rect> _controls = [];
    private Vector2[] _homes = [];
    private LevelItem? _shown;
    private bool _wasHeld;
    private bool _isBringing;

    /// <summary>The size of the screen in the frame before, whose room the selection was brought into.</summary>
    private Vector2 _screen;

    public required SelectedItemPanel Frame { get; init; }

    /// <summary>The rectangle that the frame's lines are drawn around.</summary>
    public required Transform Outline { get; init; }

    /// <summary>How far outside that rectangle the lines reach, in canvas units.</summary>
    public required float LineReach { get; init; }

    public required IReadOnlyList<SceneElement> Handles { get; init; }

    /// <summary>What covers the bottom of the screen.</summary>
    public required SceneElement Floor { get; init; }

    /// <summary>The controls that keep their places over the view, which would catch the pointer on a handle below them.</summary>
    public required IReadOnlyList<SceneElement> Fixed { get; init; }

    /// <summary>Where the world shows the start of a round, which a handle steps off as it steps off another.</summary>
    public required Transform StartMarker { get; init; }

    /// <summary>Raised once the handles have taken their places for the frame, for what keeps clear of them.</summary>
    public event Action? Placed;

    protected override void OnCreate() => _homes = [.. Handles.Select(handle => handle.Transform.AnchoredPosition)];

    /// <summary>An item selected again after the frame was hidden is brought into view again.</summary>
    protected override void OnDisable() => _shown = null;

    /// <summary>Before the frame follows its item, so that it is drawn where the view has brought it.</summary>
    protected override void OnFrame()
    {
        _isBringing &= !Frame.IsHeld && !App.Input.IsPressed;
        if (_isBringing)
            Bring();
    }

    /// <summary>After the frame has followed its item.</summary>
    protected override void OnLateFrame()
    {
        _isBringing |= Frame.Item != _shown || (_wasHeld && !Frame.IsHeld) || App.Screen.Size != _screen;
        (_shown, _wasHeld, _screen) = (Frame.Item, Frame.IsHeld, App.Screen.Size);
        Rect room = Room();
        _placed.Clear();
        for (int i = 0; i < Handles.Count; i++)
        {
            Transform handle = Handles[i].Transform;
            handle.AnchoredPosition = _homes[i];
            if (!Handles[i].IsActive)
                continue;
            Rect home = handle.WorldRect;
            Vector2 shift = Inside(home, room);
            handle.Position += shift;
            Vector2 away = Away(handle.WorldRect, room, home);
            handle.Position += away;

            // A handle that lands on another steps on across the way it was moved, past those that it would land on, and
            // towards the middle when that way is blocked.
            Vector2 moved = shift + away;
            Vector2 inwards = new(handle.Position.X < room.Center.X ? 1 : -1, handle.Position.Y < room.Center.Y ? 1 : -1);
            (Vector2 along, Vector2 across) = moved.X != 0 && moved.Y == 0
                ? (inwards with { X = 0 }, inwards with { Y = 0 })
                : (inwards with { Y = 0 }, inwards with { X = 0 });
            Vector2 step = handle.WorldRect.Size + new Vector2(Margin);
            handle.Position += Free(handle.WorldRect, home, along * step, across * step, room);
            _placed.Add(handle.WorldRect);
        }
        Placed?.Invoke();
    }

    /// <summary>The screen above what covers its foot, less a margin; it also finds the controls over it.</summary>
    private Rect Room()
    {
        _controls.Clear();
        foreach (SceneElement control in Fixed)
        {
            if (control.IsActive && Drawn.Bounds(control) is { } seen)
                _controls.Add(seen.Inflated(Margin));
        }
        return new Rect(new Vector2(Margin, Floor.Transform.WorldRect.Max.Y + Margin), App.Screen.Size - new Vector2(Margin));
    }

    /// <summary>
    /// Pans the view a step of the way to where the lines and the handles, each in its own place, lie in the room and out
    /// from under the controls; along an axis on which they do not fit, it leaves the view alone.
    /// </summary>
    private void Bring()
    {
        Rect room = Room();
        Rect selection = Outline.WorldRect.Inflated(LineReach * Outline.Scale.X);
        for (int i = 0; i < Handles.Count; i++)
        {
            Handles[i].Transform.AnchoredPosition = _homes[i];
            if (Handles[i].IsActive)
                selection = selection.Union(Handles[i].Transform.WorldRect);
        }
        selection = selection.Inflated(Margin);

        Vector2 shift = Inside(selection, room);
        shift = new(selection.Width < room.Width ? shift.X : 0, selection.Height < room.Height ? shift.Y : 0);
        for (int i = 0; i < _controls.Count; i++)
            shift += Away(selection.Shifted(shift), room);
        if (shift.Length() > Near)
            shift *= 1 - MathF.Exp(-Bringing * Time.RealDelta);

        Camera camera = Frame.CameraScrollAndZoom.Camera;
        Vector2 before = camera.Transform.Position;
        Frame.CameraScrollAndZoom.PanBy(camera.ScreenToWorld(Vector2.Zero) - camera.ScreenToWorld(shift));
        _isBringing = Vector2.Distance(before, camera.Transform.Position) > 0;
    }

    /// <summary>What moves a rectangle into the room, where it fits.</summary>
    private static Vector2 Inside(Rect seen, Rect room) =>
        Vector2.Max(room.Min - seen.Min, Vector2.Zero) + Vector2.Min(room.Max - seen.Max, Vector2.Zero);

    /// <summary>
    /// The shorter way, across or up and down, that takes a rectangle out from under the control that it lies under and
    /// keeps it in the room, and a handle on its own side of the item; none when neither does.
    /// </summary>
    /// <param name="home">Where the handle would stand, for a handle.</param>
    private Vector2 Away(Rect seen, Rect room, Rect? home = null)
    {
        if (_controls.Find(seen.Overlaps) is not { Width: > 0 } control)
            return Vector2.Zero;
        Vector2[] ways =
        [
            new(control.Max.X - seen.Min.X, 0), new(control.Min.X - seen.Max.X, 0),
            new(0, control.Max.Y - seen.Min.Y), new(0, control.Min.Y - seen.Max.Y),
        ];
        return ways.Where(way => Inside(seen.Shifted(way), room) == Vector2.Zero && !IsAcross(home, seen.Shifted(way)))
            .DefaultIfEmpty()
            .MinBy(way => way.LengthSquared());
    }

    /// <summary>
    /// The fewest steps to a place that is free and in the room: along a way, else across it, else back along it. A handle
    /// keeps to its own side of the item, where it reads as the handle of that side: where no place there is clear of the
    /// item, it takes one over the edge of an item large enough to spare it, and only where neither is found one on another
    /// side.
    /// </summary>
    /// <param name="home">Where the handle would stand.</param>
    private Vector2 Free(Rect seen, Rect home, Vector2 along, Vector2 across, Rect room)
    {
        if (!IsTaken(seen, mayCoverItem: false))
            return Vector2.Zero;
        Rect item = Outline.WorldRect;
        bool isLarge = item.Width >= 2 * seen.Width && item.Height >= 2 * seen.Height;
        foreach ((bool keepsSide, bool mayCoverItem) in (ReadOnlySpan<(bool, bool)>)[(true, false), (true, isLarge), (false, false)])
        {
            for (int steps = mayCoverItem ? 0 : 1; steps <= Handles.Count + Fixed.Count; steps++)
            {
                foreach (Vector2 way in (Vector2[])[along * steps, across * steps, -along * steps])
                {
                    Rect there = seen.Shifted(way);
                    if (Inside(there, room) == Vector2.Zero && !IsTaken(there, mayCoverItem) && !(keepsSide && IsAcross(home, there)))
                        return way;
                }
            }
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// A control's rectangle holds the margin kept from it, so that a handle which only touches it, as one moved away from
    /// it does, is clear of it.
    /// </summary>
    private bool IsTaken(Rect seen, bool mayCoverItem) =>
        _placed.Exists(seen.Overlaps) || _controls.Exists(control => IsUnder(seen, control)) || (!mayCoverItem && IsOnItem(seen))
        || IsOnStartMarker(seen);

    private static bool IsUnder(Rect seen, Rect control) =>
        seen.Max.X > control.Min.X && seen.Min.X < control.Max.X && seen.Max.Y > control.Min.Y && seen.Min.Y < control.Max.Y;

    /// <summary>Whether a handle whose home is to one side of the item's middle would stand on the other side there.</summary>
    private bool IsAcross(Rect? home, Rect to)
    {
        if (home is not { } from)
            return false;
        Vector2 middle = Outline.WorldRect.Center;
        (Vector2 before, Vector2 after) = (from.Center - middle, to.Center - middle);
        return (MathF.Abs(before.X) > from.Width / 2 && before.X * after.X < 0)
            || (MathF.Abs(before.Y) > from.Height / 2 && before.Y * after.Y < 0);
    }

    /// <summary>Whether a rectangle on the screen covers any of the item or its lines, in the item's own axes.</summary>
    private bool IsOnItem(Rect seen)
    {
        Rect local = Rect.Enclosing(
            Outline.ToLocal(seen.Min), Outline.ToLocal(seen.Max),
            Outline.ToLocal(new(seen.Min.X, seen.Max.Y)), Outline.ToLocal(new(seen.Max.X, seen.Min.Y)));
        return local.Overlaps(Outline.Rect.Inflated(LineReach));
    }

    /// <summary>Whether a rectangle on the screen covers the mark of the start, unless that is the item being worked on.</summary>
    private bool IsOnStartMarker(Rect seen)
    {
        if (Frame.Item is not { IsStickmanZone: false })
            return false;
        Camera camera = Frame.CameraScrollAndZoom.Camera;
        Rect marker = StartMarker.WorldRect;
        return camera.ToScreen(marker).Overlaps(seen);
    }
}

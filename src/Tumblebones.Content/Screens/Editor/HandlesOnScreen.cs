using Tumblebones.Content.Screens.Widgets;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Brings back onto the screen the handles of a frame that reaches past its edge, or under what covers its foot, and out
/// from under the editor's controls, so that an item at the edge of the view can still be turned and stretched. Each
/// handle keeps its own place otherwise.
/// </summary>
internal sealed class HandlesOnScreen : Component
{
    /// <summary>The screen pixels kept between a handle and the edge.</summary>
    private const float Margin = 4;

    private readonly List<Rect> _placed = [];
    private readonly List<Rect> _controls = [];
    private Vector2[] _homes = [];

    public required IReadOnlyList<SceneElement> Handles { get; init; }

    /// <summary>What covers the bottom of the screen.</summary>
    public required SceneElement Floor { get; init; }

    /// <summary>The controls that keep their places over the view, which would catch the pointer on a handle below them.</summary>
    public required IReadOnlyList<SceneElement> Fixed { get; init; }

    protected override void OnCreate() => _homes = [.. Handles.Select(handle => handle.Transform.AnchoredPosition)];

    /// <summary>After the frame has followed its item.</summary>
    protected override void OnLateFrame()
    {
        var room = new Rect(
            new Vector2(Margin, Floor.Transform.WorldRect.Max.Y + Margin),
            App.Screen.Size - new Vector2(Margin));
        _controls.Clear();
        foreach (SceneElement control in Fixed)
        {
            if (control.IsActive && Drawn.Bounds(control) is { } seen)
                _controls.Add(seen.Inflated(Margin));
        }
        _placed.Clear();
        for (int i = 0; i < Handles.Count; i++)
        {
            Transform handle = Handles[i].Transform;
            handle.AnchoredPosition = _homes[i];
            if (!Handles[i].IsActive)
                continue;
            Vector2 shift = Inside(handle.WorldRect, room);
            handle.Position += shift;
            Vector2 away = Away(handle.WorldRect, room);
            handle.Position += away;

            // A handle that lands on another steps on across the way it was moved, past those that it would land on, and
            // towards the middle when that way is blocked.
            Vector2 moved = shift + away;
            Vector2 inwards = new(handle.Position.X < room.Center.X ? 1 : -1, handle.Position.Y < room.Center.Y ? 1 : -1);
            (Vector2 along, Vector2 across) = moved.X != 0 && moved.Y == 0
                ? (inwards with { X = 0 }, inwards with { Y = 0 })
                : (inwards with { Y = 0 }, inwards with { X = 0 });
            Vector2 step = handle.WorldRect.Size + new Vector2(Margin);
            handle.Position += Free(handle.WorldRect, along * step, across * step, room);
            _placed.Add(handle.WorldRect);
        }
    }

    /// <summary>What moves a rectangle into the room, where it fits.</summary>
    private static Vector2 Inside(Rect seen, Rect room) =>
        Vector2.Max(room.Min - seen.Min, Vector2.Zero) + Vector2.Min(room.Max - seen.Max, Vector2.Zero);

    /// <summary>
    /// The shorter way, across or up and down, that takes a rectangle out from under the control that it lies under and
    /// keeps it in the room; none when neither does.
    /// </summary>
    private Vector2 Away(Rect seen, Rect room)
    {
        if (_controls.Find(seen.Overlaps) is not { Width: > 0 } control)
            return Vector2.Zero;
        Vector2[] ways =
        [
            new(control.Max.X - seen.Min.X, 0), new(control.Min.X - seen.Max.X, 0),
            new(0, control.Max.Y - seen.Min.Y), new(0, control.Min.Y - seen.Max.Y),
        ];
        return ways.Where(way => Inside(seen.Shifted(way), room) == Vector2.Zero).DefaultIfEmpty()
            .MinBy(way => way.LengthSquared());
    }

    /// <summary>
    /// The fewest steps to a place that is free and in the room: along a way, else across it, else back along it.
    /// </summary>
    private Vector2 Free(Rect seen, Vector2 along, Vector2 across, Rect room)
    {
        if (!IsTaken(seen))
            return Vector2.Zero;
        for (int steps = 1; steps <= Handles.Count + Fixed.Count; steps++)
        {
            foreach (Vector2 way in (Vector2[])[along * steps, across * steps, -along * steps])
            {
                if (Inside(seen.Shifted(way), room) == Vector2.Zero && !IsTaken(seen.Shifted(way)))
                    return way;
            }
        }
        return Vector2.Zero;
    }

    private bool IsTaken(Rect seen) => _placed.Exists(seen.Overlaps) || _controls.Exists(seen.Overlaps);
}

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Brings back onto the screen the handles of a frame that reaches past its edge, or under what covers its foot, so
/// that an item at the edge of the view can still be turned and stretched. Each handle keeps its own place otherwise.
/// </summary>
internal sealed class HandlesOnScreen : Component
{
    /// <summary>The screen pixels kept between a handle and the edge.</summary>
    private const float Margin = 4;

    private readonly List<Rect> _placed = [];
    private Vector2[] _homes = [];

    public required IReadOnlyList<SceneElement> Handles { get; init; }

    /// <summary>What covers the bottom of the screen.</summary>
    public required SceneElement Floor { get; init; }

    protected override void OnCreate() => _homes = [.. Handles.Select(handle => handle.Transform.AnchoredPosition)];

    /// <summary>After the frame has followed its item.</summary>
    protected override void OnLateFrame()
    {
        var room = new Rect(
            new Vector2(Margin, Floor.Transform.WorldRect.Max.Y + Margin),
            App.Screen.Size - new Vector2(Margin));
        _placed.Clear();
        for (int i = 0; i < Handles.Count; i++)
        {
            Transform handle = Handles[i].Transform;
            handle.AnchoredPosition = _homes[i];
            if (!Handles[i].IsActive)
                continue;
            Vector2 shift = Inside(handle.WorldRect, room);
            if (shift != Vector2.Zero)
            {
                // A handle that the edge has moved steps along that edge, past those that it would land on.
                Vector2 along = shift.Y != 0 ? new Vector2(handle.Position.X < room.Center.X ? 1 : -1, 0)
                    : new Vector2(0, handle.Position.Y < room.Center.Y ? 1 : -1);
                handle.Position += shift;
                for (int tries = 0; tries < Handles.Count && _placed.Exists(handle.WorldRect.Overlaps); tries++)
                    handle.Position += along * (handle.WorldRect.Size + new Vector2(Margin)) + Inside(handle.WorldRect, room);
            }
            _placed.Add(handle.WorldRect);
        }
    }

    /// <summary>What moves a rectangle into the room, where it fits.</summary>
    private static Vector2 Inside(Rect seen, Rect room) =>
        Vector2.Max(room.Min - seen.Min, Vector2.Zero) + Vector2.Min(room.Max - seen.Max, Vector2.Zero);
}

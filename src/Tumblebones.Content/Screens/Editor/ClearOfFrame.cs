using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Keeps a bar beside the selected item: in the nearest place under it, over it or to one side, or along those, that
/// covers none of its lines and handles nor the controls that keep their places, on the screen above the palette; while
/// the item is not held, rather a place a little farther that leaves the start of the level and the other items in sight.
/// While that place stays clear the bar keeps to it, so that it moves with an item that is dragged rather than hop from
/// side to side, and looks again once the item is let go; where no place is clear it takes the nearest to the item that
/// covers no control.
/// </summary>
internal sealed class ClearOfFrame : Component
{
    /// <summary>The space between the bar and the item's lines and handles, in canvas units.</summary>
    private const float Gap = 16;

    /// <summary>The space that the bar keeps from the screen's edges and the palette, in canvas units.</summary>
    private const float EdgeGap = 12;

    /// <summary>How much farther from an item that is not held the bar may go to leave the others in sight, in canvas units.</summary>
    private const float Detour = 3 * Step;

    /// <summary>How far into each other two items may reach and still only touch, in world units.</summary>
    private const float Touching = 0.5f;

    /// <summary>How far the bar steps along a side of the item at a time, in canvas units.</summary>
    private const float Step = 100;

    /// <summary>The ways from the item to the bar, under, over, left and right, tried in this order where as near.</summary>
    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly List<(Place Place, Rect Bar, float Distance)> _places = [];
    private Place? _kept;
    private readonly List<Rect> _others = [];

    /// <summary>Where the rider starts, on the screen, while it is in sight and not under the selected item.</summary>
    private Rect? _start;
    private LevelItem? _shown;
    private bool _wasHeld;

    public required SelectedItemPanel Frame { get; init; }

    /// <summary>The rectangle that the frame's lines are drawn around.</summary>
    public required Transform Outline { get; init; }

    /// <summary>How far outside that rectangle the lines reach, in canvas units.</summary>
    public required float LineReach { get; init; }

    /// <summary>What covers the bottom of the screen, above which the bar stays.</summary>
    public required SceneElement Floor { get; init; }

    /// <summary>The controls that keep their places, which the bar must not cover either.</summary>
    public required IReadOnlyList<SceneElement> Fixed { get; init; }

    protected override void OnCreate() => Frame.Require<HandlesOnScreen>().Placed += Follow;

    protected override void OnDestroy() => Frame.Require<HandlesOnScreen>().Placed -= Follow;

    /// <summary>After the frame and its handles have taken their places, whichever of the two is run first in a frame.</summary>
    private void Follow()
    {
        if (!IsActive)
            return;
        LevelItem? shown = _shown;
        _shown = Frame.IsActive ? Frame.Item : null;
        if (_shown is null || Drawn.Bounds(this) is not { } bar || Drawn.Bounds(Outline.Owner) is not { } selection)
            return;
        float scale = Outline.Scale.X;
        FindOthers();
        Rect room = new Rect(new Vector2(0, Floor.Transform.WorldRect.Max.Y), App.Screen.Size).Inflated(-EdgeGap * scale);
        FillPlaces(bar.Size, selection.Inflated(Gap * scale), room, Step * scale);

        // A frame that has just been shown may still have the size of the item before, for a frame, so the place is
        // kept only from the next.
        bool settled = shown == _shown && !(_wasHeld && !Frame.IsHeld);
        _wasHeld = Frame.IsHeld;
        int kept = settled ? _places.FindIndex(each => each.Place == _kept && IsClear(each.Bar)) : -1;
        int chosen = kept >= 0 ? kept : NearestClear(Frame.IsHeld ? 0 : Detour * scale);
        if (chosen < 0)
            chosen = Math.Max(0, _places.FindIndex(each => !CoversControls(each.Bar)));
        _kept = settled ? _places[chosen].Place : null;
        Transform.Position += _places[chosen].Bar.Center - bar.Center;
    }

    /// <summary>
    /// The nearest clear place, or one a little farther that leaves the start and the other items in sight. The start, where
    /// the rider stands, is left in sight by a place farther still, if need be.
    /// </summary>
    /// <param name="slack">How much farther from the item, on the screen, the place that leaves them in sight may be.</param>
    private int NearestClear(float slack)
    {
        int nearest = _places.FindIndex(each => IsClear(each.Bar));
        if (nearest < 0 || !CoversOthers(_places[nearest].Bar))
            return nearest;
        float reach = MathF.Sqrt(_places[nearest].Distance) + slack;
        for (int i = nearest + 1; i < _places.Count && MathF.Sqrt(_places[i].Distance) <= reach; i++)
        {
            if (!CoversOthers(_places[i].Bar) && IsClear(_places[i].Bar))
                return i;
        }
        if (_start is not { } start || !start.Overlaps(_places[nearest].Bar))
            return nearest;
        int clearOfStart = _places.FindIndex(each => !start.Overlaps(each.Bar) && IsClear(each.Bar));
        return clearOfStart >= 0 ? clearOfStart : nearest;
    }

    private bool CoversOthers(Rect bar)
    {
        foreach (Rect other in _others)
        {
            if (other.Overlaps(bar))
                return true;
        }
        return false;
    }

    /// <summary>Every place beside the selection and along it, in the room, nearest to the item first.</summary>
    private void FillPlaces(Vector2 size, Rect selection, Rect room, float step)
    {
        _places.Clear();
        Vector2 least = room.Min + size / 2;
        Vector2 most = Vector2.Max(room.Max - size / 2, least);
        Vector2 item = selection.Center;
        for (int side = 0; side < Sides.Length; side++)
        {
            Vector2 way = Sides[side];
            Vector2 along = new(MathF.Abs(way.Y), MathF.Abs(way.X));
            Vector2 beside = selection.Center + way * (selection.Size + size) / 2;
            int steps = (int)(Vector2.Dot(along, room.Size) / step);
            for (int shift = -steps; shift <= steps; shift++)
            {
                Vector2 center = Vector2.Clamp(beside + along * shift * step, least, most);
                _places.Add((new Place(side, shift), Rect.Around(center, size), Vector2.DistanceSquared(center, item)));
            }
        }
        _places.Sort(static (a, b) => (a.Distance, a.Place.Side, Math.Abs(a.Place.Shift))
            .CompareTo((b.Distance, b.Place.Side, Math.Abs(b.Place.Shift))));
    }

    private bool IsClear(Rect bar)
    {
        if (CoversControls(bar) || CrossesLines(bar) || Covers(bar, Frame.RotatorButton) || Covers(bar, Frame.SnapRotatorButton))
            return false;
        foreach (SceneElement handle in Frame.ScalerButtons.Values)
        {
            if (Covers(bar, handle))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where the rider starts, with its flag and arrows, and the other items, on the screen: all but what is selected and
    /// what it lies on, which no place beside it could leave in sight.
    /// </summary>
    private void FindOthers()
    {
        _others.Clear();
        _start = null;
        if (LevelEditor.Existing is not { } editor || _shown is not { } selected)
            return;
        Camera camera = Frame.CameraScrollAndZoom.Camera;
        Rect seen = camera.View;
        // What only touches the selected item, as a new item set down beside another may, is not under it.
        Rect under = selected.Collider.Bounds.Inflated(-Touching);
        _start = Add(editor.StickmanZone);
        foreach (LevelItem item in editor.LevelItems)
            Add(item);

        Rect? Add(LevelItem item)
        {
            Rect bounds = item.Collider.Bounds;
            if (item == selected || !bounds.Overlaps(seen) || bounds.Overlaps(under))
                return null;
            Rect onScreen = camera.ToScreen(bounds);
            _others.Add(onScreen);
            return onScreen;
        }
    }

    private bool CoversControls(Rect bar)
    {
        for (int i = 0; i < Fixed.Count; i++)
        {
            if (Covers(bar, Fixed[i]))
                return true;
        }
        return false;
    }

    private static bool Covers(Rect bar, SceneElement element) =>
        element.IsActive && Drawn.Bounds(element) is { } seen && seen.Overlaps(bar);

    private bool CrossesLines(Rect bar)
    {
        Rect lines = Outline.Rect.Inflated(LineReach);
        Span<Vector2> corners =
        [
            Outline.ToWorld(lines.Min), Outline.ToWorld(new(lines.Max.X, lines.Min.Y)),
            Outline.ToWorld(lines.Max), Outline.ToWorld(new(lines.Min.X, lines.Max.Y)),
        ];
        for (int i = 0; i < corners.Length; i++)
        {
            if (Crosses(bar, corners[i], corners[(i + 1) % corners.Length]))
                return true;
        }
        return false;
    }

    /// <summary>Whether a line from one point to another runs through a rectangle, clipping it to each side in turn.</summary>
    private static bool Crosses(Rect rect, Vector2 from, Vector2 to)
    {
        (float enter, float leave) = (0f, 1f);
        Vector2 way = to - from;
        return Clip(-way.X, from.X - rect.Min.X) && Clip(way.X, rect.Max.X - from.X)
            && Clip(-way.Y, from.Y - rect.Min.Y) && Clip(way.Y, rect.Max.Y - from.Y);

        bool Clip(float towards, float room)
        {
            if (towards == 0)
                return room >= 0;
            float at = room / towards;
            if (towards < 0)
                enter = MathF.Max(enter, at);
            else
                leave = MathF.Min(leave, at);
            return enter <= leave;
        }
    }

    /// <summary>A side of the item and the steps along it.</summary>
    private readonly record struct Place(int Side, int Shift);
}

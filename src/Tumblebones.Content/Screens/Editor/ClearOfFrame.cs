using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Editor.Building;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Keeps a bar off the selection: off the lines around the selected item and off its handles. The bar stays above the
/// palette while that is clear, else goes to the top of the screen, and when a long item crosses both rows, steps along
/// them to the nearest clear place on the screen. It never covers the controls that keep their places.
/// </summary>
internal sealed class ClearOfFrame : Component
{
    /// <summary>How far the bar steps sideways at a time, in canvas units.</summary>
    private const float Step = 100;

    private readonly List<Vector2> _places = [];
    private float _homeX;
    private Vector2 _placed;
    private Vector2? _wanted;

    public required SelectedItemPanel Frame { get; init; }

    /// <summary>The rectangle that the frame's lines are drawn around.</summary>
    public required Transform Outline { get; init; }

    /// <summary>How far outside that rectangle the lines reach, in canvas units.</summary>
    public required float LineReach { get; init; }

    /// <summary>The height of the bar's middle over the bottom of its parent, in its usual place.</summary>
    public required float Low { get; init; }

    /// <summary>The depth of the bar's middle under the top of its parent, in its place up there.</summary>
    public required float High { get; init; }

    /// <summary>The controls that keep their places, which the bar must not cover either.</summary>
    public required IReadOnlyList<SceneElement> Fixed { get; init; }

    protected override void OnCreate() => _placed = new(_homeX = Transform.AnchoredPosition.X, Low);

    protected override void OnLateFrame()
    {
        if (Transform.Parent is not { } screen)
            return;
        Vector2 home = new(_homeX, Low);
        Vector2 choice = home;
        if (Frame.IsActive)
        {
            FillPlaces(screen.Size);
            int clear = _places.FindIndex(IsClear);
            choice = clear >= 0 ? _places[clear] : home;
        }

        // A frame that has just been shown may still have the size of the item before, for a frame.
        if (choice == _wanted)
            _placed = choice;
        _wanted = choice;
        Transform.AnchoredPosition = _placed;
    }

    /// <summary>Home first, then the top, then ever further along the two rows.</summary>
    private void FillPlaces(Vector2 screen)
    {
        _places.Clear();
        float[] rows = [Low, screen.Y - High];
        for (float shift = 0; shift <= screen.X; shift += Step)
        {
            foreach (float row in rows)
            {
                _places.Add(new(_homeX + shift, row));
                if (shift > 0)
                    _places.Add(new(_homeX - shift, row));
            }
        }
    }

    private bool IsClear(Vector2 place)
    {
        Transform.AnchoredPosition = place;
        if (Drawn.Bounds(this) is not { } bar)
            return true;
        var screen = new Rect(Vector2.Zero, App.Screen.Size);
        return screen.Contains(bar.Min) && screen.Contains(bar.Max) && !CrossesLines(bar) && !Covers(bar, Frame.RotatorButton) && !Covers(bar, Frame.SnapRotatorButton)
            && !Frame.ScalerButtons.Values.Any(handle => Covers(bar, handle)) && !Fixed.Any(control => Covers(bar, control));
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
}

using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>
/// A name that hangs over its rider. It keeps within its parent's rectangle, so for a rider out of sight it waits at the
/// edge, and its arrow points the way.
/// </summary>
internal sealed class RiderTag : Component
{
    private const float Height = 68;
    private const float Padding = 26;
    private const float ArrowSize = 60;

    /// <summary>Left between a tag and what it steps around.</summary>
    private const float Gap = 12;

    /// <summary>How far past its edge a tag may not point into what it steps around, in tag heights.</summary>
    private const float ClearSight = 2;

    /// <summary>From the doll's back to over its head, in world units.</summary>
    private const float Headroom = 5.5f;

    private readonly Side _side;
    private readonly Image _arrow;
    private readonly List<Rect> _taken = [];
    private readonly List<Collider> _colliders = [];

    public RiderTag(Side side, string name)
    {
        _side = side;
        _arrow = Ui.Picture(Art.Interface("Online/arrow"), ArrowSize, ArrowSize).Colored(side.Color);
        Caption = Ui.Text(name, side.IsPlayer1 ? 44 : 36);
        this.Named(side.IsPlayer1 ? "PlayerTag" : "OpponentTag")
            .Containing(_arrow, Ui.Card(side.Color, 0, 0).Stretched(), Caption);
    }

    public Label Caption { get; }

    /// <summary>What it steps over or under, rather than be covered by.</summary>
    public required IReadOnlyList<SceneElement> Obstacles { get; init; }

    protected override void OnStart() => this.Sized(Caption.TextSize.X + 2 * Padding, Height);

    protected override void OnLateFrame()
    {
        if (GameControllerOnlineFake.Instance is not { } match
            || match.RiderOf(_side.IsPlayer1).Doll is not { TransformToFollow.Position: var rider }
            || Transform.Parent is not { } area)
            return;

        Camera camera = match.ICamera.Cam;
        Vector2 reach = Transform.Size / 2 + new Vector2(ArrowSize);
        var room = new Rect(area.Rect.Min + reach, area.Rect.Max - reach);
        Vector2 overhead = area.ToLocal(camera.WorldToScreen(rider + Vector2.UnitY * Headroom));
        Vector2 place = room.Clamp(overhead + Vector2.UnitY * reach.Y);
        Vector2 target = area.ToLocal(camera.WorldToScreen(rider));
        _taken.Clear();
        foreach (SceneElement obstacle in Obstacles)
        {
            if (obstacle.IsActive && Drawn.Bounds(obstacle) is { } onScreen)
                _taken.Add(InArea(area, onScreen));
        }
        // A tag that waits at the edge for a rider out of sight keeps off the other rider too, which may stand by that edge, as
        // a large vehicle does in a narrow window; over its own rider, it hangs where it hangs.
        if (!area.Rect.Contains(target))
            AddPartsOf(match.RiderOf(!_side.IsPlayer1), camera, area);
        // A step off one obstacle may land on another: a few steps find a place clear of them all where there is one.
        for (int step = 0; step < 3; step++)
        {
            if (Under(place, reach) is not { } taken)
                break;
            place = StepAside(place, target, taken, room, reach);
        }
        Transform.LocalPosition = place;

        Vector2 way = (target - place).Normalized();
        _arrow.At(EdgeTowards(way) + way * (ArrowSize / 2)).Rotated(way.Angle());
    }

    /// <summary>
    /// Moves the tag off an obstacle: above or below it, or else beside it, to the nearest place with room that is clear of
    /// every obstacle and where its arrow does not point into one from close by, as it would from under a button with its
    /// rider beyond.
    /// </summary>
    /// <param name="target">Where the rider is.</param>
    /// <param name="reach">How far the tag and its arrow, which may point any way, reach out from the middle.</param>
    private Vector2 StepAside(Vector2 place, Vector2 target, Rect taken, Rect room, Vector2 reach)
    {
        float above = taken.Max.Y + reach.Y + Gap;
        Vector2 fallback = place with { Y = above <= room.Max.Y ? above : taken.Min.Y - reach.Y - Gap };
        Span<Vector2> steps =
        [
            place with { Y = above }, place with { Y = taken.Min.Y - reach.Y - Gap },
            place with { X = taken.Min.X - reach.X - Gap }, place with { X = taken.Max.X + reach.X + Gap },
        ];
        (Vector2 best, float nearest) = (fallback, float.MaxValue);
        foreach (Vector2 step in steps)
        {
            float distance = Vector2.Distance(step, place);
            if (distance < nearest && room.Contains(step) && IsClear(step, target, reach))
                (best, nearest) = (step, distance);
        }
        return best;
    }

    private bool IsClear(Vector2 place, Vector2 target, Vector2 reach)
    {
        foreach (Rect taken in _taken)
        {
            if (Covers(place, reach, taken) || PointsInto(place, target, taken, reach))
                return false;
        }
        return true;
    }

    private Rect? Under(Vector2 place, Vector2 reach)
    {
        foreach (Rect taken in _taken)
        {
            if (Covers(place, reach, taken))
                return taken;
        }
        return null;
    }

    private static bool Covers(Vector2 place, Vector2 reach, Rect taken) => Rect.Around(place, 2 * reach).Overlaps(taken);

    private static bool PointsInto(Vector2 from, Vector2 target, Rect taken, Vector2 reach)
    {
        const int Samples = 12;
        Vector2 way = (target - from).Normalized() * (reach.Length() + ClearSight * Height) / Samples;
        for (int sample = 1; sample <= Samples; sample++)
        {
            if (taken.Contains(from + way * sample))
                return true;
        }
        return false;
    }

    /// <summary>Takes each piece of a rider's doll and vehicle as an obstacle, so that the tag may stand in a gap of its outline.</summary>
    private void AddPartsOf(Rider rider, Camera camera, Transform area)
    {
        foreach (SceneElement? part in (ReadOnlySpan<SceneElement?>)[rider.Doll, rider.Vehicle])
        {
            part?.GetAllInChildren(_colliders);
            foreach (Collider collider in _colliders)
                _taken.Add(InArea(area, camera.ToScreen(collider.Bounds)));
            _colliders.Clear();
        }
    }

    /// <summary>A rectangle of the screen in the axes of the area that the tag stands in.</summary>
    private static Rect InArea(Transform area, Rect onScreen) =>
        Rect.Enclosing(area.ToLocal(onScreen.Min), area.ToLocal(onScreen.Max));

    /// <summary>Where a line from the middle leaves the tag.</summary>
    private Vector2 EdgeTowards(Vector2 way)
    {
        Vector2 shares = Vector2.Abs(way) / (Transform.Size / 2);
        return way / MathF.Max(MathF.Max(shares.X, shares.Y), float.Epsilon);
    }
}

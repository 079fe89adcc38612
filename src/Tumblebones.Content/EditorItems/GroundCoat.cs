using System.Collections.Concurrent;
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Older;

namespace Tumblebones.Content.EditorItems;

/// <summary>
/// One coat of paint on a piece of ground: its footprint, grown or shrunk by a width that stays the same however the piece
/// is stretched. Each coat goes on all pieces before the next one does, so pieces that touch merge without a seam.
/// </summary>
internal sealed class GroundCoat : Visual
{
    /// <summary>Keeps the corner of a sharp wedge from shooting deep into the piece, in multiples of the widths.</summary>
    private const float MitreLimit = 3;

    /// <summary>How far a corner may move out before it is cut across, in multiples of the widths.</summary>
    private const float BevelLimit = 1.5f;

    private const int EditorDepth = 20;

    /// <summary>How many outlines are kept for sharing before they are all let go.</summary>
    private const int MostShared = 4096;

    /// <summary>
    /// The outlines painted so far, by what they are made from. A level repeats its pieces, so coats that stand alike share
    /// one outline, which is worked out, and thinned for each distance it is seen from, just once.
    /// </summary>
    private static readonly ConcurrentDictionary<Makings, Shape> Shared = new();

    private int _orderInPlay;
    private Shape? _painted;
    private Rect _bounds;
    private (Vector2 Scale, float Rotation) _paintedFor;

    /// <summary>Wound counter-clockwise.</summary>
    public required Shape Footprint { get; init; }

    /// <summary>How far the coat reaches beyond the footprint, in world units.</summary>
    public float Margin { get; init; }

    /// <summary>How far it stays short of the edges that face the sky.</summary>
    public float SkyGap { get; init; }

    /// <summary>How much further it hangs below the edges that face down.</summary>
    public float Overhang { get; init; }

    /// <summary>Whether it is a scatter of bricks, and not an even colour.</summary>
    public bool IsBrickwork { get; init; }

    public override Rect? LocalBounds => Refreshed()._bounds;

    private bool IsBeingEdited =>
        GetInParents<LevelItem>() is not null || (App.Scenes.Current == SceneNames.OlderEditor && TestPlay.Current is null);

    protected override void OnCreate() => _orderInPlay = Order;

    /// <summary>In an editor the ground goes behind the hazards, so that none of them can get lost inside it.</summary>
    protected override void OnEnable() =>
        Order = _orderInPlay + (IsBeingEdited ? WorldOrder.Hazards - EditorDepth - WorldOrder.Ground : 0);

    protected override void Draw(Painter painter)
    {
        if (Refreshed()._painted is not { } shape)
            return;
        if (IsBrickwork)
            Brickwork.Draw(painter, shape);
        else
            painter.Fill(shape, Color);
    }

    private GroundCoat Refreshed()
    {
        (Vector2 Scale, float Rotation) pose = (Transform.Scale, Transform.Rotation);
        if (_painted is null || pose != _paintedFor)
            Repaint(pose);
        return this;
    }

    private void Repaint((Vector2 Scale, float Rotation) pose)
    {
        Makings made = new(Footprint, Margin, SkyGap, Overhang, pose);
        if (!Shared.TryGetValue(made, out Shape? painted))
        {
            if (Shared.Count >= MostShared)
                Shared.Clear();
            painted = Shared.GetOrAdd(made, _ => Outline(pose));
        }
        (_painted, _bounds, _paintedFor) = (painted, painted.Bounds, pose);
    }

    private Shape Outline((Vector2 Scale, float Rotation) pose)
    {
        Vector2[] corners = [.. Footprint.Points.Select(point => point * pose.Scale)];
        Vector2 sky = Vector2.UnitY.Rotated(-pose.Rotation);
        List<Vector2> outline = new(corners.Length + 2);
        for (int i = 0; i < corners.Length; i++)
            Shift(corners[i], Outward(corners, i - 1), Outward(corners, i), sky, outline);
        return Shape.Polygon(outline.Select(corner => corner / pose.Scale));
    }

    private static Vector2 Outward(Vector2[] corners, int edge) =>
        (corners[(edge + 1) % corners.Length] - corners[(edge + corners.Length) % corners.Length]).Normalized().Rotated(-90);

    /// <summary>
    /// Adds where a corner goes when the edges before and after it, with these normals, each move by their width. A corner
    /// that moves out where it is sharp, or where one edge moves in and the other out, as at the tip of a ramp where the
    /// overhang below meets the edge above, is cut across rather than shoot out sideways past the piece.
    /// </summary>
    private void Shift(Vector2 corner, Vector2 before, Vector2 after, Vector2 sky, List<Vector2> outline)
    {
        (float first, float second) = (WidthFor(before, sky), WidthFor(after, sky));
        if (Vector2.Dot(before, after) > 0.9f)
        {
            outline.Add(corner + (before * first + after * second) / 2);
            return;
        }

        Vector2 mitre = (after * first - before * second).Rotated(-90) / Vector2.Cross(before, after);
        float widest = MathF.Max(MathF.Abs(first), MathF.Abs(second));
        bool isCut = first * second < 0 || mitre.Length() > widest * BevelLimit;
        if (isCut && Vector2.Dot(mitre, before + after) > 0)
            outline.AddRange(corner + before * first, corner + after * second);
        else
            outline.Add(corner + mitre.Normalized() * MathF.Min(mitre.Length(), widest * MitreLimit));
    }

    private float WidthFor(Vector2 normal, Vector2 sky)
    {
        float facing = Math.Clamp(2 * Vector2.Dot(normal, sky), -1, 1);
        return Margin - facing * (facing > 0 ? SkyGap : Overhang);
    }

    private readonly record struct Makings(
        Shape Footprint, float Margin, float SkyGap, float Overhang, (Vector2 Scale, float Rotation) Pose);
}

using Tumblebones.Content.Screens;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>
/// The marker of a prop slot: a button under the ground, with an arrow up to where the prop will stand. Once the slot is
/// filled, the button is a badge that shows the prop large, since the view that frames every slot shows a prop itself small.
/// </summary>
public sealed class PropSlot : Visual
{
    private const float Radius = 6;
    private const float Line = 0.7f;

    /// <summary>The badge of a filled slot. Its top is where the empty button's is, so the arrow reaches as far.</summary>
    private const float BadgeRadius = 9;

    private const float BadgeRim = 1.2f;

    /// <summary>The box that the prop's likeness fits in, in shares of the badge's inner radius: a flat prop may be wider.</summary>
    private static readonly Vector2 LikenessBox = new(1.65f, 1.4f);

    private const float PencilRadius = 2.8f;

    /// <summary>The half height of the view that the marker is drawn for. It keeps its size on the screen in any other.</summary>
    private const float NaturalView = 80;

    /// <summary>
    /// How far below the prop's place the arrow's point stops. Its outline is mitred, so it reaches above the point by
    /// more than its width; with this gap all of it stays under ground that slopes up to 50 degrees, and off the prop.
    /// </summary>
    private const float PointGap = 1.6f;

    private static readonly Shape Arrow = Shape.Polygon(new(-3.4f, 4), new(3.4f, 4), new(0, PropPlacer.MarkerDrop - PointGap));

    private static readonly Vector2 BadgeCenter = new(0, Radius - BadgeRadius);

    /// <summary>Where the pencil sits on the badge's rim, from the badge's centre.</summary>
    private static readonly Vector2 PencilOffset = new Vector2(1, -1) * 0.72f * BadgeRadius;

    /// <summary>What the marker is drawn about as it keeps its size on the screen: the prop's place.</summary>
    private static readonly Vector2 Pivot = new(0, PropPlacer.MarkerDrop);

    public override Rect? LocalBounds => null;

    /// <summary>A slot whose props stand at a point on the ground.</summary>
    public static PropPlacer At(float x, float y) =>
        new PropPlacer().Named("Slot").At(x, y).OnLayer(Layers.PropSlot).With(
            new CircleCollider { Radius = Radius + Line, IsTrigger = true },
            new PropSlot { Order = WorldOrder.Effects });

    /// <summary>A click finds the slot by its collider, which keeps to the button as it is drawn for the camera's view.</summary>
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        bool isBadge = Likeness() is not null;
        (Vector2 center, float radius) = Button(isBadge);
        float reach = isBadge ? PencilOffset.Length() + PencilRadius : radius;
        float scale = camera.Size / NaturalView;
        CircleCollider collider = Require<CircleCollider>();
        collider.Offset = Vector2.Transform(Pivot + (center - Pivot) * scale, Upright());
        collider.Radius = (reach + Line) * scale;
    }

    protected override void Draw(Painter painter)
    {
        Prop? prop = Require<PropPlacer>().CurrentProp;
        Sprite? likeness = Likeness();
        float beat = prop is null ? 1 + 0.05f * float.SinPi(2 * Time.RealNow) : 1;
        painter.Matrix = Upright() * painter.Matrix;
        painter.Matrix = Matrix3x2.CreateScale(painter.VisibleRect.Height / 2 / NaturalView * beat, Pivot) * painter.Matrix;

        (Vector2 center, float radius) = Button(likeness is not null);
        Color color = prop is null ? Theme.Green : Theme.Yellow;
        painter.Stroke(Arrow, Theme.Ink, 2 * Line);
        painter.FillCircle(center, radius + Line, Theme.Ink);
        painter.Fill(Arrow, color);
        painter.FillCircle(center, radius, color);
        if (likeness is null)
            painter.DrawSprite(Art.Icon(prop is null ? "plus" : "pencil"), Rect.Around(center, new(1.4f * radius)), Color.White);
        else
            DrawLikeness(painter, center, likeness);
    }

    /// <summary>The round part of the marker, drawn for <see cref="NaturalView"/>: a badge once there is a prop to show.</summary>
    private static (Vector2 Center, float Radius) Button(bool isBadge) =>
        isBadge ? (BadgeCenter, BadgeRadius) : (Vector2.Zero, Radius);

    private Sprite? Likeness() =>
        Require<PropPlacer>().CurrentProp is { } prop ? App.Resources.Load<Sprite>(SHOP_TYPE.PROP.IconPath(prop.Id)) : null;

    /// <summary>The slot is tilted with the ground, but its marker hangs straight down.</summary>
    private Matrix3x2 Upright() => Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation));

    private static void DrawLikeness(Painter painter, Vector2 center, Sprite likeness)
    {
        float inner = BadgeRadius - BadgeRim;
        painter.FillCircle(center, inner, Theme.Paper);
        Vector2 fit = LikenessBox * inner / likeness.Size;
        painter.DrawSprite(likeness, Rect.Around(center, likeness.Size * MathF.Min(fit.X, fit.Y)), Color.White);

        // A pencil on the rim says that a click changes the prop.
        Vector2 pencil = center + PencilOffset;
        painter.FillCircle(pencil, PencilRadius + Line, Theme.Ink);
        painter.FillCircle(pencil, PencilRadius, Theme.Yellow);
        painter.DrawSprite(Art.Icon("pencil"), Rect.Around(pencil, new(1.3f * PencilRadius)), Color.White);
    }
}

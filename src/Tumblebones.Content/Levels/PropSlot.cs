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

    public override Rect? LocalBounds => null;

    /// <summary>A slot whose props stand at a point on the ground.</summary>
    public static PropPlacer At(float x, float y) =>
        new PropPlacer().Named("Slot").At(x, y).OnLayer(Layers.PropSlot).With(
            new CircleCollider { Radius = 16, IsTrigger = true },
            new PropSlot { Order = WorldOrder.Effects });

    protected override void Draw(Painter painter)
    {
        Prop? prop = Require<PropPlacer>().CurrentProp;
        float beat = prop is null ? 1 + 0.05f * float.SinPi(2 * Time.RealNow) : 1;

        // The slot is tilted with the ground, but its marker hangs straight down.
        painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation)) * painter.Matrix;
        float scale = painter.VisibleRect.Height / 2 / NaturalView * beat;
        painter.Matrix = Matrix3x2.CreateScale(scale, new Vector2(0, PropPlacer.MarkerDrop)) * painter.Matrix;

        Sprite? likeness = prop is null ? null : App.Resources.Load<Sprite>(SHOP_TYPE.PROP.IconPath(prop.Id));
        (Vector2 center, float radius) = likeness is null ? (Vector2.Zero, Radius) : (new(0, Radius - BadgeRadius), BadgeRadius);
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

    private static void DrawLikeness(Painter painter, Vector2 center, Sprite likeness)
    {
        float inner = BadgeRadius - BadgeRim;
        painter.FillCircle(center, inner, Theme.Paper);
        Vector2 fit = LikenessBox * inner / likeness.Size;
        painter.DrawSprite(likeness, Rect.Around(center, likeness.Size * MathF.Min(fit.X, fit.Y)), Color.White);

        // A pencil on the rim says that a click changes the prop.
        Vector2 pencil = center + new Vector2(BadgeRadius, -BadgeRadius) * 0.72f;
        painter.FillCircle(pencil, PencilRadius + Line, Theme.Ink);
        painter.FillCircle(pencil, PencilRadius, Theme.Yellow);
        painter.DrawSprite(Art.Icon("pencil"), Rect.Around(pencil, new(1.3f * PencilRadius)), Color.White);
    }
}

using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>The marker of a prop slot: a button under the ground, with an arrow up to where the prop will stand.</summary>
public sealed class PropSlot : Visual
{
    private const float Radius = 6;
    private const float Line = 0.7f;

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
        bool isEmpty = Require<PropPlacer>().CurrentProp is null;
        Color color = isEmpty ? Theme.Green : Theme.Yellow;
        float beat = isEmpty ? 1 + 0.05f * float.SinPi(2 * Time.RealNow) : 1;

        // The slot is tilted with the ground, but its marker hangs straight down.
        painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation)) * painter.Matrix;
        float scale = painter.VisibleRect.Height / 2 / NaturalView * beat;
        painter.Matrix = Matrix3x2.CreateScale(scale, new Vector2(0, PropPlacer.MarkerDrop)) * painter.Matrix;

        painter.Stroke(Arrow, Theme.Ink, 2 * Line);
        painter.FillCircle(Vector2.Zero, Radius + Line, Theme.Ink);
        painter.Fill(Arrow, color);
        painter.FillCircle(Vector2.Zero, Radius, color);
        painter.DrawSprite(Art.Icon(isEmpty ? "plus" : "pencil"), Rect.Around(Vector2.Zero, new(1.4f * Radius)), Color.White);
    }
}

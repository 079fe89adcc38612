namespace Tumblebones.Engine.UI;

/// <summary>A visual that fills its object's rectangle.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Whether the pointer lands on it, rather than passing through to what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a point of the screen within its rectangle lands on it, where it catches the pointer at all.</summary>
    public virtual bool Catches(Vector2 point) => true;

    /// <summary>The share of it that is drawn, for bars and dials; held between 0 and 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; init; }

    public override Rect? LocalBounds => Transform.Rect;

    /// <summary>The part of the rectangle that a straight fill leaves to be seen.</summary>
    protected Rect FilledRect => Transform.Rect with
    {
        Max = Transform.Rect.PointAt(FillDirection == FillDirection.Up ? new(1, FillAmount) : new(FillAmount, 1)),
    };

    public Tween FillTo(float amount, float seconds) =>
        this.TweenTo(() => FillAmount, value => FillAmount = value, amount, seconds);

    internal sealed override void Render(Painter painter)
    {
        if (FillAmount == 1)
        {
            Draw(painter);
        }
        else if (FillAmount > 0)
        {
            ClipToFill(painter);
            Draw(painter);
            painter.Unclip();
        }
    }

    private void ClipToFill(Painter painter)
    {
        if (FillDirection == FillDirection.Clockwise)
            painter.Clip(Shape.Wedge(Transform.Size.Length(), 90, 90 - 360 * FillAmount));
        else
            painter.Clip(FilledRect);
    }
}

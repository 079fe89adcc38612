namespace Tumblebones.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    /// <summary>Whether it takes a point of the screen within its rectangle; a point that it declines passes to what lies behind.</summary>
    public Func<Vector2, bool>? Takes { get; init; }

    public override bool Catches(Vector2 point) => Takes?.Invoke(point) ?? true;

    protected override void Draw(Painter painter) { }
}

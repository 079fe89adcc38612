namespace Tumblebones.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    protected override void Draw(Painter painter) { }
}

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Something that is drawn. Below a <see cref="Canvas"/> it is drawn in tree order; anywhere else the camera draws it
/// by its <see cref="Order"/>.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Its colour; for art, what the art's own colours are multiplied by.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In the world, higher orders are drawn over lower ones, and equal ones in tree order.</summary>
    public int Order { get; set; }

    /// <summary>What it covers in its object's axes, for skipping it when off screen; none to be drawn always.</summary>
    public abstract Rect? LocalBounds { get; }

    /// <summary>Fades its opacity.</summary>
    public Tween FadeTo(float alpha, float seconds) =>
        this.TweenTo(() => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds);

    internal virtual void Render(Painter painter) => Draw(painter);

    /// <summary>Draws, and changes nothing: a headless game never calls it.</summary>
    protected abstract void Draw(Painter painter);
}

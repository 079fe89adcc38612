namespace Tumblebones.Engine.UI;

/// <summary>Fades its object and everything below it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => this.TweenTo(() => Alpha, value => Alpha = value, alpha, seconds);
}

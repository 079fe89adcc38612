namespace Tumblebones.Engine.Tweening;

/// <summary>The curves that a tween can follow.</summary>
public static class Ease
{
    /// <summary>Makes the back eases swing a tenth beyond their end.</summary>
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing OutCubic = Reversed(t => t * t * t);
    public static readonly Easing InOutSine = t => (1 - float.CosPi(t)) / 2;
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Reversed(InBack);

    private static Easing Reversed(Easing ease) => t => 1 - ease(1 - t);
}

namespace Tumblebones.Engine.Tweening;

/// <summary>Turns the share of a tween's time that has passed into the share of its way. See <see cref="Ease"/>.</summary>
public delegate float Easing(float time);

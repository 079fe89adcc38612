namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>Marks a collider as ground, and raises dust where things hit it hard.</summary>
public sealed class Ground : Component
{
    /// <summary>The least speed of impact, added to the body's own speed, that raises dust.</summary>
    public float MinForceToParticle { get; init; } = 65;
}

namespace Tumblebones.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Unit vector from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other body's velocity less this one's, before the touch changed either.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The body that was touched; null for scenery.</summary>
    public Body? OtherBody => Other.Body;

    /// <summary>The object of the body that was touched, or of the collider if it has no body.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

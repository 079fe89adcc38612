using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumblebones.Engine.Physics;

/// <summary>What the physics library's bodies lack.</summary>
internal static class NativeBodies
{
    /// <summary>The library lets a body sleep on when what it rests on is moved or taken away.</summary>
    public static void WakeWithNeighbours(this NativeBody body)
    {
        body.Awake = true;
        for (ContactEdge? edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>Whether it moves faster than <paramref name="speed"/> against anything that it is near or tied to.</summary>
    public static bool OutrunsNeighbour(this NativeBody body, float speed)
    {
        for (ContactEdge? edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (Outruns(edge.Other))
                return true;
        }
        for (JointEdge? edge = body.JointList; edge is not null; edge = edge.Next)
        {
            if (Outruns(edge.Other))
                return true;
        }
        return false;

        bool Outruns(NativeBody other) => (body.LinearVelocity - other.LinearVelocity).LengthSquared() > speed * speed;
    }
}

using nkast.Aether.Physics2D.Dynamics.Contacts;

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
}

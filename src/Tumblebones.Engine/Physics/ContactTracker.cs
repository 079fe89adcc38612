using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumblebones.Engine.Physics;

/// <summary>Decides which of the library's contacts count, and notes them before they are solved.</summary>
internal sealed class ContactTracker
{
    /// <summary>At this speed a body moves well under half a unit in a sub-step, and so cannot pass through anything.</summary>
    private const float SafeSpeed = 48 * Metric.MetresPerUnit;

    /// <summary>
    /// Nor can anything pass through a disc that closes in by no more than a third of its radius in a sub-step.
    /// </summary>
    private const float SafeRadiiPerSecond = 40;

    private readonly PhysicsWorld _world;
    private readonly TouchTable _touches;

    public ContactTracker(PhysicsWorld world, Log log)
    {
        (_world, _touches) = (world, new TouchTable(log, isForTriggers: false));
        world.Native.ContactManager.ContactFilter = MayCollide;
        world.Native.ContactManager.PreSolve = BeforeSolving;
        world.Native.ContactManager.PostSolve = static (contact, _) => SweepOnlyIfFast(contact);
    }

    public void Report() => _touches.Report();

    /// <summary>
    /// A sub-step ends with a search for the time of impact of every enabled contact, which is most of the library's time and
    /// all of its garbage. It enables the contact again for the next sub-step.
    /// </summary>
    private static void SweepOnlyIfFast(NativeContact contact)
    {
        NativeVector closing = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
        float radius = MathF.Max(contact.FixtureA.Shape.Radius, contact.FixtureB.Shape.Radius);
        contact.Enabled = closing.Length() > MathF.Max(SafeSpeed, radius * SafeRadiiPerSecond);
    }

    private bool MayCollide(Fixture first, Fixture second)
    {
        (Collider a, Collider b) = (Piece.Of(first).Collider, Piece.Of(second).Collider);
        return !a.IsTrigger && !b.IsTrigger && _world.LayersMeet(a, b) && !PhysicsWorld.IsIgnored(a, b)
            && !IsCarriedPast(first.Body, second.Body) && !IsCarriedPast(second.Body, first.Body);
    }

    /// <summary>
    /// Whether a body is welded to one that forces do not move, and so only goes where that one takes it, past another that
    /// forces do not move either. Like the one that carries it, it passes through such a body: pressing on it would change
    /// nothing but the solver's work, which in a heap of scenery is a contact with every piece it is buried in.
    /// </summary>
    private static bool IsCarriedPast(NativeBody body, NativeBody other)
    {
        if (other.BodyType == BodyType.Dynamic)
            return false;
        for (JointEdge? edge = body.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Joint is WeldJoint && edge.Other.BodyType != BodyType.Dynamic)
                return true;
        }
        return false;
    }

    private void BeforeSolving(NativeContact contact, ref Manifold before)
    {
        // The library also asks about pieces that are merely close.
        if (contact.Manifold.PointCount == 0)
        {
            SweepOnlyIfFast(contact);
            return;
        }

        (Piece a, Piece b) = (Piece.Of(contact.FixtureA), Piece.Of(contact.FixtureB));
        bool isUnseen = _touches.IsUnseen(a.Collider, b.Collider);
        if (!isUnseen && !a.HasSeams && !b.HasSeams)
            return;

        contact.GetWorldManifold(out NativeVector fromAToB, out FixedArray2<NativeVector> points);
        if (a.IsSeam(points[0], fromAToB) || b.IsSeam(points[0], -fromAToB))
        {
            contact.Enabled = false;
        }
        else if (isUnseen)
        {
            NativeVector closing = a.Fixture.Body.LinearVelocity - b.Fixture.Body.LinearVelocity;
            _touches.See(new Contact(b.Collider, a.Collider, points[0].ToUnits(), fromAToB.ToDirection(), closing.ToUnits()));
        }
    }
}

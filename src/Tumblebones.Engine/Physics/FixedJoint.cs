/*
 * Backs the joint with the library's weld, which the base class creates through Build and keeps up
 * to date through Place.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumblebones.Engine.Physics;

/// <summary>A joint that allows no movement at all.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>
    /// Zero anchors do for now, as Synchronise calls Place straight after building.
    /// </summary>
    private protected override NativeJoint Build(NativeBody connected, NativeBody own) =>
        new WeldJoint(connected, own, NativeVector.Zero, NativeVector.Zero);

    private protected override void Place(NativeVector connectedAnchor, NativeVector ownAnchor, float restAngle)
    {
        if (Native is WeldJoint weld)
            (weld.LocalAnchorA, weld.LocalAnchorB, weld.ReferenceAngle) = (connectedAnchor, ownAnchor, restAngle);
    }
}

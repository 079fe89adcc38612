using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumblebones.Engine.Physics;

/// <summary>
/// The library's search tree, told to reserve room for more of a shape's way. It reserves two steps' worth, and with steps as
/// short as our sub-steps it would be sorting everything that flies into the tree again all the time.
/// </summary>
internal sealed class FarSightedBroadPhase : DynamicTreeBroadPhase, IBroadPhase
{
    private const float Foresight = 4;

    void IBroadPhase<FixtureProxy>.MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement) =>
        MoveProxy(proxyId, ref aabb, displacement * Foresight);
}

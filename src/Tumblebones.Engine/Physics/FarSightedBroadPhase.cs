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

    private readonly BroadphaseDelegate _reportSceneryFirst;
    private BroadphaseDelegate? _report;

    public FarSightedBroadPhase() => _reportSceneryFirst = ReportSceneryFirst;

    void IBroadPhase<FixtureProxy>.MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement) =>
        MoveProxy(proxyId, ref aabb, displacement * Foresight);

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        _report = callback;
        UpdatePairs(_reportSceneryFirst);
    }

    /// <summary>
    /// The library looks for each pair among all the contacts of the second one's body. The body that carries the scenery has
    /// those of the whole level, so with it second a heap of loose things takes seconds a step.
    /// </summary>
    private void ReportSceneryFirst(int first, int second)
    {
        if (GetProxy(second).Fixture.Body.BodyType == BodyType.Static)
            (first, second) = (second, first);
        _report?.Invoke(first, second);
    }
}

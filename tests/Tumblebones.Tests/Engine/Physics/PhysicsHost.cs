using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.Physics;

/// <summary>An empty scene to put bodies in.</summary>
internal sealed class PhysicsHost : HeadlessHost
{
    public PhysicsHost(int stepsPerSecond = 60, int seed = 1) : base(options: new() { Seed = seed }) =>
        App.Time.FixedStep = 1f / stepsPerSecond;

    public BoxCollider Floor() => Spawn(new BoxCollider { Size = new(2000, 2) }.At(0, -1));

    /// <summary>Five hinged bars lying end to end, the first at <paramref name="start"/>.</summary>
    public List<Body> Chain(Vector2 start)
    {
        List<Body> links = [];
        for (int i = 0; i < 5; i++)
        {
            Body link = new Body { Mass = 2 }
                .With(new BoxCollider { Size = new(2.7f, 0.7f), Offset = new(1, 0) })
                .At(start + new Vector2(2 * i, 0));
            if (i > 0)
                link.With(new HingeJoint { ConnectedBody = links[^1], Limits = new(-90, 90) });
            links.Add(Spawn(link));
        }
        return links;
    }
}

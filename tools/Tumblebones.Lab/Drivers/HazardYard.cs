using Tumblebones.Content;
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Drivers;

/// <summary>A real round on flat ground at y = 0, for trying one hazard or kit at a time.</summary>
public sealed class HazardYard : HeadlessGame
{
    private static readonly Vector2 GroundSize = new(2000, 60);

    /// <param name="build">What stands in the yard. The doll waits far to the left of the origin.</param>
    public HazardYard(Func<SceneElement>? build = null, HeadlessOptions? options = null)
        : base(options)
    {
        Round = this.EnterRound(new Template<Level>(() =>
        {
            Transform start = new SceneObject("Start").At(-100, 0).Transform;
            return new Level { NoVehicleSpawn = start, VehicleSpawn = start }
                .Containing(Backdrop.Daylight(), start, FlatGround(), build?.Invoke());
        }));
    }

    public GameController Round { get; }
    public Doll Doll => Round.CurrentDoll ?? throw new InvalidOperationException("The round has no doll.");
    public Vector2 HipPosition => Doll.Hip.Transform.Position;

    /// <summary>Launches the round with the doll, upright, in mid-flight.</summary>
    /// <param name="from">Where its feet are.</param>
    public void Throw(Vector2 from, Vector2 velocity = default)
    {
        Doll.Transform.Position = from;
        Round.StartSimulate(0);
        Round.CurrentKit?.Require<Body>().Velocity = velocity;
        foreach (DollPart part in Doll.Parts.Values)
            part.Body.Velocity = velocity;
    }

    private static Ground FlatGround()
    {
        Vector2 half = GroundSize / 2;
        var shape = Shape.Polygon(-half, half with { Y = -half.Y }, half, half with { X = -half.X });
        return new Ground()
            .With(new BoxCollider { Size = GroundSize }, new ShapeRenderer { Shape = shape, Order = WorldOrder.Ground })
            .At(0, -half.Y).OnLayer(Layers.Ground);
    }
}

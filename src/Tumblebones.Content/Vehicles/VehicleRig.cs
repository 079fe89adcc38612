using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Vehicles;

/// <summary>Builds one vehicle from its design: facing right, with its root on the ground.</summary>
internal sealed class VehicleRig
{
    private const float RiderMass = 20;
    private const float RiderCentreAboveHip = 0.7f;
    private const int ExhaustOrder = (int)Depth.Behind - 1;

    /// <summary>A joint feels a jolt as a force that lasts for one physics step.</summary>
    private const float StepsPerSecond = 60;

    /// <summary>Stands in for rolling resistance, so that a wreck comes to rest.</summary>
    private const float WheelDrag = 2;

    /// <summary>The sudden stop, in units/s, at which a wheel that bears the whole vehicle comes off.</summary>
    private const float HardestLanding = 26;

    /// <summary>Fixed pieces break by torque long before their joint reaches the force that tears off a wheel.</summary>
    private const float BreakTorque = 220_000;

    /// <summary>Clockwise, and just under what parts can spin, so that the motors coast from there.</summary>
    private const float WheelDegreesPerSecond = -1140;

    /// <summary>In units/s², were the tyres never to slip.</summary>
    private const float WheelAcceleration = 30;

    /// <summary>A drawing's box less this margin, which is mostly outline and rounded corners, is its shape.</summary>
    private const float ArtMargin = 0.25f;

    private static readonly Template PartAudio = new(() => new SceneObject("PartAudio").Containing(
        new AudioSource { Clip = VehicleSounds.Hit, Volume = 0.6f },
        new AudioSource { Clip = VehicleSounds.Crash, Volume = 0.7f }));

    /// <summary>Mostly upwards, so that a piece stands a hard landing better than a sudden stop.</summary>
    private static readonly Vector2 LeverDirection = new(0.15f, 1);

    public VehicleRig(VehicleDesign design, int id)
    {
        Design = design;
        (Vector2 balance, float loadMass) = Weigh(
        [
            (design.Poses[0].Hip + new Vector2(0, RiderCentreAboveHip).Rotated(design.Poses[0].Lean), RiderMass),
            .. design.Wheels.Select(wheel => (new Vector2(wheel.X, wheel.Radius), wheel.Mass)),
            .. design.Chassis.Carries.SelectMany(WeightsOf),
        ]);
        TotalMass = loadMass + design.Chassis.Mass;

        // Pushes act on the chassis's centre of mass. Where that is the centre of all the rest too, they turn nothing.
        balance.Y -= design.Drive.Wheelie * TotalMass / loadMass;
        Chassis = Shaped(design.Chassis, new Body
        {
            CentreOfMass = design.Chassis.IsRound ? null : balance - CentreOf(design.Chassis),
            InertiaScale = 2 * design.Steadiness,
            UsesGravity = !design.IsBuoyant,
            Drag = design.Drag * TotalMass / design.Chassis.Mass,
            AngularDrag = design.Steadiness,
        });

        Setup = new VehicleSetup
        {
            Id = id,
            Price = design.Price,
            ItemName = design.Name,
            Prefix = design.PoseSet,
            BreakForce = TotalMass * HardestLanding * StepsPerSecond,
            BreakTorque = BreakTorque,
            HoldMultiple = design.Hold,
            VehicleEngine = design.Sound,
            VehicleAudio = PartAudio,
        };
    }

    public VehicleSetup Setup { get; }
    public Body Chassis { get; }

    /// <summary>With the rider.</summary>
    public float TotalMass { get; }

    private VehicleDesign Design { get; }

    public Vehicle Build()
    {
        Chassis.At(CentreOf(Design.Chassis))
            .With(new AudioSource { Loop = true, Volume = 0.7f })
            .Containing(Design.Wheels.Select(Axle))
            .Containing(PiecesOn(Design.Chassis, Chassis));
        Vehicle vehicle = Design.Kind(this);
        Chassis.With(new RollingStart { Vehicle = vehicle, Speed = Design.LeastSpeed, Mass = TotalMass });
        if (Design.Exhaust is { } exhaust)
            Mounted(Pipe(exhaust, vehicle), exhaust.At);
        return vehicle.Named(Design.Name)
            .Containing(Design.Stand is { } stand ? Drawing(stand, Depth.Behind) : null, Chassis)
            .OnLayer(Layers.Vehicle1);
    }

    /// <summary>The root of a vehicle that its wheels and the push of its <see cref="Drive"/> move.</summary>
    public Vehicle Wheeled() => new(Setup)
    {
        TargetVelocity = WheelDegreesPerSecond,
        Force = TotalMass * WheelAcceleration * Design.Wheels.Average(wheel => wheel.Radius) / Design.Wheels.Length,
        MoveBody = Chassis,
        MoveBodyForce = new Vector2(Design.Drive.Acceleration, Design.Drive.Lift) * TotalMass,
    };

    /// <summary>Puts something on the chassis, at a point of the drawing.</summary>
    public T Mounted<T>(T element, Vector2 point) where T : SceneElement
    {
        Chassis.Containing(element.At(point - CentreOf(Design.Chassis)));
        return element;
    }

    /// <summary>The common centre of some weights, and their sum.</summary>
    private static (Vector2 Centre, float Mass) Weigh((Vector2 Centre, float Mass)[] weights)
    {
        float mass = weights.Sum(weight => weight.Mass);
        return (weights.Aggregate(Vector2.Zero, (sum, weight) => sum + weight.Centre * weight.Mass) / mass, mass);
    }

    /// <summary>A piece and all that it carries.</summary>
    private IEnumerable<(Vector2 Centre, float Mass)> WeightsOf(Piece piece) =>
        piece.Carries.SelectMany(WeightsOf).Prepend((CentreOf(piece), piece.Mass));

    private Body Axle(Wheel wheel) =>
        new Body { IsKinematic = true, Mass = wheel.Mass, AngularDrag = WheelDrag }
            .Named(Vehicle.WheelName)
            .At(new Vector2(wheel.X, wheel.Radius) - CentreOf(Design.Chassis))
            .With(
                new CircleCollider { Radius = wheel.Radius, Friction = Design.Drive.Grip, Bounciness = Design.Drive.TyreBounce },
                new HingeJoint { ConnectedBody = Chassis })
            .Containing(Drawing(wheel.Art, Design.Chassis.Depth == Depth.Outside ? Depth.Outside : Depth.Behind));

    private IEnumerable<Body> PiecesOn(Piece carrier, Body carrierBody) => carrier.Carries.Select(piece =>
    {
        // All joints break at one torque. Fixing a light piece at the end of a longer lever makes it let go at the same jolt.
        (Vector2 centre, float mass) = Weigh([.. WeightsOf(piece)]);
        Vector2 lever = LeverDirection * BreakTorque / (mass * Design.Toughness * StepsPerSecond);
        Body body = Shaped(piece, new Body { AngularDrag = 0.5f })
            .At(CentreOf(piece) - CentreOf(carrier))
            .With(new FixedJoint { ConnectedBody = carrierBody, Anchor = centre - lever - CentreOf(piece) });
        return body.Containing(PiecesOn(piece, body));
    });

    /// <summary>Gives a body a piece's mass, shape and drawings, around the piece's centre.</summary>
    private Body Shaped(Piece piece, Body body)
    {
        Vector2[] outline = OutlineOf(piece);
        Rect box = Rect.Enclosing(outline);
        Collider shape = piece.IsRound
            ? new CircleCollider { Radius = box.Width / 2 }
            : new PolygonCollider { Points = Array.ConvertAll(outline, point => point - box.Center) };
        (shape.Friction, shape.Bounciness) = (piece.Friction, piece.Bounciness);
        (body.Mass, body.IsKinematic) = (piece.Mass, true);
        return body.Named(piece.Name).With(shape).Containing(
            piece.Inside is { } inside ? Drawing(inside, Depth.Behind).At(-box.Center) : null,
            piece.Cover is { } cover ? Drawing(cover, Depth.Inset).At(-box.Center) : null,
            Drawing(piece.Name, piece.Depth).At(-box.Center));
    }

    private static ExhaustPipe Pipe(Exhaust exhaust, Vehicle vehicle) =>
        new ExhaustPipe { Vehicle = vehicle }.Rotated(exhaust.Direction).With([.. exhaust.Styles.Select(
            style => new ParticleEffect { Style = style, PlaysOnEnable = false, Order = ExhaustOrder })]);

    private SpriteRenderer Drawing(string name, Depth depth) => new() { Sprite = SpriteOf(name), Order = (int)depth };

    private Sprite SpriteOf(string name) => Art.World($"Vehicles/{Design.PoseSet}/{name}").InPlace;

    private Vector2 CentreOf(Piece piece) => Rect.Enclosing(OutlineOf(piece)).Center;

    private Vector2[] OutlineOf(Piece piece)
    {
        Rect art = SpriteOf(piece.Name).Bounds.Inflated(-ArtMargin);
        return piece.Outline ?? Piece.Box(art.Min.X, art.Min.Y, art.Max.X, art.Max.Y);
    }
}

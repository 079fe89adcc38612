/*
 * Lists what the older editor can place, either borrowed from the newer catalogue, sometimes as a
 * changed copy, or built here by methods such as BrickWall and SawPendulum. Store hands a MapSave
 * one template per entry, which runs Placeable.Build, along with the blank level and the runway.
 * The order of All matters, since Runway finds the ground by using its kind as an index.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using Kind = Tumblebones.Game.Editor.Older.Maps.DataClasses.IObjectsByType.Type;

namespace Tumblebones.Content.EditorItems.Older;

/// <summary>The thirteen kinds of the older editor.</summary>
internal static class Placeables
{
    private const int BrickColumns = 2;
    private const int BrickRows = 8;
    private const float FanSpan = 32;
    private const float PendulumArm = 22;
    private const float PendulumSawRadius = 6;
    private const float PendulumMount = 2.5f;

    /// <summary>
    /// These sizes must stay above All: static initialisers run from top to bottom, and All copies
    /// the sizes, so below it they would still be zero.
    /// </summary>
    private static readonly Vector2 BrickSize = new(5, 2.5f);
    private static readonly Vector2 WallSize = BrickSize * new Vector2(BrickColumns, BrickRows);
    /// <summary>
    /// Booster swaps the two for its trigger, which is turned by a quarter along with the jet.
    /// </summary>
    private static readonly Vector2 BoosterSize = new(24, 12);
    private static readonly Vector2 PendulumSize = new(2 * PendulumSawRadius, PendulumMount + PendulumArm + PendulumSawRadius);

    /// <summary>In the order of their kinds.</summary>
    public static IReadOnlyList<Placeable> All { get; } =
    [
        new(Kind.Ground, GroundItems.Platform with { Caption = "Ground" }),
        new(Kind.Ramp, GroundItems.RampUp),
        Own(Kind.BrickWall, "Bricks", WallSize, BrickWall),
        new(Kind.Saw, HazardItems.Saw),
        new(Kind.BounceBall, LooseItems.Ball with { IsRotatable = false }),
        new(Kind.BigFan, new("BigFan", "Fan", new(FanSpan), BigFan) { Footprint = Footprints.Disc, IsRotatable = false }),
        new(Kind.BladeTurret, HazardItems.BladeTurret) { WakesLate = true },
        new(Kind.ArrowTurret, HazardItems.ArrowTurret) { WakesLate = true },
        new(Kind.Boxing, HazardItems.Boxing),
        Own(Kind.SpeedUp, "Booster", BoosterSize, Booster),
        new(Kind.Pistol, HazardItems.Piston),
        new(Kind.Steam, HazardItems.Steam),
        Own(Kind.SawPendulum, "Pendulum", PendulumSize, SawPendulum),
    ];

    /// <summary>The store that a scene builds maps with, and the place where it puts their objects.</summary>
    public static MapSave Store(Label? nameLabel = null) => new MapSave
    {
        BlankLevel = BlankLevel.Template,
        EditingPlace = new SceneObject("Editing place").As(out SceneObject place),
        OriginalList = [.. All.Select(placeable => new Template(placeable.Build))],
        InitGroundTemplate = new(Runway),
        NameLabel = nameLabel,
    }.Containing(place);

    private static Placeable Own(Kind kind, string caption, Vector2 size, Func<SceneElement> build) =>
        new(kind, new(kind.ToString(), caption, size, build));

    /// <summary>Ground that carries on from the starting ledge.</summary>
    private static SceneObject Runway()
    {
        const float Length = 200;
        Rect ledge = BlankLevel.Ledge;
        // The root's scale is its size in units, so this is 200 by 8. The ledge spans x -22 to 16
        // and y -8 to 0, so a centre of (116, -4) makes the runway start at 16 with its top level
        // with the ledge.
        return All[(int)Kind.Ground].Build().Scaled(Length, ledge.Height).At(ledge.Max.X + Length / 2, ledge.Center.Y);
    }

    /// <summary>Loose bricks in a running bond: every other row begins and ends with half a brick.</summary>
    private static SceneObject BrickWall()
    {
        var wall = new SceneObject("Bricks");
        for (int row = 0; row < BrickRows; row++)
        {
            float y = (row + 0.5f) * BrickSize.Y - WallSize.Y / 2;
            // Even rows start at 0 and get two whole bricks. Odd rows start at -0.5 and, once both
            // ends are clamped, get pieces from 0 to 0.5, 0.5 to 1.5 and 1.5 to 2.
            for (float left = row % 2 * -0.5f; left < BrickColumns; left++)
            {
                (float from, float to) = (MathF.Max(left, 0), MathF.Min(left + 1, BrickColumns));
                // Halves are exact in binary, so the comparison with 1 holds. Subtracting the
                // columns centres the row on the origin: the first half brick lands at x -3.75.
                wall.Containing(Brick(isWhole: to - from == 1).At((from + to - BrickColumns) / 2 * BrickSize.X, y));
            }
        }
        return wall;
    }

    private static Body Brick(bool isWhole)
    {
        // A little mortar between them, or the stack would start out under strain.
        Vector2 size = BrickSize * new Vector2(isWhole ? 1 : 0.5f, 1) - new Vector2(0.1f);
        // Mass follows area, so a whole brick of 4.9 by 2.4 weighs about 1.18 and a half one of
        // 2.4 by 2.4 about 0.58.
        return new Body { Mass = 0.1f * size.X * size.Y, AngularDrag = 0.5f }.Named("Brick")
            .With(new BoxCollider { Size = size, Friction = 0.8f }, new GroundDetector(), Show(isWhole ? "brick" : "half_brick"));
    }

    private static Body BigFan()
    {
        const float BladeWidth = 3.6f;
        // The motor is set here because Placeable.Build, unlike ItemKind.Build, passes no speed
        // on.
        return new Body { Mass = 60, UsesGravity = false }.Named("Fan").With(
            new HingeJoint { UsesMotor = true, Motor = new(-170, 400_000) },
            new BoxCollider { Size = new(FanSpan - 1, BladeWidth) },
            new BoxCollider { Size = new(BladeWidth, FanSpan - 1) },
            Show("fan"));
    }

    /// <summary>A jet laid on its side.</summary>
    private static SceneObject Booster() =>
        new SceneObject("Booster").With(Show("booster")).Containing(
            new Steam { WindForce = 260 }.Rotated(-90)
                .With(new BoxCollider { Size = new(BoosterSize.Y, BoosterSize.X), IsTrigger = true }));

    /// <summary>
    /// The pivot sits at 15.25 - 2.5 = 12.75, which leaves room for the mount above it. The saw's
    /// centre then hangs at -9.25 and its lowest point at -15.25, the frame's lower edge.
    /// </summary>
    private static SceneObject SawPendulum() =>
        new SceneObject("SawPendulum").At(0, PendulumSize.Y / 2 - PendulumMount).Containing(
            new Pendulum { Swing = 55, Period = 2.6f }
                .With(new Body { IsKinematic = true, CentreOfMass = Vector2.Zero })
                .Containing(Show("pendulum_arm").At(0, -PendulumArm / 2), Traps.Saw(PendulumSawRadius).At(0, -PendulumArm)),
            Show("pendulum_mount"));

    private static SpriteRenderer Show(string art) => new() { Sprite = Art.World($"Editor/{art}"), Order = WorldOrder.Hazards };
}

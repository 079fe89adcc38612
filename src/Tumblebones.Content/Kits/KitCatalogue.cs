/*
 * Builds the three kits and registers their shop icons. Each factory method puts together a kit
 * component, its kinematic body, colliders and art, and Templates wraps those methods. Piece,
 * Exhaust and Spinning make the visuals and fix their order: exhaust lies one step below the
 * pieces. The id constants link a kit to its icon path here and to its KitOffer, so a new kit
 * needs an id, a factory in Templates, an icon in Register and an offer.
 */
using Tumblebones.Content.Effects;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Kits;

namespace Tumblebones.Content.Kits;

/// <summary>The three kits. Their forces are set against the weight of a doll with a kit, which is a little over 1000.</summary>
public static class KitCatalogue
{
    public const int PinwheelId = 1;
    public const int MissileId = 2;
    public const int BombId = 3;

    /// <summary>The uses of the pinwheel, the most of any kit.</summary>
    public const int MostUses = 3;

    /// <summary>Thrust acts on a kit's centre of mass. With that above the chest, the doll hangs upright from it.</summary>
    private static readonly Vector2 LiftPoint = new(0, 2.2f);

    /// <summary>The reach of the pinwheel's blades and the size of its stick, in units of their art.</summary>
    private const float PinwheelRadius = 2.4f;

    /// <summary>
    /// The collider is put on the stick's art, which sits at (0, 2), so it spans y from -0.1 to
    /// 4.1. The wheel, centred at 4.8 with a radius of 2.4, begins at 2.4 and overlaps it.
    /// </summary>
    private static readonly Vector2 PinwheelStick = new(0.8f, 4.2f);

    /// <summary>The missile's nose, its shoulders and the tips of its fins, in units of its art.</summary>
    private static readonly Vector2[] MissileOutline = [new(0, 2.75f), new(1.05f, 1.2f), new(1.75f, -2.55f), new(-1.75f, -2.55f), new(-1.05f, 1.2f)];

    /// <summary>
    /// Listed in the order of the ids, so id 1 is at index 0. Static initialisers run from top to
    /// bottom, so the vectors that the factories read must stay above this line.
    /// </summary>
    public static IReadOnlyList<Template<InstantiateObject>> Templates { get; } = [new(Pinwheel), new(Missile), new(Bomb)];

    /// <summary>
    /// KitOffer.Icon asks for the same paths, so each id on offer needs its sprite added here.
    /// </summary>
    public static void Register(Application app)
    {
        app.Resources.Add(SHOP_TYPE.KIT.IconPath(PinwheelId), Art.Interface("Kits/pinwheel_icon"));
        app.Resources.Add(SHOP_TYPE.KIT.IconPath(MissileId), Art.Interface("Kits/missile_icon"));
        app.Resources.Add(SHOP_TYPE.KIT.IconPath(BombId), Art.Interface("Kits/bomb_icon"));
    }

    private static PinWheel Pinwheel()
    {
        // The fast blades, the blur and the puffs share one hidden object, so that a single
        // reference, handed over as Fan, covers them all.
        SceneObject fan = new SceneObject("Fan")
            .Containing(
                Spinning("pinwheel", -2300),
                Spinning("pinwheel_fan", -1100),
                Exhaust(Particles.Puffs with { Rate = 24 }))
            .Hidden();
        // The slow blades turn by their own Spin and are a sibling of the fan, so their turning is
        // not added to the fan's.
        SceneObject wheel = new SceneObject("Wheel")
            .With(new CircleCollider { Radius = PinwheelRadius })
            .Containing(Spinning("pinwheel", -120), fan);
        // Against a weight a little over 1000, a force of 2300 leaves about 1300 to lift the doll.
        // Only the inner stick is tilted and scaled, so LiftPoint is not turned with it.
        return new PinWheel
        {
            Id = PinwheelId,
            ItemName = "Pinwheel",
            UseCount = MostUses,
            PartToAttach = PartNames.Chest,
            LocalAttachPosition = new(-0.5f, 0.3f),
            Fan = fan,
            LaunchDuration = 0.8f,
            LaunchForce = 2300,
        }
        .With(new Body { IsKinematic = true, Mass = 1, CentreOfMass = LiftPoint })
        .Containing(new SceneObject("Stick").Rotated(28).Scaled(0.85f)
            .Containing(Piece("pinwheel_stick").At(0, 2).With(new BoxCollider { Size = PinwheelStick }), wheel.At(0, 4.8f)))
        .OnLayer(Layers.Kit);
    }

    private static Missile Missile()
    {
        // Trail, puffs and flames hang just below the fins, which end at -2.55 * 0.9, or about
        // -2.3. Directions from 255 to 285 degrees spread the flames around straight down.
        SceneObject exhaust = new SceneObject("Exhaust")
            .With(new Trail { Width = 1.3f, Lifetime = 0.35f, Color = Color.Hex(0xFFE9A0), Order = WorldOrder.Kits - 2 })
            .Containing(
                Exhaust(Particles.Puffs with { Rate = 30, Speed = (2, 6) }),
                Exhaust(Particles.Fireballs with { Rate = 60, Size = (2, 3), Lifetime = (0.15f, 0.3f), Direction = (255, 285) }))
            .At(0, -2.5f).Hidden();
        // The missile is attached 1.6 to the left, and its centre of mass is shifted 1 to the
        // right to make up for part of that. The collider sits on the scaled piece, so the outline
        // shrinks to 0.9 with the art.
        return new Missile
        {
            Id = MissileId,
            ItemName = "Missile",
            UseCount = 1,
            PartToAttach = PartNames.Chest,
            LocalAttachPosition = new(-1.6f, 0),
            TrailRenderer = exhaust,
            LaunchDuration = 1.2f,
            LaunchForce = 2700,
            BlowForce = 20,
            BlowRadius = 12,
            ShakeDuration = 0.4f,
            ExplosionClip = HazardSounds.Explosion,
        }
        .With(new Body { IsKinematic = true, Mass = 1.5f, CentreOfMass = LiftPoint + Vector2.UnitX })
        .Containing(exhaust, Piece("missile").Scaled(0.9f).With(new PolygonCollider { Points = MissileOutline }))
        .OnLayer(Layers.Kit);
    }

    /// <summary>
    /// It has no thrust, so it sets no centre of mass. The collider is on the bomb itself and not
    /// on the scaled art, so a change to the art's scale needs a new radius too.
    /// </summary>
    private static Bomb Bomb() =>
        new Bomb
        {
            Id = BombId,
            ItemName = "Bomb",
            UseCount = 1,
            PartToAttach = PartNames.Hip,
            LocalAttachPosition = new(-1.7f, -0.2f),
            TriggerForce = 70,
            BlowForce = 20,
            BlowRadius = 14,
            ShakeDuration = 0.5f,
            ExplosionClip = HazardSounds.Explosion,
        }
        .With(new Body { IsKinematic = true, Mass = 1.5f }, new CircleCollider { Radius = 1.45f })
        .Containing(
            Piece("bomb").At(0.16f, 0.32f).Scaled(0.8f),
            Exhaust(Particles.Sparks with { Rate = 20, Speed = (5, 10), Size = 0.8f }).At(1.4f, 1.7f))
        .OnLayer(Layers.Kit);

    private static SpriteRenderer Piece(string name) =>
        new SpriteRenderer { Sprite = Art.World($"Kits/{name}"), Order = WorldOrder.Kits }.Named(name);

    private static ParticleEffect Exhaust(ParticleStyle style) => new() { Style = style, Order = WorldOrder.Kits - 1 };

    /// <summary>
    /// Negative speeds turn clockwise.
    /// </summary>
    private static SpriteRenderer Spinning(string name, float degreesPerSecond) =>
        Piece(name).With(new Spin { DegreesPerSecond = degreesPerSecond, UsesGameTime = true });
}

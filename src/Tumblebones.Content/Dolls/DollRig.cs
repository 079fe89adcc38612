using Tumblebones.Content.Effects;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Dolls;

/// <summary>Builds the doll in a skin: 10 units tall, of mass 20, facing right, with its root between its feet.</summary>
internal sealed class DollRig(Skin skin)
{
    public const string PushStartName = "PushStart";
    public const string PushEndName = "PushEnd";

    // A limb's outline, colours and flush take three orders. The doll raises the trunk by 5 and the right limbs by 10.
    private const int LowOrder = WorldOrder.Riders;
    private const int HighOrder = LowOrder + 3;
    private const int TopOrder = WorldOrder.Riders + 19;

    /// <summary>Behind every piece of the doll and its vehicle, so that a halo shows only around the doll.</summary>
    private const int HaloOrder = WorldOrder.Riders - 3;

    /// <summary>Behind the ground, which it does not collide with.</summary>
    private const int CloakOrder = WorldOrder.Ground - 10;

    /// <summary>Without it, a limb that ends up in the air would swing on its spring for ever.</summary>
    private const float DampingPerMass = 25;

    /// <summary>In radians a second. Each flip pays more than the last, so spinning like a top would be a jackpot.</summary>
    private const float FastestFlip = 8;
    private const float FastestSpin = 40;

    private const int CloakLinks = 3;
    private const float CloakLinkLength = 1.9f;

    private static readonly Color FarSide = Color.Hex(0xC4C8DC);
    private static readonly Color FarInk = Color.Hex(0x4C5273);
    private static readonly Color Rim = Color.Hex(0xF4F7FF);

    private static readonly Template PartAudio = new(() => new SceneObject("PartAudio").Containing(
        new AudioSource { Clip = DollSounds.Hit, Volume = 0.6f },
        new AudioSource { Clip = DollSounds.BoneCrack, Volume = 0.8f }));

    private readonly List<Transform> _holders = [];
    /// <summary>
    /// The rings of the halo, a light rim, or a dark one around a dark doll, that comes in as the camera zooms out: the first
    /// from where a doll 10 units tall is about 110 pixels high. Each ring reaches further in the world than the last and takes
    /// over as the doll shrinks, so that the rim stays about 4 pixels wide beyond the outline down to a doll of 48 pixels, as
    /// far out as the camera goes on a wide screen.
    /// </summary>
    private static readonly (float Reach, float FirstUnitsPerPixel, float FullUnitsPerPixel)[] HaloRings =
        [(0.7f, 0.09f, 0.12f), (1.0f, 0.11f, 0.15f), (1.3f, 0.14f, 0.2f)];

    private readonly List<SpriteRenderer>[] _halos = [.. HaloRings.Select(_ => new List<SpriteRenderer>())];

    public Doll Build(int id)
    {
        Body hip = Part(PartNames.Hip, Segment.Hip, null, HighOrder);
        Body spine = Part(PartNames.Spine, Segment.Spine, hip, HighOrder);
        Body chest = Part(PartNames.Chest, Segment.Chest, spine, HighOrder);
        Body head = Part(PartNames.Head, Segment.Head, chest, HighOrder + 2);
        Arm(PartNames.LeftArm, PartNames.LeftHand, chest, LowOrder);
        Arm(PartNames.RightArm, PartNames.RightHand, chest, HighOrder + 3);
        Leg(PartNames.LeftLeg, PartNames.LeftKnee, PartNames.LeftFoot, hip);
        Leg(PartNames.RightLeg, PartNames.RightKnee, PartNames.RightFoot, hip);
        Holder(hip, Vector2.Zero);
        head.Containing(Face(out SceneElement customFace, out SpriteRenderer picture));
        if (skin.HasCloak)
            Cloak(chest);

        var pushEnd = new SceneObject(PushEndName);
        SceneObject pushStart = new SceneObject(PushStartName).At(Segment.Hip.Joint).Containing(
            new SpriteRenderer { Sprite = Art.World("Dolls/push"), Order = WorldOrder.Riders - 1 }.At(-4.4f, 0),
            pushEnd.At(1, 0));

        return new Doll
        {
            Id = id,
            ItemName = skin.Name,
            Price = skin.Price,
            MinDamage = 14,
            PartBreakForce = 70,
            PartJointBreakForce = 25_000,
            TornPartMaxSpeed = 110,
            HolderBreakForce = 3600,
            PushForce = 240,
            SpringForce = 480,
            FlyDownPhaseTime = 0.95f,
            GroundLayer = Layers.Scenery,
            PushStart = pushStart.Transform,
            PushEnd = pushEnd.Transform,
            Holders = _holders,
            DollCustomFace = customFace,
            DollFace = picture,
            BloodParticle = skin.IsMachine ? CrashEffects.Oil : CrashEffects.Blood,
            TearParticle = skin.IsMachine ? CrashEffects.OilSpurt : CrashEffects.TearSpurt,
            PartAudio = PartAudio,
            ScreamAudio = new AudioSource { Clip = DollSounds.Scream }.Named("Scream").As(out AudioSource scream),
            OuchAudio = new AudioSource { Clip = DollSounds.Ouch }.Named("Ouch").As(out AudioSource ouch),
        }
            .With(new DollAnima { PoseDictionary = PoseTable.Solved }, Halo())
            .Containing(hip, pushStart, scream, ouch)
            .OnLayer(Layers.Player1);
    }

    private static SpriteRenderer Bone(string part, Segment segment)
    {
        bool isSkull = segment == Segment.Head;
        var bone = new SpriteRenderer
        {
            Sprite = Art.World(isSkull ? "Dolls/skull" : segment.Length > 1.5f ? "Dolls/bone" : "Dolls/short-bone"),
            Order = TopOrder + 1,
        };
        bone.Named($"{part} {DollPart.BoneName}").Hidden();
        return isSkull ? bone.At(segment.Tip) : bone.At(segment.Tip / 2).Rotated(segment.Tip.Angle());
    }

    private void Arm(string arm, string hand, Body chest, int order) =>
        Holder(Part(hand, Segment.Hand, Part(arm, Segment.Arm, chest, order), order), Segment.Hand.Tip);

    private void Leg(string leg, string knee, string foot, Body hip)
    {
        Body shin = Part(knee, Segment.Knee, Part(leg, Segment.Leg, hip, HighOrder), HighOrder);
        Holder(Part(foot, Segment.Foot, shin, HighOrder), Segment.Foot.Tip / 2);
    }

    private void Holder(Body part, Vector2 point)
    {
        part.Containing(new SceneObject("Holder").At(point).As(out SceneObject holder));
        _holders.Add(holder.Transform);
    }

    private Body Part(string name, Segment segment, Body? parent, int order)
    {
        Collider shape = segment == Segment.Head
            ? new CircleCollider { Offset = segment.Tip, Radius = segment.Radius }
            : new PolygonCollider { Points = segment.Hull() };
        (shape.Friction, shape.Bounciness) = (0.5f, 0.2f);

        var body = new Body { IsKinematic = true, Mass = segment.Mass, InertiaScale = 3 };
        body.MaxAngularSpeed = segment == Segment.Hip ? FastestFlip : FastestSpin;
        // A head that has come off would otherwise roll for ever.
        body.AngularDrag = segment == Segment.Head ? 2 : 0.2f;
        body.With(shape).Named(name).At(segment.Joint);
        parent?.Containing(body.With(new HingeJoint
        {
            ConnectedBody = parent,
            Limits = segment.Limits,
            Toughness = segment.Toughness,
            Damping = segment.Mass * DampingPerMass,
        }));

        return body.Containing(Looks(name, segment, order));
    }

    private SceneElement[] Looks(string name, Segment segment, int order)
    {
        bool isFar = PartNames.OrderOffset(name) == 0;
        Color tint = isFar ? FarSide : Color.White;
        if (skin.IsInk && segment != Segment.Head)
            tint = isFar ? FarInk : Theme.Ink;
        // An ink figure keeps its pale rim behind the whole of it, but for the near limbs, which are rimmed over the trunk
        // so that an arm or a leg across the body, or laid along it at rest, still reads as a limb of its own.
        bool isNear = PartNames.OrderOffset(name) == PartNames.OrderOffset(PartNames.RightArm);
        int edgeOrder = skin.IsInk && !isNear ? LowOrder - PartNames.OrderOffset(name) : order;
        SceneElement[] looks =
        [
            new SpriteRenderer { Sprite = skin.Art.Colours(segment.Art, segment.Frame), Color = tint, Order = order + 1 },
            Bone(name, segment),
            // Where it bleeds when it loses a limb; the particle manager takes the third child.
            new SceneObject("Wound").At(segment.Tip),
            new SpriteRenderer
            {
                Sprite = skin.Art.Silhouette(segment.Art, segment.Frame),
                Color = skin.IsInk ? Rim : Theme.Ink,
                Order = edgeOrder,
            }.Named(DollPart.OutlineName),
            new SpriteRenderer
            {
                Sprite = skin.Art.Blank(segment.Art, segment.Frame),
                Color = DollPart.HitColor.WithAlpha(0),
                Order = order + 2,
            }.Named("Flush"),
        ];
        SpriteRenderer[] halos =
        [
            .. HaloRings.Select(ring => new SpriteRenderer
            {
                Sprite = skin.Art.Halo(segment.Art, segment.Frame, ring.Reach),
                Color = (skin.IsInk ? Theme.Ink : Color.White).WithAlpha(0),
                Order = HaloOrder,
            }.Named(DollPart.HaloName)),
        ];
        for (int ring = 0; ring < halos.Length; ring++)
            _halos[ring].Add(halos[ring]);
        return [.. looks, .. halos];
    }

    private ZoomHalo Halo() => new()
    {
        Rings = [.. HaloRings.Select((ring, index) => new HaloRing(_halos[index], ring.FirstUnitsPerPixel, ring.FullUnitsPerPixel))],
        FullOpacity = 0.85f,
    };

    private SpriteRenderer Face(out SceneElement customFace, out SpriteRenderer picture)
    {
        int order = HighOrder + 4 + PartNames.OrderOffset(PartNames.Head);
        Sprite rim = Art.World("Dolls/face-rim");
        picture = new SpriteRenderer { Sprite = rim, Order = order };
        customFace = new SceneObject("CustomFace").At(Segment.Head.Tip).Hidden().Containing(
            new SpriteRenderer { Sprite = rim, Order = order },
            new SceneObject("Frame").Scaled(2.6f).Containing(picture));
        return new SpriteRenderer { Sprite = skin.Art.Colours("face", Segment.Head.Frame), Order = order }
            .Named(DollPart.UntouchedName)
            .Containing(customFace);
    }

    /// <summary>A chain of light, shapeless bodies that the air holds back.</summary>
    private void Cloak(Body chest)
    {
        var frame = new Rect(new(-2.4f, -3), new(1.4f, 1));
        Body above = chest;
        for (int i = 0; i < CloakLinks; i++)
        {
            string group = $"cloak{i}";
            Body link = new Body { Mass = 0.02f, Drag = 2.5f, AngularDrag = 5, CentreOfMass = new(0, -CloakLinkLength / 2) }
                .Named(group).Tagged(Doll.CloakTag)
                .At(i == 0 ? Segment.Chest.Tip + new Vector2(-0.3f, 0.1f) : new(0, -CloakLinkLength))
                .Rotated(i == 0 ? -14 : -4)
                .With(new HingeJoint { ConnectedBody = above, Limits = i == 0 ? new(-150, 6) : new(-40, 40) })
                .Containing(
                    new SpriteRenderer { Sprite = skin.Art.Silhouette(group, frame), Color = Theme.Ink, Order = CloakOrder },
                    new SpriteRenderer { Sprite = skin.Art.Colours(group, frame), Order = CloakOrder + 1 });
            above.Containing(link);
            above = link;
        }
    }
}

using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Dolls;

/// <summary>
/// A pose, stated by where the hip is and what the hands and feet reach for. Points are in the axes of the doll's root, which
/// are also those of its vehicle; angles are counter-clockwise, so positive ones lean back. A limb that cannot reach its
/// target, or may not bend that way, comes as close as a person's would.
/// </summary>
public sealed record Pose
{
    /// <summary>4.6 above the soles when standing. From there it is 2.9 to the shoulders, and an arm reaches 3.3.</summary>
    public required Vector2 Hip { get; init; }

    /// <summary>The tilt of the whole body about the hip.</summary>
    public float Lean { get; init; }

    /// <summary>The bend of the back, from -70 (hunched) to 44 (arched).</summary>
    public float Curl { get; init; }

    /// <summary>The tilt of the head on the neck, from -45 (looking down) to 40.</summary>
    public float Nod { get; init; }

    /// <summary>The left limbs are the far ones.</summary>
    public required (Vector2 Left, Vector2 Right) Hands { get; init; }

    /// <summary>Where the soles are, below the ankles.</summary>
    public required (Vector2 Left, Vector2 Right) Feet { get; init; }

    /// <summary>The tilt of the soles; 0 is level.</summary>
    public (float Left, float Right) Toes { get; init; }

    /// <summary>The direction and the relative strength of a launch without a vehicle.</summary>
    public Vector2 Push { get; init; } = Vector2.UnitX;

    internal PoseKey[] Solve()
    {
        float bend = Segment.Spine.Allow(Curl / 2);
        float chestAngle = Lean + 2 * bend;
        Vector2 waist = Hip + Segment.Hip.Tip.Rotated(Lean);
        Vector2 shoulder = waist + Segment.Spine.Tip.Rotated(Lean + bend) + Segment.Chest.Tip.Rotated(chestAngle);
        return
        [
            new(PartNames.Hip, Lean, Hip),
            new(PartNames.Spine, bend),
            new(PartNames.Chest, bend),
            new(PartNames.Head, Segment.Head.Allow(Nod)),
            .. Arm(PartNames.LeftArm, PartNames.LeftHand, Hands.Left),
            .. Arm(PartNames.RightArm, PartNames.RightHand, Hands.Right),
            .. Leg(PartNames.LeftLeg, PartNames.LeftKnee, PartNames.LeftFoot, Feet.Left, Toes.Left),
            .. Leg(PartNames.RightLeg, PartNames.RightKnee, PartNames.RightFoot, Feet.Right, Toes.Right),
            new(DollRig.PushStartName, Push.Angle(), waist),
            new(DollRig.PushEndName, 0, new(Push.Length(), 0)),
        ];

        PoseKey[] Arm(string arm, string hand, Vector2 target)
        {
            (float upper, float lower) = Reach(Segment.Arm, Segment.Hand, (target - shoulder).Rotated(-chestAngle));
            return [new(arm, upper), new(hand, lower)];
        }

        PoseKey[] Leg(string leg, string knee, string foot, Vector2 sole, float toes)
        {
            Vector2 ankle = sole + new Vector2(0, Segment.AnkleHeight).Rotated(toes);
            (float upper, float lower) = Reach(Segment.Leg, Segment.Knee, (ankle - Hip).Rotated(-Lean));
            return [new(leg, upper), new(knee, lower), new(foot, Segment.Foot.Allow(toes - Lean - upper - lower))];
        }
    }

    /// <summary>The two joint angles that bring the tip of a hanging limb to a point, measured from its root.</summary>
    private static (float Upper, float Lower) Reach(Segment upper, Segment lower, Vector2 target)
    {
        (float a, float b) = (upper.Length, lower.Length);
        float cosine = Math.Clamp((target.LengthSquared() - a * a - b * b) / (2 * a * b), -1, 1);
        float fold = float.RadiansToDegrees(MathF.Acos(cosine));
        float bend = lower.Allow(lower.Limits.Upper > 0 ? fold : -fold);
        return (upper.Allow(target.Angle() - (upper.Tip + lower.Tip.Rotated(bend)).Angle()), bend);
    }
}

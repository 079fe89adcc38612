/*
 * Checks what hits, tears and throws do to a doll in a DollHost, and what they score. Damage goes
 * to a part directly or comes from the physics; the doll keeps lists of its broken and torn parts,
 * while the round adds up points for each player. The last tests leave the score aside and check
 * that no part ends up inside or behind solid ground, stairs or a wall.
 */
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

public sealed class DollInjuryTests
{
    /// <summary>
    /// 15 is the first damage that counts and 71 the first that breaks a bone. The other player's
    /// doll scores half, cut to a whole number: 71 gives 35. The limits apply to the damage before
    /// halving, or 35 would break nothing.
    /// </summary>
    [Theory]
    [InlineData(14, true, 0, 0)]
    [InlineData(15, true, 15, 0)]
    [InlineData(70, true, 70, 0)]
    [InlineData(71, true, 71, 71)]
    [InlineData(71, false, 35, 35)]
    public void A_hit_counts_above_the_least_damage_and_breaks_a_bone_above_the_break_force(
        int damage, bool isPlayer1, int damagePoints, int bonePoints)
    {
        using var host = new DollHost();
        Doll doll = host.Stand(isPlayer1: isPlayer1);

        doll.GetPart(PartNames.LeftArm).Damage(damage, default);

        Assert.Equal(damagePoints, host.Round.ScoreOf(isPlayer1).DamageScore);
        Assert.Equal(bonePoints, host.Round.ScoreOf(isPlayer1).BoneBreakScore);
        Assert.Equal(0, host.Round.ScoreOf(!isPlayer1).TotalScore);
        Assert.Equal(0, host.Round.SlowMotions);
    }

    [Fact]
    public void A_bone_that_breaks_again_scores_and_shows_again_but_slows_time_once()
    {
        using var host = new DollHost();
        Doll doll = host.Stand();
        DollPart chest = doll.GetPart(PartNames.Chest);
        SpriteRenderer art = chest.Transform.Children[0].Require<SpriteRenderer>();
        // Read before the first hit, because a hit tints the sprite.
        Color ownColor = art.Color;

        chest.Damage(100, default);
        host.Run(0.4f);
        chest.Damage(100, default);

        // Both breaks score, 100 + 100, but the chest is listed once and time slows once.
        Assert.Equal((200, 1), (host.Round.ScoreP1.BoneBreakScore, host.Round.SlowMotions));
        Assert.Equal([PartNames.Chest], doll.ListBreakPart);
        Assert.Equal(DollPart.HitColor, art.Color);
        host.Run(0.4f);
        Assert.True(chest.BoneSprite?.IsActive);
        // The bone still shows 0.4 seconds after the second hit. After 2.1 seconds it is gone and
        // the part has its own colour back.
        host.Run(1.7f);
        Assert.False(chest.BoneSprite?.IsActive);
        Assert.Equal(ownColor, art.Color);
    }

    /// <summary>
    /// The second tear is worth about one and a half times the first, 562 to 375, and the other
    /// player's doll gets about half of each.
    /// </summary>
    [Theory]
    [InlineData(true, 375, 562)]
    [InlineData(false, 188, 281)]
    public void Each_tear_is_worth_more_and_a_torn_part_feels_nothing(bool isPlayer1, int first, int second)
    {
        using var host = new DollHost();
        // At a height of 500 the doll does not reach the ground during the test, so a fall cannot
        // add damage points.
        Doll doll = host.Stand(new(0, 500), isPlayer1: isPlayer1);
        doll.StartSimulate(1, null);
        host.Run(0.3f);

        Tear(PartNames.RightHand);
        Assert.Equal(first, host.Round.ScoreOf(isPlayer1).DismemberScore);
        Tear(PartNames.Head);
        doll.GetPart(PartNames.Head).Damage(500, default);

        Assert.Equal(first + second, host.Round.ScoreOf(isPlayer1).DismemberScore);
        Assert.Equal(0, host.Round.ScoreOf(isPlayer1).DamageScore);
        Assert.Equal([PartNames.RightHand, PartNames.Head], doll.ListTearedPart);
        Assert.Equal(DOLL_SIMULATE_STATE.RELAX, doll.State);

        void Tear(string part)
        {
            // With a break force of 0 the joint gives way under any load; the steps give the
            // physics time to break it and the doll time to notice.
            doll.GetPart(part).Require<HingeJoint>().BreakForce = 0;
            host.Step(3);
        }
    }

    [Fact]
    public void Without_a_round_a_doll_is_hurt_but_scores_nothing()
    {
        using var host = new DollHost();
        // The step lets the removal take effect before a doll is made. The host still holds the
        // round, so its score can be read below.
        host.Round.Owner.Destroy();
        host.Step();
        Doll doll = host.Stand();

        doll.StartSimulate(1, null);
        host.Run(4);

        Assert.NotEmpty(doll.ListBreakPart);
        Assert.Equal(0, host.Round.ScoreP1.TotalScore);
    }

    [Fact]
    public void At_any_speed_no_part_gets_through_a_thin_wall_or_into_a_flight_of_stairs()
    {
        using var host = new DollHost();
        // The integer divisions move x and y in turn: (0, 60), (5, 60), (5, 57), (10, 57) and so
        // on to (100, 3), that is, treads of 5 and risers of 3.
        IEnumerable<Vector2> steps = Enumerable.Range(0, 40).Select(i => new Vector2((i + 1) / 2 * 5, 60 - i / 2 * 3));
        Collider stairs = host.Spawn(new PolygonCollider { Points = [.. steps, new(100, 0), new(0, 0)] }.With(new Ground()));
        host.Spawn(new BoxCollider { Size = new(0.5f, 4000) }.At(120, 0));
        List<Collider> found = [];

        // Eleven throws, each with a pose from 0 to 5. At 240 a part crosses the wall's half unit
        // in about two milliseconds, so a check of positions alone could miss it.
        for (int speed = 40; speed <= 240; speed += 20)
        {
            Doll doll = host.Stand(new(3, 65), pose: speed / 20 % 6);
            doll.StartSimulate(0, null);
            Vector2 velocity = Plane2D.Direction(host.App.Random.Range(-70f, -10)) * speed;
            foreach (DollPart part in doll.Parts.Values)
                part.Body.Velocity = velocity;
            host.Run(4);

            Assert.All(doll.Parts.Values.Select(part => part.Collider.Bounds.Center), middle =>
            {
                host.App.Physics.OverlapPoint(middle, found);
                Assert.DoesNotContain(stairs, found);
                Assert.True(middle is { X: < 120, Y: > 0 }, $"A part lies at {middle} after a throw at {speed}.");
            });
            // Removed so that it does not lie in the way of the next throw.
            doll.Owner.Destroy();
        }
    }

    [Fact]
    public void A_part_that_is_forced_into_the_ground_is_put_back()
    {
        using var host = new DollHost();
        Doll doll = host.Stand();
        doll.StartSimulate(0, null);
        host.Run(3);

        // The ground is 20 deep, so a push of 15 leaves the resting parts inside it and not below,
        // and the physics has to bring them up.
        doll.Transform.Position -= new Vector2(0, 15);
        host.Run(2);

        Assert.All(doll.Parts.Values, part => Assert.True(part.Collider.Bounds.Center.Y > 0, part.Name));
    }
}

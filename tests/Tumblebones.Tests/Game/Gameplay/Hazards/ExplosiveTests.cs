/*
 * Tests barrels, mines and meteors: what sets them off, and what their blast does to bodies,
 * dolls, sounds and the score of effects. Each test builds a HazardYard around its hazard, then
 * throws a pebble or a doll or calls BlowUp directly. An explosive that has gone off leaves the
 * scene, so the tests tell by counting those that remain.
 */
using Tumblebones.Content.Dolls;
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Tests.Game.Gameplay.Hazards;

public sealed class ExplosiveTests
{
    [Theory]
    [InlineData(-14, false)]
    [InlineData(-30, true)]
    public void A_barrel_goes_off_only_when_it_is_hit_hard(float speed, bool explodes)
    {
        using var yard = new HazardYard(Explosives.Barrel);
        yard.Pebble(new(5, 2.5f), new(speed, 0));
        yard.Run(1);
        Assert.Equal(explodes, yard.All<Explosive>().Count == 0);
    }

    [Fact]
    public void A_fall_onto_scenery_does_not_set_a_barrel_off()
    {
        using var yard = new HazardYard(() => Explosives.Barrel().At(0, 60));
        yard.Run(3);
        // Checks the height as well as survival, so the barrel has really fallen from 60 and come
        // to rest near the ground.
        Assert.InRange(Assert.Single(yard.All<Explosive>()).Transform.Position.Y, -1, 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blast_pushes_what_is_in_reach_happens_once_and_is_not_undone_by_a_replay(bool sound)
    {
        using var yard = new HazardYard(Explosives.Mine);
        PlayerPersistentData.Instance.Sound = sound;
        Explosive mine = yard.Find<Explosive>();
        (Body near, Body far) = (yard.Pebble(new(6, 8)), yard.Pebble(new(0, mine.BlowRadius + 1)));
        List<AudioClip> heard = yard.Listen();

        mine.BlowUp();
        // The second call must do nothing; otherwise the push, the effect and the sound below
        // would come twice.
        mine.BlowUp();

        // The pebble at (6, 8) is 10 away, so its direction is (0.6, 0.8). It gets the full force
        // there, with no loss over distance.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.6f, 0.8f) * mine.BlowForce, near.Velocity), tolerance: 0.01f);
        Assert.Equal(Vector2.Zero, far.Velocity);
        Assert.Equal(1, yard.CountEffects("Explosion"));
        Assert.Equal(sound ? [HazardSounds.Explosion] : [], heard);
        yard.Round.ResetSimulateNoAds();
        yard.Step();
        Assert.Empty(yard.All<Explosive>());
    }

    [Fact]
    public void Of_two_dolls_in_a_blast_only_the_first_is_stopped_before_it_is_thrown()
    {
        using var yard = new HazardYard(Explosives.Mine);
        yard.Throw(new(0, 3), new(200, 0));
        Doll second = Skins.Templates[0].Instantiate(new(0, 3));
        second.StartSimulate(0, null);
        // Same place and speed as the first doll, so any difference afterwards comes from the
        // blast.
        second.Hip.Body.Velocity = new(200, 0);

        yard.Find<Explosive>().BlowUp();

        // The first doll loses its 200 sideways before it is thrown up, while the second keeps
        // nearly all of it and only gains some lift.
        Assert.InRange(yard.DollVelocity.X, -10, 10);
        Assert.True(yard.DollVelocity.Y > 30);
        Assert.True(second.Hip.Body.Velocity is { X: > 190, Y: > 0 });
    }

    [Fact]
    public void Meteors_fall_only_during_the_ride_and_burst_on_the_ground()
    {
        using var yard = new HazardYard(() => Explosives.MeteorShower(width: 40, streams: 2).At(50, 40));
        yard.Run(2);
        Assert.Empty(yard.All<Meteor>());

        yard.Throw(new(-100, 0));
        yard.Run(0.8f);
        Assert.NotEmpty(yard.All<Meteor>());
        // The shower is 40 wide around x = 50, which gives 30 to 70.
        Assert.All(yard.All<Meteor>(), meteor => Assert.InRange(meteor.Transform.Position.X, 30, 70));

        // Kept in a variable because a burst meteor can no longer be found in the scene.
        Meteor first = yard.All<Meteor>()[0];
        yard.RunUntil(() => first.IsDestroyed, limitSeconds: 3);
        Assert.NotEqual(0, yard.CountEffects("MeteorFire"));
    }
}

/*
 * Tests arrows and blades in flight, on impact and afterwards, and the turrets and showers that
 * fire them. Single shots are placed by hand, usually 8 units left of the hip, and fly along their
 * own rotation once Shoot is called. Flying turns false on impact, which is what the tests wait
 * for. Turrets start when a doll is thrown, and ResetSimulateNoAds plays the replay that must stop
 * them and clear their shots.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Tests.Game.Gameplay.Hazards;

public sealed class ProjectileTests
{
    [Fact]
    public void An_arrow_stops_the_doll_wounds_it_shoves_it_and_stays_in()
    {
        using var yard = new HazardYard();
        yard.Throw(new(0, 100), new(-40, 0));
        Arrow arrow = Shooters.Arrow.Instantiate(yard.HipPosition + new Vector2(-8, 1));
        List<(int Damage, DollPart Part)> hits = [];
        // Any part may be struck, so all are watched; the single recorded hit then also names the
        // wounded one.
        foreach (DollPart part in yard.Doll.Parts.Values)
            part.OnHit += (damage, hit) => hits.Add((damage, hit));

        arrow.Shoot();
        yard.RunUntil(() => !arrow.Flying, limitSeconds: 1);

        (int damage, DollPart wounded) = Assert.Single(hits);
        // The cast drops the fraction, as the damage is a whole number.
        Assert.Equal((int)(arrow.Speed * wounded.PartDamageMulti), damage);
        // The doll was moving at -40, so 15 to the right shows that it was stopped first and then
        // shoved. Adding the shove to its old speed would leave it moving left.
        Assert.Equal(15, yard.DollVelocity.X, tolerance: 1);
        yard.Run(1);
        Assert.InRange(Vector2.Distance(arrow.Transform.Position, wounded.Transform.Position), 0, 4);
    }

    [Fact]
    public void Scenery_holds_an_arrow_and_sets_off_a_blade_while_triggers_stop_neither()
    {
        using var yard = new HazardYard(() => Traps.SteamVent());
        // Both shots start at 40 and point straight down through the vent's trigger, one on each
        // side of its middle, to the ground at about 0.
        Arrow arrow = Shooters.Arrow.Instantiate(new(2, 40), -90);
        ExplodingBlade blade = Shooters.Blade.Instantiate(new(-2, 40), -90);
        arrow.Shoot();
        blade.Shoot();
        yard.Run(0.6f);

        Assert.True(blade.IsDestroyed);
        Assert.InRange(arrow.Transform.Position.Y, -2, 1);
        Assert.Equal(-90, arrow.Transform.Rotation, tolerance: 1);
    }

    [Fact]
    public void An_arrow_sets_off_a_barrel_or_a_bomb_and_goes_with_it()
    {
        using var yard = new HazardYard(() => Explosives.Barrel().At(60, 0));
        yard.Round.CreateKit(KitCatalogue.BombId);
        yard.Throw(new(0, 100));
        // This arrow flies right into the barrel at 60, and the next one into the doll that
        // carries the bomb, which makes two explosions.
        Shooters.Arrow.Instantiate(new(50, 3)).Shoot();
        Shooters.Arrow.Instantiate(yard.HipPosition + new Vector2(-8, 0)).Shoot();
        yard.Run(0.3f);

        Assert.Equal(2, yard.CountEffects("Explosion"));
        Assert.Null(yard.Round.CurrentKit);
        Assert.Empty(yard.All<Arrow>());
    }

    [Fact]
    public void A_blade_wounds_the_doll_and_rides_along_until_it_explodes()
    {
        using var yard = new HazardYard();
        yard.Throw(new(0, 200));
        ExplodingBlade blade = Shooters.Blade.Instantiate(yard.HipPosition + new Vector2(-8, 1));

        blade.Shoot();
        yard.RunUntil(() => !blade.Flying, limitSeconds: 1);
        // The damage depends on the part that is hit, from 1 to 1.25 times the speed of the blade.
        Assert.InRange(yard.Round.ScoreP1.DamageScore, (long)blade.Speed, (long)(1.25f * blade.Speed));
        yard.RunUntil(() => blade.IsDestroyed, limitSeconds: 3);

        // The doll keeps falling in the meantime, so the blade is near the hip only if it has
        // travelled along.
        Assert.InRange(Vector2.Distance(blade.Transform.Position, yard.HipPosition), 0, 6);
        Assert.Equal(1, yard.CountEffects("Explosion"));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_stuck_blade_explodes_a_second_later_in_slow_motion(bool slowSetting, bool losesTarget, bool slows)
    {
        using var yard = new HazardYard();
        PlayerPersistentData.Instance.Slow = slowSetting;
        // Starts the ride far to the left, so that the blade can only meet the pebble.
        yard.Throw(new(-100, 0));
        Body target = yard.Pebble(new(10, 100));
        // Heavy, so the blade hardly moves it.
        target.Mass = 100;
        ExplodingBlade blade = Shooters.Blade.Instantiate(new(0, 100));
        blade.Shoot();
        yard.RunUntil(() => !blade.Flying, limitSeconds: 1);
        // Without its target the blade still explodes on time, but slow motion is left out even
        // when the setting is on.
        if (losesTarget)
            target.Owner.Destroy();

        yard.Run(0.9f);
        Assert.False(blade.IsDestroyed);
        // Brings the time since impact to 1.05 seconds, just past the delay.
        yard.Run(0.15f);
        Assert.True(blade.IsDestroyed);
        Assert.Equal(slows, yard.App.Time.Scale < 1);
    }

    [Fact]
    public void An_arrow_turret_fires_one_volley_a_round_and_a_replay_stops_it_and_clears_its_arrows()
    {
        using var yard = new HazardYard(() => Shooters.ArrowTurret());
        yard.Find<ArrowTurret>().ArrowCount = 3;
        yard.Throw(new(-20, 0));
        yard.Run(3);
        Assert.Equal(3, yard.All<Arrow>().Count);

        yard.Round.ResetSimulateNoAds();
        yard.Step();
        yard.Throw(new(-20, 0));
        // Five is more than the 3 set above, so with the old arrows cleared it is reached only if
        // the replay has put the turret back to its own count.
        yard.RunUntil(() => yard.All<Arrow>().Count == 5, limitSeconds: 3);

        yard.Round.ResetSimulateNoAds();
        // A second without arrows shows that no volley goes on after the replay.
        yard.Run(1);
        Assert.Empty(yard.All<Arrow>());
    }

    [Fact]
    public void A_blade_turret_gives_up_on_a_doll_that_a_replay_has_removed_and_fires_at_the_next()
    {
        using var yard = new HazardYard(() => Shooters.BladeTurret());
        // The second round shows that giving up on the removed doll has not stopped the turret for
        // good.
        for (int round = 0; round < 2; round++)
        {
            yard.Throw(new(-20, 0));
            yard.RunUntil(() => yard.All<ExplodingBlade>().Count == 1, limitSeconds: 1);
            yard.Round.ResetSimulateNoAds();
            yard.Run(0.4f);
            Assert.Empty(yard.All<ExplodingBlade>());
            Assert.Equal(0, yard.CountEffects("Explosion"));
        }
    }

    [Fact]
    public void An_arrow_shower_fires_pairs_along_its_own_up_axis_once_a_round()
    {
        // Turned by 90 degrees, its up axis points left, so the arrows must end up at negative x.
        using var yard = new HazardYard(() => Shooters.ArrowShower(width: 8, volleys: 3).At(0, 20).Rotated(90));
        for (int round = 0; round < 2; round++)
        {
            yard.Throw(new(-20, 0));
            yard.Run(1);
            Assert.Equal(6, yard.All<Arrow>().Count);
            // A width of 8 around y = 20 gives 16 to 24. The six arrows are three volleys of two.
            Assert.All(yard.All<Arrow>(), arrow => Assert.True(arrow.Transform.Position is { X: < -50, Y: > 16 and < 24 }));
            yard.Round.ResetSimulateNoAds();
            yard.Step();
        }
    }
}

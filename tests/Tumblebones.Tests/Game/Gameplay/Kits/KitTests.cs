/*
 * Tests the pinwheel, the missile and the bomb on a doll in a HazardYard. Most tests put a kit on
 * through Wear, throw the doll, use the kit by its button or by UseKit, and let time run before
 * they measure speed, height or explosions. Times are taken from the kit's own LaunchDuration, so
 * they follow a change of its tuning. The tests of resting kits draw the kit and compare its
 * lowest visible pixel with the ground at height 0.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Game.Gameplay.Kits;

namespace Tumblebones.Tests.Game.Gameplay.Kits;

public sealed class KitTests
{
    [Fact]
    public void The_pinwheel_lifts_at_each_press_until_its_uses_are_gone()
    {
        using var yard = new HazardYard();
        PinWheel pinwheel = Wear<PinWheel>(yard, KitCatalogue.PinwheelId);
        yard.Throw(new(0, 30));
        for (int uses = pinwheel.UseCount; uses > 0; uses--)
        {
            yard.Click(yard.Round.UseKitButton);
            float before = yard.DollVelocity.Y;
            // Stopping at 0.6 of the duration measures the speed while the fan still turns, and
            // makes the next press come before the last lift is over.
            yard.Run(0.6f * pinwheel.LaunchDuration);
            Assert.True(pinwheel.Fan.IsActive);
            Assert.True(yard.DollVelocity.Y > before + 20);
        }

        Assert.False(yard.Round.UseKitButton.IsActive);
        // With the 0.6 already run, 1.1 durations have passed since the last press, so the fan
        // must have stopped.
        yard.Run(0.5f * pinwheel.LaunchDuration);
        Assert.Equal(0, pinwheel.UseKit());
        Assert.False(pinwheel.Fan.IsActive);
        Assert.InRange(Vector2.Distance(pinwheel.Transform.Position, yard.HipPosition), 0, 4);
    }

    [Fact]
    public void A_kit_that_thrusts_pulls_the_doll_off_its_vehicle()
    {
        using var yard = new HazardYard();
        yard.Round.CreateVehicle(2);
        Missile missile = Wear<Missile>(yard, KitCatalogue.MissileId);
        yard.Round.StartSimulate(0.5f);
        missile.UseKit();
        // The missile explodes at the end of its launch, so the height is read a tenth of a second
        // earlier.
        yard.Run(missile.LaunchDuration - 0.1f);

        Assert.True(yard.HipPosition.Y > 30, $"The hip is at {yard.HipPosition}.");
    }

    [Fact]
    public void The_missile_carries_the_doll_up_nose_first_waits_out_a_pause_and_explodes_once()
    {
        using var yard = new HazardYard();
        Missile missile = Wear<Missile>(yard, KitCatalogue.MissileId);
        missile.UseCount = 3;
        yard.Throw(new(0, 0));
        // UseKit returns the uses left, so three become 2 and then 1. The second use must not
        // cause a second explosion, and the explosion must take the button away although one use
        // remains.
        Assert.Equal((2, 1), (missile.UseKit(), missile.UseKit()));
        yard.Run(missile.LaunchDuration - 0.1f);
        Assert.True(yard.HipPosition.Y > 30);
        Assert.True(missile.Transform.Up.Y > 0.7f);

        yard.Round.PauseGame();
        // Only about 0.1 seconds of the launch are left, so a pause of a whole second would set
        // the missile off if its clock ran on.
        yard.Run(1);
        Assert.False(missile.IsBlowUp);
        yard.Round.ResumeGame();
        yard.Run(0.3f);

        Assert.True(missile.IsDestroyed);
        Assert.Equal(1, yard.CountEffects("Explosion"));
        Assert.False(yard.Round.UseKitButton.IsActive);
    }

    [Fact]
    public void The_bomb_explodes_at_a_press_and_pushes_far_bodies_harder_than_near_ones()
    {
        using var yard = new HazardYard();
        Bomb bomb = Wear<Bomb>(yard, KitCatalogue.BombId);
        yard.Throw(new(0, 400));
        yard.Press(yard.Round.UseKitButton);
        // The pebbles are placed between press and release, measured from where the bomb is by
        // then, so that its fall until the press does not spoil the distances.
        Body near = yard.Pebble(bomb.Transform.Position - new Vector2(4, 0));
        Body far = yard.Pebble(bomb.Transform.Position - new Vector2(8, 0));
        yard.Release();
        yard.RunUntil(() => bomb.IsDestroyed, limitSeconds: 1);

        // The push grows with distance: 4 units away gives 6 times BlowForce, 8 units away gives
        // 12 times, both directed away from the bomb.
        Assert.Equal(-4 * 1.5f * bomb.BlowForce, near.Velocity.X, tolerance: 5);
        Assert.Equal(-8 * 1.5f * bomb.BlowForce, far.Velocity.X, tolerance: 5);
        Assert.False(yard.Round.UseKitButton.IsActive);
        Assert.True(bomb.UseKit() <= 0);
        Assert.Equal(1, yard.CountEffects("Explosion"));
    }

    /// <summary>
    /// The two speeds lie on either side of the limit for a hard landing; where exactly it lies
    /// between 20 and 120 is left open.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(120, true)]
    public void The_bomb_explodes_by_itself_only_on_a_hard_landing(float speed, bool explodes)
    {
        using var yard = new HazardYard();
        Bomb bomb = Wear<Bomb>(yard, KitCatalogue.BombId);
        yard.Doll.Transform.Rotation = 90;
        yard.Throw(new(0, 5), new(0, -speed));
        yard.Run(1);
        Assert.Equal(explodes, bomb.IsBlowUp);
    }

    [Theory]
    [InlineData(KitCatalogue.PinwheelId, 0)]
    [InlineData(KitCatalogue.MissileId, 0)]
    [InlineData(KitCatalogue.MissileId, 90)]
    [InlineData(KitCatalogue.BombId, 0)]
    public void A_kit_that_falls_on_its_own_comes_to_rest_on_the_ground_as_it_is_drawn(int id, float tilt)
    {
        const float Tolerance = 0.5f;
        using var yard = new HazardYard();
        yard.Round.CreateKit(id);
        Kit kit = yard.Round.CurrentKit!;
        // The doll goes 100 units away from where the kit will fall, so that the kit lands on the
        // ground and not on the doll.
        yard.Throw(new(-60, 0));
        kit.Detach();
        kit.Transform.Position = new(40, 8);
        kit.Transform.Rotation = tilt;
        yard.Run(4);

        float bottom = DrawnBottom(kit);
        Assert.True(Math.Abs(bottom) < Tolerance, $"The kit's drawing ends at {bottom}, resting at {kit.Transform.Rotation:0} degrees.");
        Assert.True(kit.Require<Body>().Velocity.Length() < 0.5f);
    }

    [Fact]
    public void A_missile_that_is_not_fired_lands_with_the_doll_on_the_ground_and_not_in_it()
    {
        using var yard = new HazardYard();
        Missile missile = Wear<Missile>(yard, KitCatalogue.MissileId);
        // Lying back, so that the doll comes down on the missile that it wears on its back.
        yard.Doll.Transform.Rotation = 90;
        yard.Throw(new(0, 6));
        yard.Run(5);

        float bottom = DrawnBottom(missile);
        // Only sinking in is ruled out, because the doll may hold the missile above the ground.
        Assert.True(bottom > -0.5f, $"The missile's drawing ends at {bottom}, resting at {missile.Transform.Rotation:0} degrees.");
    }

    /// <summary>The height of the lowest pixel that the kit draws, to a twentieth of a unit.</summary>
    private static float DrawnBottom(Kit kit)
    {
        const int PixelsPerUnit = 20, Pixels = 12 * PixelsPerUnit;
        // The view is 12 units wide and high, 240 pixels at 20 to the unit. A kit that reached
        // below it would be measured at the view's edge.
        Rect view = Rect.Around(kit.Transform.Position, new(Pixels / PixelsPerUnit));
        Sprite drawn = Sprite.Of(kit, view);
        Picture picture = Picture.Draw(Pixels, Pixels, painter => painter.DrawSprite(drawn, new(default, new(Pixels)), Color.White));
        // Rows count upwards from the bottom of the view. Pixels at half opacity or less are
        // passed over, and a kit that draws nothing makes First throw.
        int lowest = Enumerable.Range(0, Pixels).First(row => Enumerable.Range(0, Pixels).Any(column => picture.PixelAt(column, row).A > 0.5f));
        // If the view begins at -3 and the lowest row is 60, the result is -3 + 60 / 20 = 0. The
        // cast keeps the division from dropping the fraction.
        return view.Min.Y + (float)lowest / PixelsPerUnit;
    }

    /// <summary>
    /// Creates the kit through the round and returns it as its own class; the assertion fails if
    /// there is no kit or if it is of another type.
    /// </summary>
    private static T Wear<T>(HazardYard yard, int id) where T : Kit
    {
        yard.Round.CreateKit(id);
        return Assert.IsType<T>(yard.Round.CurrentKit);
    }
}

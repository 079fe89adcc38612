/*
 * Tests machines that move or throw what touches them: saws, pistons, steam vents, the glove,
 * bumpers and the bouncing ball, and also the wall detector. Each test sets up a HazardYard,
 * mostly with the machine at or near the origin, runs it, and compares places, speeds or sounds.
 * Several count frames instead of seconds; 60 frames make one second at normal speed.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Tests.Game.Gameplay.Hazards;

public sealed class TrapTests
{
    [Theory]
    [InlineData(-600, 1)]
    [InlineData(600, -1)]
    [InlineData(0, -1)]
    public void A_saw_cuts_the_doll_and_drags_it_the_way_its_top_moves(float speed, int way)
    {
        using var yard = new HazardYard(() => Traps.Saw(radius: 12, speed));
        List<AudioClip> heard = yard.Listen();
        yard.Throw(new(0, 12));
        yard.Run(1.5f);

        // Multiplying by the direction lets one check serve both sides: a hip at -8 with a way of
        // -1 gives 8, which passes.
        Assert.True(yard.HipPosition.X * way > 5, $"The hip is at {yard.HipPosition}.");
        Assert.True(yard.Round.ScoreP1.DamageScore > 0);
        Assert.Contains(HazardSounds.SawActive, heard);
    }

    [Theory]
    [InlineData("saws")]
    [InlineData("bumpers")]
    [InlineData("vent")]
    public void A_doll_that_machines_keep_hold_of_is_let_go(string machines)
    {
        // The walls' inner faces are at -11 and 11, so the doll stays in a gap 22 wide and keeps
        // falling back onto the machines.
        using var yard = new HazardYard(() => new SceneObject("Pit").Containing(
            new BoxCollider { Size = new(4, 400) }.At(-13, 0), new BoxCollider { Size = new(4, 400) }.At(13, 0))
            .Containing(machines switch
            {
                "saws" => [Traps.Saw(radius: 6, speed: -600).At(-6, 8), Traps.Saw(radius: 6, speed: 600).At(6, 8)],
                "bumpers" => [Traps.Bumper(radius: 6).At(-6, 0), Traps.Bumper(radius: 6).At(6, 0)],
                _ => (SceneElement[])[Traps.SteamVent(lean: 0).At(-5, 0), Traps.SteamVent(lean: 0).At(5, 0)],
            }));
        yard.Throw(new(0, 16));
        yard.AwaitRoundEnd();

        float seconds = yard.App.Time.Now - yard.Round.LaunchTime;
        // Both limits matter: the round has to end in time, and the machines must not hand out
        // points without end while they hold the doll.
        Assert.True(seconds < 25 && yard.Round.ScoreP1.TotalScore < 30_000, $"{yard.Round.ScoreP1.TotalScore} in {seconds} s");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piston_keeps_to_its_stroke_in_and_out_of_slow_motion(bool isPreview)
    {
        using var yard = new HazardYard();
        // Turned so that the stroke runs along x, which leaves the height free to show any
        // sideways drift.
        Piston piston = Traps.Piston(stroke: 10, seconds: 0.37f).At(0, 40).Rotated(90);
        piston.IsEditor = isPreview;
        yard.Spawn(piston);
        List<Vector2> places = [];
        for (int frame = 0; frame < 600; frame++)
        {
            // 47 frames do not fit evenly into a stroke of 0.37 seconds, so slow motion sets in at
            // changing points of it.
            if (frame % 47 == 0)
                yard.Round.SlowTime(0.2f);
            yard.Step();
            places.Add(piston.Mover.Transform.Position);
        }

        // Only the last 200 places count, so an error that builds up with each change of speed has
        // had time to show.
        Rect travelled = Rect.Enclosing([.. places.Skip(400)]);
        Assert.Equal(0, travelled.Min.X, tolerance: 0.01f);
        Assert.Equal(10, travelled.Max.X, tolerance: 0.01f);
        Assert.Equal(0, travelled.Height, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void Steam_accelerates_along_the_vent_and_only_half_as_much_in_slow_motion(bool slow, float expected)
    {
        using var yard = new HazardYard(() => Traps.SteamVent(strength: 100, lean: 0));
        if (slow)
            yard.Round.SlowTime(5);
        Body pebble = yard.Pebble(new(0, 5));
        // Lets the steam and any slow motion take hold before the first reading.
        yard.Step(3);
        float before = pebble.Velocity.Y;
        yard.Step(6);
        // Six frames are 0.1 seconds, and the scale turns that into game time. At normal speed a
        // gain of 10 gives 100. In slow motion the gain is smaller for two reasons, the shorter
        // game time and the halved push, and only the second remains after the division.
        Assert.Equal(expected, (pebble.Velocity.Y - before) / (0.1f * yard.App.Time.Scale), tolerance: 1);
    }

    [Fact]
    public void The_glove_throws_the_doll_up_in_one_piece_once_a_round()
    {
        using var yard = new HazardYard(() => Traps.BoxingGlove());
        Boxing glove = yard.Find<Boxing>();
        Transform fist = glove.Transform.Children[0];
        for (int round = 0; round < 2; round++)
        {
            // In the second round this shows that the replay has drawn the fist back in.
            Assert.Equal(Vector2.Zero, fist.LocalPosition);
            yard.Throw(new(0, 7));
            yard.RunUntil(() => yard.HipPosition.Y > 35, limitSeconds: 2);
            Assert.Empty(yard.Doll.ListTearedPart);
            Assert.Equal(Boxing.Reach, fist.LocalPosition.Y);
            // Used up for this round; the second pass shows that the replay makes it ready again.
            Assert.False(glove.CanActive);
            yard.Round.ResetSimulateNoAds();
            yard.Step();
        }
    }

    [Fact]
    public void A_bumper_kicks_the_doll_but_nothing_else()
    {
        using var yard = new HazardYard(() => Traps.Bumper().At(0, 20));
        List<AudioClip> heard = yard.Listen();
        Body pebble = yard.Pebble(new(6, 20), new(-10, 0));
        yard.Run(0.5f);
        // The pebble comes in at 10 and may leave no faster, as after a plain bounce. A kick would
        // send it off with more.
        Assert.InRange(pebble.Velocity.X, 0, 10);
        // Has to be checked before the doll is thrown, because the same list then receives the
        // sound of its kick.
        Assert.DoesNotContain(HazardSounds.Bounce, heard);

        yard.Throw(new(0, 24));
        yard.RunUntil(() => heard.Contains(HazardSounds.Bounce), limitSeconds: 1);
        Assert.True(yard.Doll.Parts.Values.Max(part => part.Body.Velocity.Y) > 50);
    }

    [Fact]
    public void A_bouncing_ball_comes_back_to_the_same_height_from_any_drop()
    {
        using var yard = new HazardYard(() => LooseObjects.BouncingBall(radius: 2, height: 10).At(0, 60));
        Transform ball = yard.Find<Bouncy>().Transform;
        // Three seconds let the ball lose what it gained from the drop at 60 before its height is
        // measured.
        yard.Run(3);
        float top = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            yard.Step();
            top = MathF.Max(top, ball.Position.Y);
        }
        // The position is the centre of the ball, so a bounce of 10 with a radius of 2 peaks at
        // 12.
        Assert.Equal(12, top, tolerance: 0.7f);
    }

    /// <summary>
    /// The wall covers x from 290 to 310 and y from 990 to 1010, so its near faces are 290 to the
    /// right and 1010 below. To the left and above there is no wall, and the result is 0.
    /// </summary>
    [Theory]
    [InlineData(RaycastDirection.Right, 290)]
    [InlineData(RaycastDirection.Left, 0)]
    [InlineData(RaycastDirection.Down, 1010)]
    [InlineData(RaycastDirection.Up, 0)]
    public void A_wall_detector_finds_the_near_face_of_a_wall_that_is_off_to_its_side(RaycastDirection direction, float face)
    {
        using var yard = new HazardYard(() => new BoxCollider { Size = new(20, 20) }.At(300, 1000));
        // At (0, 1200) the detector is level with the wall on neither axis, so one thin ray
        // straight ahead would miss it.
        WallDetector detector = yard.Spawn(new WallDetector { Direction = direction }.At(0, 1200));
        Assert.Equal(face, detector.Cast(), tolerance: 0.2f);
    }
}

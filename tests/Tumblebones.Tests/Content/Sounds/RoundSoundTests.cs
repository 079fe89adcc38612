/*
 * Runs machines and explosives in a yard and checks what can be heard. One test compares the clips
 * heard near the camera, far from it and with sound off; the other mixes the audio itself to find
 * out whether a lasting sound is still running.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Content.Sounds;

public sealed class RoundSoundTests
{
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(300, true, false)]
    public void Machines_are_heard_only_near_the_camera_and_with_sound_on(float x, bool isSoundOn, bool isHeard)
    {
        using var yard = new HazardYard(() => new SceneObject("Machines").At(x, 0)
            .Containing(Traps.BoxingGlove(), Traps.Piston().At(-25, 30), Traps.SteamVent().At(25, 0)));
        PlayerPersistentData.Instance.Sound = isSoundOn;
        // Listening starts before the throw, so that no clip set off by it is missed.
        List<AudioClip> heard = yard.Listen();
        yard.Throw(new(0, 25));
        yard.Run(2);

        Assert.All([HazardSounds.Punch, HazardSounds.PistonStamp, HazardSounds.SteamHiss],
            clip => Assert.Equal(isHeard, heard.Contains(clip)));
    }

    [Fact]
    public void Nothing_drones_on_under_a_pause_or_the_result()
    {
        using var yard = new HazardYard(() => Traps.SteamVent().At(-120, 0));
        yard.Mount(vehicle: 1);
        // Music left playing would keep the mix from falling silent and hide what the machines do.
        AudioManager.Instance.StopBGAudioSource();
        _ = EngineSounds.OldCar.Samples.Length + HazardSounds.SteamHiss.Samples.Length;
        yard.Round.StartSimulate(0.05f);
        Assert.True(IsDroning());

        yard.Round.PauseGame();
        Assert.False(IsDroning());
        yard.Click("RESUME");
        Assert.True(IsDroning());

        yard.Round.EndGame();
        // This list is begun after the round's end, so it holds only what the meteor adds.
        List<AudioClip> heard = yard.Listen();
        yard.Spawn(Explosives.FallingMeteor().At(100, 10));
        yard.Run(10);
        Assert.False(IsDroning());
        Assert.DoesNotContain(HazardSounds.MeteorImpact, heard);

        // Each call steps the yard and mixes six more seconds, so it changes the state it reports
        // on.
        bool IsDroning()
        {
            // Sounds that end by themselves have done so by the last samples.
            float[] samples = new float[AudioMixer.SamplesIn(6)];
            yard.Step(2);
            yard.App.Audio.Mix(samples);
            return samples[^100..].Any(sample => sample != 0);
        }
    }
}

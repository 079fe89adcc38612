/*
 * Sets up a small physics world for tests of dolls, without the game's scenes: layers, a save,
 * crash effects, ground and a round that records scores. Stand then puts a doll into it, posed but
 * not yet simulated, and the test starts or hurts it and reads Round.
 */
using Tumblebones.Content;
using Tumblebones.Content.Dolls;
using Tumblebones.Content.Effects;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hud;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

/// <summary>Level ground at height 0, and a round in which to throw dolls about.</summary>
internal sealed class DollHost : HeadlessHost
{
    /// <param name="screen">The screen's size in pixels; by default, an upright phone's.</param>
    public DollHost(int seed = 1, Vector2? screen = null)
        : base(GameContent.RegisterResources, new() { Seed = seed, ScreenSize = screen ?? new(540, 960) })
    {
        Layers.SetUp(App.Physics);
        // One physics step goes with each frame, so tests can count in steps.
        App.Time.FixedStep = FrameSeconds;
        Spawn(new PlayerPersistentData());
        Spawn(CrashEffects.Manager());
        // The box is 20 high and centred at -10, so its top lies at 0.
        Spawn(new Ground().With(new BoxCollider { Size = new(4000, 20) }).At(0, -10));
        Round = Spawn(new RecordingRound
        {
            EjectButton = Spawn(new SceneObject("Eject")),
            UseKitButton = new SceneObject("Kit"),
            KitHint = new KitHint(),
            ExplodeAudio = new AudioSource(),
        });
    }

    public RecordingRound Round { get; }

    /// <summary>
    /// The side is set before the doll is posed, and the step lets the pose take effect before the
    /// caller gets the doll.
    /// </summary>
    public Doll Stand(Vector2 position = default, int pose = 0, int skin = 0, bool isPlayer1 = true)
    {
        Doll doll = Skins.Templates[skin].Instantiate(position);
        doll.IsPlayer1 = isPlayer1;
        GroundDetector.CreateGDLinks(doll);
        doll.LoadPoseBot(DollAnima.NoVehicle, pose);
        Step();
        return doll;
    }
}

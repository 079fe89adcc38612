using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hud;

namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>What dolls, vehicles, kits and hazards know of the round they are in, be it played alone or as a match.</summary>
public abstract class RoundController : Component
{
    /// <summary>The opponent in a match gets this share of the points that the player would.</summary>
    private const float OpponentShare = 0.5f;

    /// <summary>The controller of the scene; none in the menu, whose dolls crash for show.</summary>
    public static RoundController? Current => Application.Current.Instances.Get<RoundController>();

    public Score ScoreP1 { get; } = new(isPlayer1: true);

    /// <summary>The opponent's points in a match.</summary>
    public Score ScoreP2 { get; } = new(isPlayer1: false);

    public required SceneElement EjectButton { get; init; }
    public required SceneElement UseKitButton { get; init; }

    /// <summary>Points at the use-kit button in the first launch with a kit.</summary>
    public required KitHint KitHint { get; init; }

    /// <summary>Plays explosions, whose own objects are gone before the sound is.</summary>
    public required AudioSource ExplodeAudio { get; init; }

    /// <summary>Whether the round has been launched, and is neither paused nor over.</summary>
    public abstract bool IsSimulating { get; }

    /// <summary>Whether a pause or the result covers the round. Engines and machines fall silent under those.</summary>
    public virtual bool IsHalted => false;

    /// <summary>The game time of the player's launch. No ride's time limit runs from before it.</summary>
    public float LaunchTime { get; protected set; }

    /// <summary>Whether a rider's points count now. Alone, they count in flight only.</summary>
    public virtual bool AcceptsPointsOf(bool isPlayer1) => IsSimulating;

    /// <summary>The factor on a rider's points, to be applied before they are rounded.</summary>
    public static float ShareOf(bool isPlayer1) => isPlayer1 ? 1 : OpponentShare;

    public Score ScoreOf(bool isPlayer1) => isPlayer1 ? ScoreP1 : ScoreP2;

    /// <summary>Whether a launched doll's ride still counts: its air time, its flips, its countdown to the end.</summary>
    public virtual bool Follows(Doll doll) => IsSimulating && doll.StateDollOnline != DollMatchState.Finished;

    /// <summary>Called on every physics step in which the doll lies still.</summary>
    public abstract void StartCountEndGame(Doll doll);

    /// <summary>Called on every physics step in which the doll is on the move.</summary>
    public abstract void StopCountEndGame(Doll doll);

    public virtual void NoteBrokenBone(Doll doll) { }

    public abstract void EndGame();

    public abstract void ShakeCamera(float duration, float strength);

    /// <summary>Asks for slow motion, in seconds of game time. A match never slows down.</summary>
    public virtual void SlowTime(float seconds) { }

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreate() => App.Instances.Claim(this);
}

using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Dolls;

// What the ride is worth, and when it is over.
public sealed partial class Doll
{
    private const float STICK_AIR_SCORE = 100;
    private const float STICK_FLIP_SCORE = 200;
    private const float TearScore = 75;

    /// <summary>The first tear counts as if this many had come before it.</summary>
    private const int TearHeadStart = 4;

    private const float AirScoreSeconds = 0.5f;

    /// <summary>The sum of the hip's radians a second over the steps of about one turn, at 60 steps a second.</summary>
    private const float FlipSum = 360;

    private const float LongestRide = 90;
    private const float ShortestRide = 1;
    private const float RestingSpeed = 7;

    private readonly List<string> _broken = [];
    private readonly List<string> _torn = [];
    private readonly List<GroundDetector> _visited = [];
    private float _startAirTime;
    private int _airCount;
    private float _rotation;

    /// <summary>The names of the parts whose bone has broken, each once.</summary>
    public IReadOnlyList<string> ListBreakPart => _broken;

    /// <summary>The names of the parts that were torn off, in that order.</summary>
    public IReadOnlyList<string> ListTearedPart => _torn;

    public int TearedCount => _torn.Count;
    public bool IsAlive => !_broken.Contains(PartNames.Head);

    /// <summary>Whether it touches the ground, or something that does.</summary>
    public bool IsGrounded { get; private set; } = true;

    /// <summary>In seconds.</summary>
    public float TotalAirTime { get; private set; }

    public float TotalFlipCount { get; private set; }

    private float Share => RoundController.ShareOf(IsPlayer1);

    /// <summary>Tells the round whether the doll lies still. False once the ride has run out of time.</summary>
    private bool WatchForEnd(RoundController round)
    {
        float? elapsed = Time.Now - StartSimulateTime;
        if (elapsed > LongestRide && Time.Now - round.LaunchTime > LongestRide)
        {
            round.EndGame();
            return false;
        }

        if (elapsed > ShortestRide)
        {
            if (Hip.Body.Velocity.Length() < RestingSpeed)
                round.StartCountEndGame(this);
            else
                round.StopCountEndGame(this);
        }
        return true;
    }

    private void ScoreAirTime()
    {
        bool wasGrounded = IsGrounded;
        IsGrounded = TestGround();
        if (IsGrounded)
            return;
        if (wasGrounded)
            (_startAirTime, _airCount) = (Time.Now, 0);

        TotalAirTime += Time.Delta;
        if (Time.Now - _startAirTime <= AirScoreSeconds)
            return;
        _startAirTime = Time.Now;
        _airCount++;
        AddScore((_airCount * STICK_AIR_SCORE * Share).RoundToInt(), SCORE_TYPE.AIR);
        if (_airCount == App.CosmeticRandom.Range(2, 4))
            Scream(App.CosmeticRandom.Range(MinPitch, MaxPitch));
    }

    /// <summary>A grip counts as a touch, since jointed bodies make no contact.</summary>
    private bool TestGround()
    {
        _visited.Clear();
        return Hip.CheckForGrounded(_visited) || (HoldVehicle && HoldingVehicle?.PartToPush.CheckForGrounded(_visited) == true);
    }

    private void ScoreFlips()
    {
        _rotation += Hip.Body.AngularVelocity;
        if (Math.Abs(_rotation) <= FlipSum)
            return;
        _rotation = 0;
        TotalFlipCount++;
        AddScore((TotalFlipCount * STICK_FLIP_SCORE * Share).RoundToInt(), SCORE_TYPE.FLIP);
    }

    private void OnPartHit(int damage, DollPart part)
    {
        if (IsAudible && part.Name is PartNames.Head or PartNames.Chest)
            OuchAudio.Play();
        AddScore((int)(damage * Share), SCORE_TYPE.DAMAGE);
    }

    private void OnPartBreak(int damage, DollPart part)
    {
        AddScore((int)(damage * Share), SCORE_TYPE.BONEBREAK);
        if (!_broken.Contains(part.Name))
            _broken.Add(part.Name);
    }

    private void OnPartTear(DollPart part)
    {
        if (part.Name == PartNames.Head)
            StopScream();
        _torn.Add(part.Name);
        AddScore((part.PartDamageMulti * TearScore * (_torn.Count + TearHeadStart) * Share).RoundToInt(), SCORE_TYPE.DISMEMBER);
    }

    private void AddScore(int points, SCORE_TYPE type) => RoundController.Current?.ScoreOf(IsPlayer1).AddScore(points, type);
}

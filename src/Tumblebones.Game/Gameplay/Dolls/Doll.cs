using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Speed;

namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>
/// The ragdoll that the player launches. Every body below it becomes a <see cref="DollPart"/>, and what happens to those
/// parts becomes score.
/// </summary>
public sealed partial class Doll : InstantiateObject
{
    /// <summary>The tag of a body that swings along with the doll but is no part of it.</summary>
    public const string CloakTag = "Cloak";

    private readonly Dictionary<string, DollPart> _parts = [];
    private RoundController? _round;

    /// <summary>A hit of this damage or less is ignored.</summary>
    public required int MinDamage { get; init; }

    /// <summary>A hit of more damage than this breaks a bone.</summary>
    public required int PartBreakForce { get; init; }

    /// <summary>The force or torque that tears a part off.</summary>
    public required int PartJointBreakForce { get; init; }

    /// <summary>In units a second. Without it, a kick meant for a whole doll would send a loose hand out of the level.</summary>
    public required float TornPartMaxSpeed { get; init; }

    /// <summary>The layers that no part may end up behind.</summary>
    public required LayerMask GroundLayer { get; init; }

    public required Template BloodParticle { get; init; }
    public required Template TearParticle { get; init; }

    /// <summary>Made once for each part: the hit sound is on its first child, the bone's on its second.</summary>
    public required Template PartAudio { get; init; }

    public required AudioSource ScreamAudio { get; init; }
    public required AudioSource OuchAudio { get; init; }
    public float MinPitch { get; init; } = 0.75f;
    public float MaxPitch { get; init; } = 1;

    /// <summary>Shown in place of the default face, which is the sprite on its parent.</summary>
    public required SceneElement DollCustomFace { get; init; }

    /// <summary>Shows the player's picture, scaled to one unit square.</summary>
    public required SpriteRenderer DollFace { get; init; }

    /// <summary>False for the opponent's doll in a match.</summary>
    public bool IsPlayer1 { get; set; } = true;

    public bool AllowSound { get; set; } = true;
    public DollMatchState StateDollOnline { get; set; }

    public IReadOnlyDictionary<string, DollPart> Parts => _parts;
    public DollPart Hip => GetPart(PartNames.Hip);
    public Transform TransformToFollow => GetPart(PartNames.Spine).Transform;

    internal bool IsAudible => AllowSound && PlayerPersistentData.Existing is { Sound: true };

    public static float GetPartDamageMultiplier(string name) =>
        PartNames.IsVital(name) ? 1.25f : name.Contains("Foot", StringComparison.Ordinal) ? 0.75f : 1;

    public DollPart GetPart(string partName) => _parts[partName];

    public DollPart? FindPart(string partName) => _parts.GetValueOrDefault(partName);

    /// <summary>Lets every part pass through a collider.</summary>
    public void IgnoreCollider(Collider collider)
    {
        foreach (DollPart part in _parts.Values)
            App.Physics.IgnoreCollision(part.Collider, collider);
    }

    public void NoVelocity()
    {
        foreach (DollPart part in _parts.Values)
            part.Body.Velocity = Vector2.Zero;
    }

    /// <summary>Makes the air thick for every part.</summary>
    public void FreezeDoll()
    {
        const float Drag = 0.4f;
        foreach (DollPart part in _parts.Values)
            (part.Body.Drag, part.Body.AngularDrag) = (Drag, Drag);
    }

    /// <summary>Shows a picture as the face, stretched to fill it; for none, the doll's own face.</summary>
    public void SetFace(Picture? image)
    {
        DollCustomFace.SetActive(image is not null);
        if (DollCustomFace.Transform.Parent?.Get<SpriteRenderer>() is not { } defaultFace)
            return;
        defaultFace.Enabled = image is null;
        if (image is null)
            return;
        DollFace.Sprite = Sprite.FromPicture(image);
        DollFace.Transform.LocalScale = Vector2.One / DollFace.Sprite.Size;
    }

    public void Scream(float pitch)
    {
        if (!IsAudible || ScreamAudio.IsPlaying || ListTearedPart.Contains(PartNames.Head))
            return;
        ScreamAudio.Pitch = pitch;
        ScreamAudio.Play();
    }

    public void StopScream() => ScreamAudio.Stop();

    protected override void OnCreate()
    {
        foreach (Body body in GetAllInChildren<Body>().Where(body => body.Owner.Tag != CloakTag))
        {
            DollPart part = body.Owner.Add(new DollPart(this));
            part.OnHit += OnPartHit;
            part.OnBoneBreak += OnPartBreak;
            part.OnTear += OnPartTear;
            part.SetAudioComponent(PartAudio.Instantiate(part.Transform.Position, parent: part));
            part.SetPart(GetPartDamageMultiplier(part.Name), PartNames.OrderOffset(part.Name), PartJointBreakForce);
            part.With(new TunnellingGuard(body, part.Collider, GroundLayer));
            _parts.Add(part.Name, part);
        }
    }

    protected override void OnStart()
    {
        _round = RoundController.Current;
        TimeManager.Current?.OnGameTimeChange += OnGameTimeChange;
    }

    protected override void OnPhysicsStep()
    {
        _grip?.Update(Time.Now);
        if (ActiveRound is not { } round || !WatchForEnd(round))
            return;
        ScoreAirTime();
        ScoreFlips();
        CheckState();
    }

    protected override void OnFrame()
    {
        if (ActiveRound is not { } round)
            return;
        Flail();
        if (HoldVehicle)
            return;
        if (IsPlayer1)
            round.EjectButton.SetActive(false);
        HoldingVehicle?.StopEngine();
    }

    protected override void OnDestroy() => TimeManager.Current?.OnGameTimeChange -= OnGameTimeChange;

    private void OnGameTimeChange(float timeScale)
    {
        (ScreamAudio.Pitch, OuchAudio.Pitch) = (timeScale, timeScale);
        foreach (DollPart part in _parts.Values)
            part.ChangePitch(timeScale);
    }
}

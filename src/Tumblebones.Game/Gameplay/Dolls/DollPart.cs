using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Effects;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>One part of a doll's body. It turns collisions into damage, shows its injuries, and notices being torn off.</summary>
public sealed class DollPart(Doll doll) : GroundDetector
{
    /// <summary>A child sprite whose name contains this is shown when the bone breaks.</summary>
    public const string BoneName = "bone";

    /// <summary>A child sprite of this name keeps its own colour and drawing order.</summary>
    public const string UntouchedName = "rrr";

    /// <summary>The line around a part keeps its colour when the part flushes, so that a battered doll keeps its shape.</summary>
    public const string OutlineName = "Outline";

    /// <summary>The rim of contrast behind a part, which the doll fades by itself; it keeps its drawing order too.</summary>
    public const string HaloName = "Halo";

    private const float BoneShowTime = 0.5f;
    private const float HitTime = 2;
    private const float BloodSeconds = 3;

    private const long HitVibration = 40;
    private const long BoneVibration = 80;

    /// <summary>The sprites that flush red at a hit.</summary>
    private readonly List<(SpriteRenderer Sprite, Color OwnColor)> _sprites = [];

    /// <summary>The sprites that the doll lays in front of or behind the others, by the side the part is on.</summary>
    private readonly List<SpriteRenderer> _layered = [];
    private AudioSource? _hitAudio;
    private AudioSource? _boneBreakAudio;
    private Routine? _boneDisplay;
    private float _fadeLeft;

    public event Action<int, DollPart>? OnHit;
    public event Action<int, DollPart>? OnBoneBreak;
    public event Action<DollPart>? OnTear;

    public static Color HitColor => Color.FromBytes(171, 34, 39);

    public Doll Doll => doll;
    public string Name => Owner.Name;
    public Body Body => field ??= Require<Body>();
    public Collider Collider => field ??= Require<Collider>();
    public float PartDamageMulti { get; private set; } = 1;
    public int MinDamage => doll.MinDamage;
    public SceneObject? BoneSprite { get; private set; }

    /// <summary>The joint to the part it hangs on; none for the hip, or once it is torn off.</summary>
    public HingeJoint? PartHingeJoint { get => field.OrNull(); private set; }

    /// <summary>The part it hangs on, or hung on.</summary>
    public DollPart? Connected { get; private set; }

    /// <summary>Whether it has no joint to lose, which is true of the hip from the start.</summary>
    public bool Teared { get; private set; }

    public void SetPart(float partDamageMulti, int orderInLayer, int jointBreakForce)
    {
        PartDamageMulti = partDamageMulti;
        SetJointStrength(jointBreakForce);
        foreach (SpriteRenderer sprite in _layered)
            sprite.Order += orderInLayer;
    }

    /// <param name="audio">Has the hit sound on its first child, and the bone's on its second.</param>
    public void SetAudioComponent(SceneElement audio) =>
        (_hitAudio, _boneBreakAudio) =
            (audio.Transform.Children[0].Require<AudioSource>(), audio.Transform.Children[1].Require<AudioSource>());

    public void ChangePitch(float pitch)
    {
        _hitAudio?.Pitch = pitch;
        _boneBreakAudio?.Pitch = pitch;
    }

    /// <summary>Lets the whole doll pass through a collider.</summary>
    public void IgnoreCollider(Collider collider) => doll.IgnoreCollider(collider);

    /// <param name="angle">The target in degrees; none holds the angle that the joint has.</param>
    public void SetSpring(float springForce, float damper, float? angle = null)
    {
        if (PartHingeJoint is { } joint)
            joint.Spring = new HingeSpring(springForce, damper, angle ?? joint.Angle);
    }

    /// <summary>Takes a hit at a point of the world. A slight one, or one on a torn part, counts for nothing.</summary>
    public void Damage(int damage, Vector2 position)
    {
        if (damage <= MinDamage || doll.ListTearedPart.Contains(Name))
            return;
        ShowHit();
        OnHit?.Invoke(damage, this);
        GameParticlesManager.Existing?.ShowParticle(doll.BloodParticle, position, 0, null, BloodSeconds);
        if (damage > doll.PartBreakForce)
        {
            ShowBone();
            OnBoneBreak?.Invoke(damage, this);
        }
        else
        {
            Vibration.Vibrate(HitVibration);
        }
    }

    public void ShowHit()
    {
        _fadeLeft = HitTime;
        SetColor(HitColor);
        if (doll.IsAudible)
            _hitAudio?.Play();
    }

    public void ShowBone()
    {
        RoundController? round = RoundController.Current;
        round?.NoteBrokenBone(doll);
        if (PartNames.IsVital(Name) && !doll.ListBreakPart.Contains(Name))
            round?.SlowTime(BoneShowTime);

        _boneDisplay?.Stop();
        _boneDisplay = StartRoutine(DisplayBone());
        if (doll is { IsAudible: true, IsPlayer1: true })
            _boneBreakAudio?.Play();
    }

    public void SetColor(Color color)
    {
        foreach ((SpriteRenderer sprite, _) in _sprites)
            sprite.Color = color;
    }

    internal void SetJointStrength(float strength)
    {
        if (PartHingeJoint is { } joint)
            (joint.BreakForce, joint.BreakTorque) = (strength, strength);
    }

    protected override void OnCreate()
    {
        foreach (SpriteRenderer sprite in Transform.Children.SelectMany(child => child.Owner.Components.OfType<SpriteRenderer>()))
        {
            string name = sprite.Owner.Name;
            if (name.Contains(BoneName, StringComparison.Ordinal))
            {
                BoneSprite = sprite.Owner.Hidden();
            }
            else if (name is not (UntouchedName or HaloName))
            {
                _layered.Add(sprite);
                if (name != OutlineName)
                    _sprites.Add((sprite, sprite.Color));
            }
        }

        PartHingeJoint = Get<HingeJoint>();
        Connected = PartHingeJoint?.ConnectedBody?.Get<DollPart>();
        Teared = PartHingeJoint is null;
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        Damage((int)(contact.RelativeVelocity.Length() * PartDamageMulti), contact.Point);
    }

    protected override void OnFrame()
    {
        if (!Teared && PartHingeJoint is null)
        {
            (Teared, Body.MaxSpeed) = (true, doll.TornPartMaxSpeed);
            OnTear?.Invoke(this);
            GameParticlesManager.Existing?.ShowTearParticle(doll.TearParticle, Connected ?? this);
        }

        if (_fadeLeft <= 0)
            return;
        _fadeLeft -= Time.Delta;
        foreach ((SpriteRenderer sprite, Color ownColor) in _sprites)
            sprite.Color = Color.Lerp(ownColor, HitColor, _fadeLeft / HitTime);
    }

    private IEnumerable<Wait> DisplayBone()
    {
        BoneSprite?.SetActive(true);
        Vibration.Vibrate(BoneVibration);
        yield return Wait.Seconds(BoneShowTime);
        BoneSprite?.SetActive(false);
    }
}

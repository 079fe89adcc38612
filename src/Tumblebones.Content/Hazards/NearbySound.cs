using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Hazards;

/// <summary>A machine's noise, which grows as the camera comes near. It is only heard in a round that is going on.</summary>
internal sealed class NearbySound : Component
{
    /// <summary>The distance from the middle of the view, in world units, at which nothing is heard any more.</summary>
    private const float Earshot = 70;

    /// <summary>How far a machine's pitch may be off, so that a row of them does not sound as one loud one.</summary>
    private const float Detuning = 0.1f;

    private readonly AudioSource _source = new();

    public required AudioClip Clip { get; init; }

    /// <summary>Whether it sounds by itself for as long as it is within earshot.</summary>
    public bool Loops { get; init; }

    private float Loudness =>
        Camera.Main is { } camera && RoundController.Current is not null && HazardAudio.IsAllowed
            ? 1 - Vector2.Distance(camera.Transform.Position, Transform.Position) / Earshot
            : 0;

    public void Play()
    {
        _source.Volume = Loudness;
        if (_source.Volume > 0)
            _source.Play();
    }

    protected override void OnCreate()
    {
        (_source.Clip, _source.Loop, _source.Volume) = (Clip, Loops, 0);
        _source.Pitch = 1 + App.CosmeticRandom.Range(-Detuning, Detuning);
        Owner.Add(_source);
        Enabled = Loops;
    }

    protected override void OnLateFrame()
    {
        bool wasHeard = _source.Volume > 0;
        _source.Volume = Loudness;
        if (wasHeard && _source.Volume == 0)
            _source.Stop();
        else if (!wasHeard && _source.Volume > 0)
            _source.Play();
    }
}

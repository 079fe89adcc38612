using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Drops meteors from a line in the sky while the round is running.</summary>
public sealed class MeteorShower : Component
{
    private const float FirstAfter = 1;
    private const float ShortestPeriod = 0.25f;
    private const float LongestPeriod = 0.75f;
    private const float SmallestScale = 0.75f;

    public required Template<Meteor> MeteorTemplate { get; init; }

    /// <summary>The ends of the line, as offsets in x from the shower.</summary>
    public required float BoundLeft { get; init; }

    /// <inheritdoc cref="BoundLeft"/>
    public required float BoundRight { get; init; }

    /// <summary>The number of schedules. Each drops about two meteors a second, at a pace of its own.</summary>
    public required int NumSpawn { get; init; }

    public void SpawnMeteor()
    {
        if (RoundController.Current is { IsSimulating: false })
            return;
        Vector2 position = Transform.Position + Vector2.UnitX * App.Random.Range(BoundLeft, BoundRight);
        MeteorTemplate.Instantiate(position).Scaled(App.Random.Range(SmallestScale, 1));
    }

    protected override void OnStart()
    {
        for (int i = 0; i < NumSpawn; i++)
            Every(FirstAfter, App.Random.Range(ShortestPeriod, LongestPeriod), SpawnMeteor);
    }
}

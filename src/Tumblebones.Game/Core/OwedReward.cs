namespace Tumblebones.Game.Core;

/// <summary>A reward that the game has decided to give and has not given yet.</summary>
/// <param name="Id">Tells apart two entries that owe the same.</param>
/// <param name="Event">The analytics event that paying it logs, such as that of the ad it was watched for.</param>
/// <param name="IsEarned">Whether its coins and energy are logged as earned, and its coins count toward a mission to earn coins.</param>
/// <param name="Parameters">What the event says besides its name, such as the offer that an ad was watched for.</param>
public sealed record OwedReward(
    long Id, RewardSource Source, Reward Reward, string? Event = null, bool IsEarned = false,
    IReadOnlyDictionary<string, int>? Parameters = null);

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblebones.Lab.Sweeps;

/// <summary>How one round of a sweep went.</summary>
/// <param name="Vehicle">-1 for none.</param>
public sealed record RoundReport(int Level, int Vehicle, float Power)
{
    public const string AtRest = "rest";
    public const string AtLimit = "limit";

    /// <summary>In game time.</summary>
    public float Seconds { get; init; }

    public long Score { get; init; }
    public int Bones { get; init; }
    public int Tears { get; init; }
    public int VehicleBreaks { get; init; }
    public string EndedBy { get; init; } = AtLimit;
    public string? Fault { get; init; }

    /// <summary>The score in its parts, in the order of the score types.</summary>
    [JsonIgnore]
    public IReadOnlyList<long> Kinds { get; init; } = [];

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}

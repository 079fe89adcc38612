namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Answers with a code known beforehand, and asks nobody.</summary>
public sealed record FixedCountryLookup(string? Code) : ICountryLookup
{
    public Task<string?> FindCodeAsync() => Task.FromResult(Code);
}

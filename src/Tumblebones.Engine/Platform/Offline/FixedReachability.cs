namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Always gives the same answer.</summary>
public sealed record FixedReachability(bool IsReachable) : IReachability;

namespace Tumblebones.Engine.Platform;

/// <summary>Tells, without waiting, whether online features stand a chance.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

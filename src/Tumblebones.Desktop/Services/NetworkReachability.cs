using System.Net.NetworkInformation;

namespace Tumblebones.Desktop.Services;

/// <summary>Whether the machine is attached to any network.</summary>
public sealed class NetworkReachability : IReachability
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}

using System.Net.NetworkInformation;
using Salto.Platform.Providers;
using Salto.Platform.Web;

namespace Salto.Providers.Network;

/// <summary>Asks the operating system whether any network interface is up.</summary>
/// <remarks>Loopback counts: house ads, and any server that settings.json names, may well be on this machine.</remarks>
public sealed class MachineNetworkState : INetworkState
{
    bool isUp;

    // Listing the interfaces can take several frames' time, and loopback does not go down again.
    public Reachability reachability =>
        (isUp = isUp || anyInterfaceIsUp()) ? Reachability.LocalNetwork : Reachability.NotReachable;

    static bool anyInterfaceIsUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Any(adapter => adapter.OperationalStatus != OperationalStatus.Down);
        }
        catch (NetworkInformationException)
        {
            // Where the system will not say, a request that fails is better than one never tried.
            return true;
        }
    }
}

using Salto.Platform.Web;

namespace Salto.Platform.Providers;

/// <summary>Tells whether the device is connected, without sending anything.</summary>
public interface INetworkState
{
    Reachability reachability { get; }
}

using Salto.Providers.Ads;

namespace Salto.Lab.Soaks;

/// <summary>Which outside things are failing at present. It outlives restarts, as a real outage does.</summary>
sealed class Outages
{
    /// <summary>The message of every exception thrown on purpose.</summary>
    public const string Reason = "out of order for the soak";

    public bool services;
    public bool network;
    public bool disk;
    public HouseAdBehaviour ads;

    /// <summary>The save on disk may be behind the game, even if the outage is over.</summary>
    public bool hasWriteFailed;
}

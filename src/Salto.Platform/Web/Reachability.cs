namespace Salto.Platform.Web;

/// <summary>How the device can reach the internet.</summary>
public enum Reachability { NotReachable, Carrier, LocalNetwork }

namespace Salto.Providers.Ads;

/// <summary>How the house ad services answer, so that every outcome can be tried out.</summary>
public enum HouseAdBehaviour { Normal, Unavailable, Failing }

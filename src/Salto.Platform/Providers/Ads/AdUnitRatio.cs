namespace Salto.Platform.Providers.Ads;

/// <summary>The shape of an ad surface.</summary>
public enum AdUnitRatio { Landscape, Square, Portrait }

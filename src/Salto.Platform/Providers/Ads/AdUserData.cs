namespace Salto.Platform.Providers.Ads;

/// <summary>What an ad service is told about the player.</summary>
public sealed record AdUserData(string? ageSegment, string? gender)
{
    public static readonly AdUserData Unknown = new(null, null);
}

namespace Salto.Character;

/// <summary>The tags that tell the character what a collision means.</summary>
public static class ColliderTags
{
    /// <summary>On a body part: a hard knock there can kill. On anything else: it counts on the ground too.</summary>
    public const string FatalCollider = "FatalCollider";

    /// <summary>Meeting it in the air is a slide, never a hit.</summary>
    public const string Slide = "Slide";

    /// <summary>Never kills, and is in the way of neither a roll nor a run-up.</summary>
    public const string SafeToHitObstacle = "SafeToHitObstacle";

    /// <summary>On a body part: it raises no hard collision at all.</summary>
    public const string OkToCollide = "OkToCollide";
}

namespace Salto.Game.Runs;

/// <summary>The kinds of trick, told apart by how their item ids begin.</summary>
public static class TrickType
{
    public enum Category { StandingFrontflip, StandingBackflip, RunningFrontflip }

    public const string StandingFrontflip = "trick_standing_frontflip";
    public const string StandingBackflip = "trick_standing_backflip";
    public const string RunningFrontflip = "trick_running_frontflip";

    /// <summary>Front flips that travel backwards, and so serve the same jumps as back flips.</summary>
    public const string InverseFrontflip = "trick_standing_frontflip_inverse";

    public static string getIDPrefix(Category forCategory) => forCategory switch
    {
        Category.StandingBackflip => StandingBackflip,
        Category.RunningFrontflip => RunningFrontflip,
        _ => StandingFrontflip,
    };
}

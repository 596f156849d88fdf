/*
 * Names HUD objects for GameHud, whose dictionaries match names exactly and with case, so an
 * object and its constant must be renamed together.
 */
namespace Salto.Game.Hud;

/// <summary>The object names by which the rules find the HUD's elements.</summary>
public static class HudNames
{
    public const string LevelDisplay = "LevelDisplay";
    public const string ContinuedInfo = "ContinuedInfo";
    public const string CompletedInfo = "CompletedInfo";
    public const string ButtonTutorials = "ButtonTutorials";
    public const string TrickDisplay = "TrickDisplay";
    public const string SelectTrickButton = "SelectTrickButton";
    /// <summary>
    /// GameHud.showFailure looks this up among the displays and FailMessage among the texts, so
    /// each object must be in the matching list.
    /// </summary>
    public const string FailInfo = "FailInfo";
    public const string FlipLimitDisplay = "FlipLimitDisplay";
    public const string PerfectInfo = "PerfectInfo";

    public const string JumpNum = "JumpNum";
    public const string TotalFlips = "TotalFlips";
    public const string Score = "Score";
    /// <summary>
    /// Not the same string as GameplayResults.LevelTitle, which starts with a small letter.
    /// </summary>
    public const string LevelTitle = "LevelTitle";
    public const string ObjectiveInfo = "ObjectiveInfo";
    public const string FailMessage = "FailMessage";
    public const string FlipLimitInfo = "FlipLimitInfo";
    public const string Trick = "Trick";

    public const string TrickIcon = "TrickIcon";
}

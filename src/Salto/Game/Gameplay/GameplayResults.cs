/*
 * Keeps one gameplay's figures as JSON values under the key constants declared here, and empties
 * the set when the next gameplay starts.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;

namespace Salto.Game.Gameplay;

/// <summary>What the last gameplay came to, by key; read by the result screen and by mission conditions.</summary>
public sealed class GameplayResults : JSONParamizer
{
    public const string Jumps = "jumps";
    public const string Flips = "flips";
    public const string Complete = "complete";
    public const string Failed = "failed";
    public const string LevelTitle = "levelTitle";
    public const string UniqueId = "uniqueId";
    public const string Coins = "coins";
    public const string TotalScore = "totalScore";

    public GameplayResults() : this([]) { }

    GameplayResults(JObject values) : base(values) { }

    public void startNewGameplay() => removeAllValues();

    /// <summary>
    /// A false set removes the key instead of storing 0, so an absent key stays distinct from a
    /// recorded zero.
    /// </summary>
    public void setFloatOrRemove(string key, float value, bool set)
    {
        if (set)
            setFloat(key, value);
        else
            removeValue(key);
    }

    public GameplayResults clone()
    {
        Log.error("This is not tested yet!");
        // The deep clone gives the copy a JSON tree of its own, so later changes to one do not
        // reach the other.
        return new GameplayResults((JObject)json.DeepClone());
    }
}

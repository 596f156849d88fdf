/*
 * Decides whether one part of a mission's goal is met: isMet tries the results passed in, then the
 * custom statistics, and holdsFor does the comparison, while the completion share is read from the
 * statistics alone.
 */
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Goals;

/// <summary>Compares one number, from a gameplay's results or else from the custom statistics, with a value.</summary>
[JSONTransferrable]
public sealed class MissionCondition
{
    [JSONTransferrable] public string key = "";

    /// <summary>One of "==null", "!=null", "==", "=", ">=", "&lt;=", ">" and "&lt;".</summary>
    [JSONTransferrable] public string condition = "";

    [JSONTransferrable] public float value;

    public MissionCondition()
    {
    }

    public MissionCondition(string key, string condition, float value)
    {
        this.key = key;
        this.condition = condition;
        this.value = value;
    }

    public bool isMet(JSONParamizerStatic? results)
    {
        // These two test only whether the key is present, so value plays no part: with "!=null" a
        // result of 0 still counts as met. Without results they can only fail, as holdsFor does
        // not know them.
        if (results != null && condition is "==null" or "!=null")
            return results.hasKey(key) == (condition == "!=null");

        if (results != null && results.hasKey(key))
            return holdsFor(results.getFloat(key));

        // A key found in neither place makes the condition fail, even for "<" or for "==" with 0.
        return GameplayStats.i.HasCustomStat(key) && holdsFor(GameplayStats.i.GetCustomStat(key));
    }

    public bool hasCompletionPercentage() => GameplayStats.i.HasCustomStat(key);

    /// <summary>From 0 to 1.</summary>
    public float getCompletionPercentage() =>
        value == 0 ? 1 : Scalar.clamp01(GameplayStats.i.GetCustomStat(key) / value);

    bool holdsFor(float number) => condition switch
    {
        "==" or "=" => number == value,
        ">=" => number >= value,
        "<=" => number <= value,
        ">" => number > value,
        "<" => number < value,
        _ => rejectCondition(),
    };

    bool rejectCondition()
    {
        Log.error($"Mission System: Invalid condition '{condition}', please change");
        return false;
    }
}

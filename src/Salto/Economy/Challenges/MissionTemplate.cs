/*
 * Turns a pattern into a concrete challenge: the conditions draw their targets first, and the
 * title and description are then filled with those same numbers.
 */
using System.Globalization;
using Salto.Economy.Goals;
using Salto.Economy.Values;
using Salto.Foundation.Formatting;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Challenges;

/// <summary>The pattern of a challenge; its texts name each condition's target by that condition's ${key}.</summary>
[JSONTransferrable]
public sealed class MissionTemplate
{
    [JSONTransferrable] public string titleTemplate = "";
    [JSONTransferrable] public string descriptionTemplate = "";
    [JSONTransferrable] public string icon = "";
    [JSONTransferrable] public MissionConditionTemplate[] conditionTemplates = [];
    [JSONTransferrable] public CommodityValue? reward;
    [JSONTransferrable] public CurrencyValue? skipPrice;
    [JSONTransferrable] public int level = -1;
    [JSONTransferrable] public string? scene;

    /// <summary>Then a placeholder could not say which target it means.</summary>
    public bool hasRepeatedKey => conditionTemplates.DistinctBy(part => part.key).Count() < conditionTemplates.Length;

    public Mission generateNewMission(string withId, float difficulty)
    {
        // Stored as an array so that the draw happens once; a lazy query would draw new random
        // targets each time it was read, and the texts would not match the conditions.
        MissionCondition[] conditions = [.. conditionTemplates.Select(part => part.generateNewCondition(difficulty))];

        var targets = new StringTemplate.Replaces();
        // Texts show whole numbers: an unrounded target of 12.6 reads as 13, while the condition
        // keeps 12.6. If two conditions share a key, the later target replaces the earlier one.
        foreach (var condition in conditions)
            targets[condition.key] = ((long)MathF.Round(condition.value)).ToString(CultureInfo.InvariantCulture);

        return new Mission
        {
            id = withId,
            title = StringTemplate.fill(titleTemplate, targets),
            description = StringTemplate.fill(descriptionTemplate, targets),
            icon = icon,
            conditions = conditions,
            reward = new CommodityValue(reward),
            skipPrice = new CurrencyValue(skipPrice),
            level = level,
            scene = scene,
        };
    }
}

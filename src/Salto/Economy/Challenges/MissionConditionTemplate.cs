using Salto.Economy.Goals;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Challenges;

/// <summary>The range from which the target of one condition of a challenge is drawn.</summary>
[JSONTransferrable]
public sealed class MissionConditionTemplate
{
    [JSONTransferrable] public string key = "";
    [JSONTransferrable] public string condition = "";
    [JSONTransferrable] public float minValue;
    [JSONTransferrable] public float maxValue;
    [JSONTransferrable] public bool roundToInt = true;

    /// <summary>Half of the range is decided by the difficulty (0 to 1), the other half by chance.</summary>
    public MissionCondition generateNewCondition(float difficulty)
    {
        var target = minValue + (0.5f * difficulty + 0.5f * Rng.value) * (maxValue - minValue);
        return new MissionCondition(key, condition, roundToInt ? friendly((int)MathF.Round(target)) : target);
    }

    static int friendly(int target)
    {
        var step = target switch
        {
            > 6000 => 1000,
            > 3500 => 500,
            > 600 => 100,
            > 350 => 50,
            > 60 => 10,
            > 25 => 5,
            > 10 => 2,
            _ => 1,
        };
        return target / step * step;
    }
}

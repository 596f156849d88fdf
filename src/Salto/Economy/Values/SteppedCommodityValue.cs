using Salto.Economy.Exchange;
using Salto.Foundation.Preferences;

namespace Salto.Economy.Values;

/// <summary>A price that grows with a stored use counter.</summary>
[Cloned]
public sealed class SteppedCommodityValue : CommodityValueHolder
{
    public ValueStep[] steps = [];

    /// <summary>Holds the counter. A caller that counts the uses itself needs none.</summary>
    public PrefsId stepIndexStorage = null!;

    public int _currentStepIndex => stepIndexStorage.getInt(0);

    public CommodityValue? getValueForCurrentStep() => getValueForStep(_currentStepIndex);

    /// <summary>The price of a use; the last price once all steps are used up, and null without steps.</summary>
    public CommodityValue? getValueForStep(int stepIndex)
    {
        int lastCovered = -1;
        foreach (var step in steps)
        {
            lastCovered += step.uses;
            if (lastCovered >= stepIndex)
                return step.value;
        }

        return steps.Length > 0 ? steps[^1].value : null;
    }

    public void stepUp()
    {
        stepIndexStorage.setInt(_currentStepIndex + 1);
        stepIndexStorage.setAsChanged();
    }

    public bool hasAllBeenUsed(int stepIndex) => stepIndex >= steps.Sum(step => step.uses);

    public void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var step in steps)
            replacers.convertInsideObject(step.value);
    }

    /// <summary>A price and the number of consecutive uses that it covers.</summary>
    [Cloned]
    public sealed class ValueStep
    {
        public CommodityValue value = new();
        public int steps = 1;

        public int uses => Math.Max(steps, 1);
    }
}

using System.Collections;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Values;

/// <summary>A bundle of values that is granted or taken all or nothing.</summary>
[JSONTransferrable, Cloned]
public sealed class MultiValue : IEnumerable<CommonValue>
{
    [JSONTransferrable] public CommonValue[] values = [];

    public MultiValue()
    {
    }

    public MultiValue(CommonValue first, CommonValue second)
    {
        Add(first);
        Add(second);
    }

    public int Count => values.Length;

    public CommonValue this[int index] => values[index];

    /// <summary>Adds the value into the given bundle and answers that same bundle.</summary>
    public static MultiValue operator +(MultiValue bundle, CommonValue value)
    {
        bundle.Add(value);
        return bundle;
    }

    public static MultiValue operator +(CommonValue value, MultiValue bundle) => bundle + value;

    /// <summary>Grows the held value of the same commodity, or appends the value when there is none.</summary>
    public void Add(CommonValue value)
    {
        if (Array.Find(values, value.hasSameTarget) is { } held)
            held.add(value);
        else
            values = [.. values, value];
    }

    public bool canBeAddedToTargets(bool triggerDialogs) =>
        wholes().TrueForAll(value => value.canBeAddToTarget(triggerDialogs));

    public bool addToTargets(bool triggerDialogs)
    {
        if (!canBeAddedToTargets(triggerDialogs))
            return false;

        foreach (var value in values)
            value.addToTarget(triggerDialogs);

        return true;
    }

    public bool canBeDecFromTargets(bool triggerDialogs) =>
        wholes().TrueForAll(value => value.canBeDecFromTarget(triggerDialogs));

    public bool decFromTargets(bool triggerDialogs)
    {
        if (!canBeDecFromTargets(triggerDialogs))
            return false;

        foreach (var value in values)
            value.decFromTarget(triggerDialogs, null, null);

        return true;
    }

    /// <summary>
    /// The values with those of one commodity summed, in order, so that two that fit alone but not together fail.
    /// </summary>
    /// <remarks>A bundle read from a document may hold a commodity more than once.</remarks>
    List<CommonValue> wholes()
    {
        var sums = new List<CommonValue>(values.Length);
        foreach (var value in values)
        {
            if (sums.Find(value.hasSameTarget) is CommodityValue sum)
                sum.add(value);
            else
                sums.Add(value is CommodityValue commodityValue ? new CommodityValue(commodityValue) : value);
        }

        return sums;
    }

    public IEnumerator<CommonValue> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using Salto.Foundation.Formatting;

namespace Salto.Economy.Currencies;

/// <summary>The words and the number format in which amounts of something are told.</summary>
[Cloned]
public sealed class Unit
{
    public string name = "";
    public string namePlural = "";
    public NumberFormatter formatter = new();

    public string getName() => name;

    public string getNamePlural() => namePlural;

    public string getAmountString(float amount, bool withUnit)
    {
        string number = formatter.getString(amount);
        return withUnit ? $"{number} {(amount == 1 ? name : namePlural)}" : number;
    }

    /// <summary>Writes what <see cref="getAmountString(float, bool)"/> answers; false when it does not fit.</summary>
    public bool tryWriteAmount(Span<char> into, float amount, bool withUnit, out int written)
    {
        if (!formatter.tryWrite(into, amount, out written))
            return false;
        if (!withUnit)
            return true;

        var word = amount == 1 ? name : namePlural;
        if (!into[written..].TryWrite($" {word}", out var more))
            return false;
        written += more;
        return true;
    }

    public string getAmountString(int amount, bool withUnit) => getAmountString((float)amount, withUnit);
}

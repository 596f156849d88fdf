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

    public string getAmountString(int amount, bool withUnit) => getAmountString((float)amount, withUnit);
}

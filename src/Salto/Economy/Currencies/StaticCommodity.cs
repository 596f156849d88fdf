using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Currencies;

/// <summary>What a commodity is called and what it looks like.</summary>
public class StaticCommodity : CachedComponent
{
    public Unit unit = new();
    public Sprite? iconSprite;
    public Sprite? flyMarkSprite;

    public Unit _unit => unit;

    public Sprite? getIconSprite() => iconSprite;

    public Sprite? getFlyMarkSprite() => flyMarkSprite ?? iconSprite;

    public virtual string getAmountString(float amount, bool includeUnit) => unit.getAmountString(amount, includeUnit);

    /// <summary>Writes what <see cref="getAmountString"/> answers; false when it does not fit.</summary>
    public virtual bool tryWriteAmount(Span<char> into, float amount, bool includeUnit, out int written) =>
        unit.tryWriteAmount(into, amount, includeUnit, out written);
}

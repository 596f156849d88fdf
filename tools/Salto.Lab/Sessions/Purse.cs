using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;
using Salto.Foundation.Documents;

namespace Salto.Lab.Sessions;

/// <summary>What the player of the running game has; it always answers for the present launch.</summary>
public static class Purse
{
    public static Commodity coins => Commodities.i["Coins"]!;
    public static Energy energy => Energy.i;
    public static Inventory characters => inventory("Character");
    public static Inventory outfits => inventory("Outfit");
    public static Inventory tricks => inventory("Trick");
    public static Inventory powerups => inventory("Powerup");
    public static Inventory boxes => inventory("Box");

    /// <summary>An upgrade counts from the moment it is paid for, so the end of its wait changes nothing.</summary>
    public static int stepsPaidFor(LeveledValue value) => value._valueIndex + (value._runningTimer is null ? 0 : 1);

    static Inventory inventory(string kind) => (Inventory)JSONComponent.get(kind + "Inventory")!;
}

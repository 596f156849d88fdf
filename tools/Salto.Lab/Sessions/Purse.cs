using Salto.Economy.Currencies;
using Salto.Economy.Items;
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

    static Inventory inventory(string kind) => (Inventory)JSONComponent.get(kind + "Inventory")!;
}

using System.Text;
using Newtonsoft.Json.Linq;
using Salto.Content;
using Salto.Economy.Currencies;
using Salto.Economy.Upgrades;
using Salto.Lab.Sessions;

namespace Salto.Lab.Playtests;

/// <summary>A new player's coins through a campaign: what each run leaves, and whatever was spent on the way.</summary>
public sealed class Ledger
{
    const int RunsToFirstUpgrade = 3;
    const int RunsToSecondCharacter = 15;

    float last = float.NaN;

    public List<float> afterRuns { get; } = [];

    public float spent { get; private set; }

    /// <summary>The price of the starting character's cheapest first upgrade, as the game sells it.</summary>
    public float firstUpgradePrice { get; private set; }

    /// <summary>Called after every frame.</summary>
    public void watch()
    {
        if (!Commodities.hasInstance)
            return;

        var now = Purse.coins.amount;
        if (now < last)
            spent += last - now;
        last = now;
        if (firstUpgradePrice == 0 && Purse.characters.items is [LeveledValueItem starter, ..])
            firstUpgradePrice = starter.leveledValues.Min(value => value.getNextUpgradePrice()?.amount ?? float.MaxValue);
    }

    public void endRun() => afterRuns.Add(last);

    /// <summary>Whether a player who watches no ad and spends nothing can afford both in time.</summary>
    public bool isFair => spent == 0
        && coinsAfter(RunsToFirstUpgrade) >= firstUpgradePrice
        && coinsAfter(RunsToSecondCharacter) >= cheapestCharacterPrice;

    public override string ToString() =>
        $"balance: {coinsAfter(RunsToFirstUpgrade):0} coins after {RunsToFirstUpgrade} runs (a first upgrade costs "
        + $"{firstUpgradePrice:0}), {coinsAfter(RunsToSecondCharacter):0} after {RunsToSecondCharacter} (the cheapest "
        + $"other character costs {cheapestCharacterPrice:0}), {spent:0} spent";

    float coinsAfter(int runs) => afterRuns.Count >= runs ? afterRuns[runs - 1] : float.NaN;

    static float cheapestCharacterPrice =>
        JObject.Parse(Encoding.UTF8.GetString(GameContent.library.load<byte[]>("Catalogs/Characters")!))["items"]!
            .Select(character => (float?)character["price"]?["amount"] ?? 0)
            .Where(price => price > 0)
            .Min();
}

using Salto.Audio.Effects;
using Salto.Content.Sounds;
using Salto.Economy.Currencies;
using Salto.Economy.Values;

namespace Salto.Content.Screens.Spending;

/// <summary>Pays coins for each experience level that the player reaches.</summary>
public sealed class LevelRewards : Component
{
    const int CoinsPerLevel = 40;

    public XP xp = null!;
    public Commodity coins = null!;

    int paidLevel;

    /// <summary>What the latest advance paid, which may have been over several levels.</summary>
    public CommodityValue latest { get; private set; } = new();

    /// <summary>What the next level will pay; nothing at the top.</summary>
    public CommodityValue next => new(coins, xp._xpToNextLevel > 0 ? coinsFor(xp._currentLevel + 1) : 0);

    public static int coinsFor(int level) => CoinsPerLevel * level;

    protected override void onCreate()
    {
        paidLevel = xp._currentLevel;
        xp.levelAdvanceNotification += pay;
    }

    void pay(XP advanced)
    {
        latest = new CommodityValue(coins, 0);
        while (paidLevel < advanced._currentLevel)
            latest.amount += coinsFor(++paidLevel);

        latest.addToTarget(true);
        SoundFXManager.play(SoundIds.LevelUp);
    }
}

using Salto.Platform.Providers.Ads;

namespace Salto.Providers.Ads;

/// <summary>The game's own ads, taken in turn, and the switch that makes them misbehave.</summary>
public sealed class HouseAds
{
    /// <summary>In settings.json: "unavailable" or "failing".</summary>
    public const string BehaviourSetting = "houseAds";

    int next;

    public HouseAdBehaviour behaviour { get; set; } =
        Enum.TryParse(LocalSettings.getString(BehaviourSetting), true, out HouseAdBehaviour set) ? set : default;

    public static HouseAds current => App.slot<HouseAds>();

    public bool inStock => behaviour != HouseAdBehaviour.Unavailable && cardOf(0) != null;

    public int takeNext()
    {
        if (cardOf(next) == null)
            next = 0;
        return next++;
    }

    /// <summary>Puts an ad's card over everything and runs it.</summary>
    internal static void showCard(int number, HouseCard run) => cardOf(number)?.instantiate().add(run);

    static Template? cardOf(int number) => Resources.load<Template>(AdCardFrame.cardPath(number));
}

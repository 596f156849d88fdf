using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Services.Links;

namespace Salto.Services.Promotion;

/// <summary>
/// The older door to promotions, of which only the link to the maker's page of titles still leads anywhere.
/// </summary>
public sealed class CrossPromoManager : SingletonComponent<CrossPromoManager>
{
    public PrefsValueString androidPageUrlDyn = new();

    public void showCrossPromoNews() => SystemBrowser.open(androidPageUrlDyn._value);

    public bool isCrossPromoNewsAvailable() => true;

    public int getAmountOfUnreadCrossPromoNewsAvailable() => 0;

    public bool canShowPromos() => false;

    public void cachePromoNews() { }

    public void showCrossPromoSplashAtMain(float delay) { }

    public void showCrossPromoSplashAtResultScreen(float delay) { }
}

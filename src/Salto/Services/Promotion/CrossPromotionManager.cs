using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Game.Gameplay;
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;
using Salto.Services.Links;

namespace Salto.Services.Promotion;

/// <summary>
/// Loads the promotions of a remote document once a run, caches their media and picks one when asked.
/// </summary>
public sealed class CrossPromotionManager : SingletonComponent<CrossPromotionManager>
{
    /// <summary>The placement of a message that is offered whenever any placement is shown.</summary>
    const string UniversalPlacement = "%%universal%%";

    /// <summary>Begins the placement of a message that follows the ad whose id comes after it.</summary>
    const string LinkMark = "@";

    public IVideoPlayer? videoPlayer;

    /// <summary>The template of message ads; the manager hears the answers itself.</summary>
    public MessageBoxView messageBox = new();

    /// <summary>Waits for the country detection's answer, and drops the ads that are not for that place.</summary>
    public bool enableLocationChecking = true;

    public bool debug;

    /// <summary>Real seconds that a message ad waits for its picture to be decoded before it opens without.</summary>
    public float pictureWaitSeconds = 3;

    readonly List<CrossPromoAd> adList = [];
    readonly Dictionary<string, List<CrossPromoAd>> adHash = [];
    CrossPromoAd? messageboxAd;
    CrossPromoAd? pendingMessageboxAd;
    PrefsBundleStatic? crossPromoJSONData;
    PictureBudget pictures = new();
    bool isLoadingAds;
    bool receivedCountryCode;
    string? cachedCountryCode;
    string? cachedCountryRegion;

    /// <summary>An ad of that placement has finished caching, well or not.</summary>
    public event Action<string>? onPlacementReady;

    public static bool IsSupportedOnThisPlatform(string type) =>
        type is CrossPromotionTypes.Gif or CrossPromotionTypes.Messagebox;

    public void LoadCrossPromoAdsFromPrefs(PrefsBundleStatic source) => crossPromoJSONData = source;

    public void ReceiveCountryCode(string? code, string? region) =>
        (receivedCountryCode, cachedCountryCode, cachedCountryRegion) = (true, code, region);

    public void CountryDetectionFailed() => ReceiveCountryCode(null, null);

    public void StartLoadingAds()
    {
        if (!sceneObject.activeInHierarchy || crossPromoJSONData is not { json: var document })
            return;

        isLoadingAds = true;
        adList.Clear();
        adHash.Clear();
        pictures = new PictureBudget();
        if (!document.ContainsKey("ads"))
            trace("CrossPromo: no news");

        foreach (var element in CrossPromoAd.Shape.elementsOf(document, "ads"))
        {
            var ad = new CrossPromoAd();
            ad.ParseFrom(element);
            var isBlocked = enableLocationChecking && !ad.ValidForLocale(cachedCountryCode, cachedCountryRegion);
            if (!isBlocked)
                adList.Add(ad);
            trace((isBlocked ? "CrossPromo: geolocation blocked ad " : "CrossPromo: parsed ") + element);
        }

        CacheAds();
    }

    public void CacheAds()
    {
        if (!WWWCache.hasInstance || !WWWCache.i.CacheAvailable)
            return;

        foreach (var ad in adList.Where(ad => ad.IsSupportedOnThisPlatform))
            ad.Cache(this, offerCached, pictures);
    }

    /// <summary>Draws one ad. One whose rules refuse is counted all the same, and no other is tried.</summary>
    public CrossPromoAd? GetAdForPlacement(string placement)
    {
        if (!adHash.TryGetValue(placement, out var candidates))
        {
            if (adHash.Count == 0)
                trace("No ads loaded");
            else if (debug)
                Log.warning("No ads configured for placement: " + placement);
            return null;
        }

        var ad = candidates[Rng.range(0, candidates.Count)];
        trace("Picked random ad: " + ad);
        if (ad.ShouldShow)
            return ad;

        ad.MarkShown();
        trace($"Skip show of {ad.id} because should not show it at this time");
        return null;
    }

    public void CheckLinkedPlacements(CrossPromoAd parentAd)
    {
        foreach (var ad in adList.Where(ad => ad.placement == LinkMark + parentAd.id))
        {
            if (!ad.ShouldShow || ad.type != CrossPromotionTypes.Messagebox)
                continue;

            pendingMessageboxAd = ad;
            trace("Show linked ad: " + ad.id);
        }
    }

    public void ShowPendingMessageboxAd() => ShowPendingMessageboxAd(placement: null);

    /// <param name="placement">The placement whose showing offers the message, which opens only while it is in view.</param>
    public void ShowPendingMessageboxAd(CrossPromoPlacementView? placement)
    {
        var ad = pendingMessageboxAd ?? GetAdForPlacement(UniversalPlacement);
        pendingMessageboxAd = null;
        if (ad?.type == CrossPromotionTypes.Messagebox)
            ShowMessageboxAd(ad, placement);
        else
            ad?.MarkShown();
    }

    public void ShowMessageboxAd(CrossPromoAd ad) => ShowMessageboxAd(ad, placement: null);

    /// <summary>
    /// Counts the ad at once and opens its message once its picture is decoded, or without it; but never over a run,
    /// nor once the placement that offered it is gone: then that showing is dropped.
    /// </summary>
    public void ShowMessageboxAd(CrossPromoAd ad, CrossPromoPlacementView? placement)
    {
        if (ad.type != CrossPromotionTypes.Messagebox)
            return;

        messageboxAd = ad;
        ad.MarkShown();
        startRoutine(openOnceDecoded(ad, ad.decodePicture(), placement));
    }

    public void OnMessageBoxResult(MessageBox.Result result)
    {
        if (messageboxAd != null && result.isAcceptance())
            ClickAd(messageboxAd);
    }

    /// <summary>A click on a linked ad counts for the ad that it follows too.</summary>
    public void ClickAd(CrossPromoAd ad)
    {
        ad.MarkClicked();
        WebLink.openURL(WebLink.Mode.ExternalBrowser, ad.link, WebLink.Target.Page, "CrossPromoLinkOpened");
        adList.Find(parent => ad.placement == LinkMark + parent.id)?.MarkClicked();
    }

    internal static void trace(string line)
    {
        if (mInstance is { debug: true })
            Log.info(line);
    }

    protected override void onFrame()
    {
        if (!isLoadingAds && (receivedCountryCode || !enableLocationChecking))
            StartLoadingAds();
    }

    // The lane may be busy with a news document's pictures; the message does not wait for them for long. The player
    // may meanwhile have gone on, into a run even, where a message would end the press under way.
    IEnumerable<Wait> openOnceDecoded(CrossPromoAd ad, PendingPicture? picture, CrossPromoPlacementView? placement)
    {
        for (float waited = 0; picture is { isDone: false } && waited < pictureWaitSeconds;)
        {
            yield return Wait.frame;
            waited += Clock.realDeltaTime;
            if (!isStillWanted(placement))
                break;
        }

        if (!isStillWanted(placement))
        {
            trace($"Dropped the message of {ad.id}: the player has left its placement");
            yield break;
        }

        messageBox.setFinalTitle(Label.literal(ad.title));
        messageBox.setFinalContent(Label.literal(ad.description));
        messageBox.customButtons = [Label.literal(ad.detail)];
        messageBox.setImage(picture is { isDone: true } ? picture.take() : null);

        // Another ad may have been queued by the time this one is answered.
        messageBox.setCallback(result =>
        {
            messageboxAd = ad;
            OnMessageBoxResult(result);
        });
        messageBox.open();
    }

    static bool isStillWanted(CrossPromoPlacementView? placement) =>
        placement is not { sceneObject.activeInHierarchy: false } && GameManagerBase.i is not { inGame: true };

    void offerCached(CrossPromoAd ad)
    {
        adHash.TryAdd(ad.placement, []);
        adHash[ad.placement].Add(ad);
        trace($"Updated Ad '{ad.id}'");
        onPlacementReady?.Invoke(ad.placement);
    }
}

using Newtonsoft.Json.Linq;
using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Platform.Web;
using Salto.Platform.Widgets.Sprites;
using Salto.Services.Privacy;
using Salto.Services.Remote;

namespace Salto.Services.Promotion;

/// <summary>One promotion of another title, with the rules for showing it and its stored counters.</summary>
public sealed class CrossPromoAd
{
    internal static readonly RemoteShape Shape = RemoteShape
        .of(RemoteShape.text, "id", "placement", "type", "url", "detail", "link", "description", "title",
            "needLocales", "skipLocales")
        .and(RemoteShape.wholeNumber, "max", "show", "minsession", "mininterval")
        .and(RemoteShape.flag, "hide")
        .requiring("placement", "url");

    public string id = "";
    public string placement = "";
    public string type = "";
    public string url = "";
    public string detail = "";
    public string link = "";

    /// <summary>How many intervals the ad lives for; 0 or less for ever.</summary>
    public int maxShowCount;

    /// <summary>The ad shows at every n-th opportunity.</summary>
    public int showInterval = 1;

    public bool hideAfterClick;
    public string description = "";
    public string title = "";

    /// <summary>Seconds since the app started.</summary>
    public int minSessionTime;

    /// <summary>Seconds since the ad was last counted in this run.</summary>
    public int minIntervalTime;

    public string needLocales = "";
    public string skipLocales = "";

    float lastSessionShowTime;

    // The medium is cached and was charged to its document's pictures; it is decoded only where it is placed.
    bool hasPicture;

    public string ShowCountKey => "CP_SHOWCOUNT_" + id;

    public string ClickCountKey => "CP_CLICKCOUNT_" + id;

    /// <summary>Counts the opportunities at which the ad was picked, shown or not.</summary>
    public int ShowCount => Prefs.getInt(ShowCountKey);

    public int ClickCount => Prefs.getInt(ClickCountKey);

    public bool IsSupportedOnThisPlatform => CrossPromotionManager.IsSupportedOnThisPlatform(type);

    public string CachedURL => WWWCache.GetURL(url, type).GetAbsolutePath();

    public bool ShouldShow
    {
        get
        {
            var refusal = findRefusal();
            CrossPromotionManager.trace($"{id} at show count {ShowCount}: {refusal ?? "should show"}");
            return refusal == null;
        }
    }

    public bool ParseFrom(JObject jo)
    {
        var members = new JSONParamizerStatic(jo);
        (id, placement, type) = (text("id"), text("placement"), text("type"));
        (url, detail, link) = (text("url"), text("detail"), text("link"));
        maxShowCount = members.getInt("max");
        showInterval = Math.Max(1, members.getInt("show"));
        hideAfterClick = members.getBool("hide");
        (description, title) = (text("description"), text("title"));
        (minSessionTime, minIntervalTime) = (members.getInt("minsession"), members.getInt("mininterval"));
        (needLocales, skipLocales) = (text("needLocales"), text("skipLocales"));
        return true;

        string text(string key) => members.getString(key) ?? "";
    }

    /// <summary>An unknown location is in no list.</summary>
    public bool ValidForLocale(string? code, string? region)
    {
        return (needLocales == "" || isIn(needLocales)) && (skipLocales == "" || !isIn(skipLocales));

        bool isIn(string areas) =>
            !string.IsNullOrEmpty(code) && CountryDetector.checkIfLocaleInAreaList(code, region, areas.Split(','));
    }

    public void MarkShown()
    {
        lastSessionShowTime = Clock.realTime;
        Prefs.setInt(ShowCountKey, ShowCount + 1);
        CrossPromotionManager.trace($"Increase showCount of {id} to {ShowCount}");
    }

    public void MarkClicked()
    {
        Prefs.setInt(ClickCountKey, ClickCount + 1);
        CrossPromotionManager.trace("Marked clicked to ad " + id);
    }

    /// <summary>
    /// Decodes the cached medium aside, for one placement to take and drop again; null when there is none, or it did
    /// not fit in its document's pictures.
    /// </summary>
    /// <remarks>Only what is placed holds its frames, so that a document of many animations keeps few.</remarks>
    public PendingPicture? decodePicture() => hasPicture
        ? SpriteTools.loadSpriteFromAbsolutePath(CachedURL, budget: null, type == CrossPromotionTypes.Gif)
        : null;

    /// <summary>Calls back once the medium is cached and charged to the document's pictures, or has failed.</summary>
    /// <param name="budget">What the pictures of the ad's document may still bring.</param>
    public void Cache(CrossPromotionManager manager, Action<CrossPromoAd> callback, PictureBudget budget) =>
        manager.startRoutine(cache(callback, budget));

    public override string ToString() =>
        $"id: {id}, placement: {placement}, type: {type}, url: {WebAddress.forLog(url)}, detail: {detail}, "
        + $"link: {WebAddress.forLog(link)}, maxShowCount: {maxShowCount}, showInterval: {showInterval}, "
        + $"hideAfterClick: {hideAfterClick}, description: {description}, title: {title}, "
        + $"minsession: {minSessionTime}, mininterval: {minIntervalTime}, "
        + $"needLocales: {needLocales}, skipLocales: {skipLocales}";

    IEnumerable<Wait> cache(Action<CrossPromoAd> callback, PictureBudget budget)
    {
        if (!WWWCache.IsURLCached(url))
        {
            foreach (var wait in WWWCache.WaitForCache(url, type))
                yield return wait;
        }

        if (WWWCache.IsURLCached(url))
            hasPicture = SpriteTools.chargePicture(CachedURL, budget, type == CrossPromotionTypes.Gif);
        callback(this);
    }

    string? findRefusal()
    {
        var interval = Math.Max(1, showInterval);
        if (!WWWCache.IsURLCached(url))
            return "not cached";
        if (hideAfterClick && ClickCount > 0)
            return "hidden after a click";
        if (Clock.realTime < minSessionTime)
            return $"the session is younger than {minSessionTime} s";
        if (Clock.realTime - lastSessionShowTime < minIntervalTime)
            return $"counted less than {minIntervalTime} s ago";
        if (maxShowCount > 0 && ShowCount / interval >= maxShowCount)
            return $"its {maxShowCount} shows are used up";
        return ShowCount % interval == interval - 1 ? null : $"shown only once in {interval}";
    }
}

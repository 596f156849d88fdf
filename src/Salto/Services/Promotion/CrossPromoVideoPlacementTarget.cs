/*
 * Lends the manager's video player to a UIVideo and starts preparing the cached file as soon as an
 * ad is assigned. When the player is prepared, reportReady leads through the parent view back to
 * ShowAdvertisement, provided the view is active.
 */
namespace Salto.Services.Promotion;

/// <summary>Presents a video, on a platform that supports them.</summary>
public sealed class CrossPromoVideoPlacementTarget : CrossPromoPlacementTargetBase
{
    public UIVideo videoPlayer = null!;

    public bool contentShown { get; private set; }

    public bool playStarted { get; private set; }

    public override string PlacementType => CrossPromotionTypes.Video;

    public override void PrepareAdvertisement(CrossPromoAd ad)
    {
        // Without a player Ad is left untouched; while it is null, the view's StartShowAd does
        // nothing.
        if (CrossPromotionManager.i?.videoPlayer is not { } player)
            return;

        videoPlayer.Init(player);
        Ad = ad;
        videoPlayer.SetToURL(ad.CachedURL, reportReady);
    }

    public override void ShowAdvertisement()
    {
        playStarted = true;
        videoPlayer.PlayVideo();
        ParentView.OnShowContent();
        contentShown = true;
        Ad?.MarkShown();
    }

    void reportReady()
    {
        playStarted = false;
        ParentView.OnAdvertisementTargetReady(this);
    }
}

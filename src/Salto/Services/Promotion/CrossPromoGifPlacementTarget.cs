using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Promotion;

/// <summary>
/// Presents an animated picture, which stays invisible until its first frame is there. The frames are decoded each
/// time the ad is shown and let go when it is hidden, so that only the ads in view hold theirs.
/// </summary>
public sealed class CrossPromoGifPlacementTarget : CrossPromoPlacementTargetBase
{
    public GifPlayer gifPlayer = null!;
    public Picture image = null!;

    bool addedListener;

    public override string PlacementType => CrossPromotionTypes.Gif;

    public override void PrepareAdvertisement(CrossPromoAd ad)
    {
        letGo();
        Ad = ad;
    }

    public override void ShowAdvertisement()
    {
        if (Ad == null)
            return;

        image.color = Color.Clear;
        gifPlayer.source = Ad.decodePicture();
        if (!addedListener)
            gifPlayer.ready += () => image.color = Color.White;
        addedListener = true;
        gifPlayer.autoPlay = true;
        gifPlayer.initialize();
        ParentView.OnShowContent();
        Ad.MarkShown();
    }

    protected override void onDisable() => letGo();

    void letGo()
    {
        if (gifPlayer.source == null)
            return;

        gifPlayer.source = null;
        gifPlayer.initialize();
    }
}

using Salto.Platform.Widgets.Sprites;

namespace Salto.Services.Promotion;

/// <summary>Presents an animated picture, which stays invisible until its first frame is there.</summary>
public sealed class CrossPromoGifPlacementTarget : CrossPromoPlacementTargetBase
{
    public GifPlayer gifPlayer = null!;
    public Picture image = null!;

    bool addedListener;

    public override string PlacementType => CrossPromotionTypes.Gif;

    public override void PrepareAdvertisement(CrossPromoAd ad) => Ad = ad;

    public override void ShowAdvertisement()
    {
        if (Ad == null)
            return;

        image.color = Color.Clear;
        gifPlayer.source = Ad.picture;
        if (!addedListener)
            gifPlayer.ready += () => image.color = Color.White;
        addedListener = true;
        gifPlayer.autoPlay = true;
        gifPlayer.initialize();
        ParentView.OnShowContent();
        Ad.MarkShown();
    }
}

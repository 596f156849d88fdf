namespace Salto.Services.Promotion;

/// <summary>Presents the ads of one type inside a placement view.</summary>
public abstract class CrossPromoPlacementTargetBase : Component
{
    public CrossPromoAd? Ad { get; protected set; }

    public CrossPromoPlacementView ParentView => field ??= getInParents<CrossPromoPlacementView>()!;

    public abstract string PlacementType { get; }

    public abstract void PrepareAdvertisement(CrossPromoAd ad);

    /// <summary>Shows the prepared ad and counts it.</summary>
    public abstract void ShowAdvertisement();
}

/*
 * Draws an ad for its placementId, activates the target whose type matches, and shows the ad when
 * the place comes into view. Drawing and showing are separate steps: RefreshAd runs on creation
 * and on hiding, StartShowAd on enabling or when a target reports ready. A place left empty is
 * filled later through onPlacementReady.
 */
using Salto.Platform.Widgets.Text;

namespace Salto.Services.Promotion;

/// <summary>A place in the interface for one promotion. The next one is chosen as the place is hidden.</summary>
public sealed class CrossPromoPlacementView : Component
{
    public CrossPromoPlacementTargetBase[] placementTarget = [];
    public string placementId = "";

    /// <summary>Shown while there is an ad.</summary>
    public SceneObject placementRoot = null!;

    public Label? detailText;

    public CrossPromoPlacementTargetBase? activePlacementTarget { get; private set; }

    public void RefreshAd()
    {
        if (!CrossPromotionManager.hasInstance)
            return;

        // Null can also mean that the picked ad's own rules refused it. The manager counts such a
        // draw, so each extra call here moves the ad's show interval on.
        var ad = CrossPromotionManager.i.GetAdForPlacement(placementId);
        activePlacementTarget = null;
        detailText?.text = "";
        foreach (var target in placementTarget)
        {
            target.sceneObject.setActive(target.PlacementType == ad?.type);
            if (target.PlacementType != ad?.type)
                continue;

            // Set before preparing, so that a target reporting ready during PrepareAdvertisement
            // is already found by StartShowAd.
            activePlacementTarget = target;
            target.PrepareAdvertisement(ad);
        }

        // An ad of a type that no target here presents would leave an empty frame.
        placementRoot.setActive(activePlacementTarget != null);
    }

    public void StartShowAd()
    {
        if (activePlacementTarget is not { Ad: { } ad } target)
            return;

        target.sceneObject.setActive(true);
        target.ShowAdvertisement();
        CrossPromotionManager.i?.CheckLinkedPlacements(ad);
    }

    public void OnShowContent() => detailText?.text = Label.literal(activePlacementTarget?.Ad?.detail ?? "");

    public void OnAdvertisementTargetReady(CrossPromoPlacementTargetBase target)
    {
        if (sceneObject.activeInHierarchy)
            StartShowAd();
    }

    public void OnPlacementUpdated(string placement)
    {
        // A place that already has a target keeps it when further ads finish caching.
        if (activePlacementTarget != null || placement != placementId)
            return;

        RefreshAd();
        if (sceneObject.activeInHierarchy)
            activePlacementTarget?.ShowAdvertisement();
    }

    public void OnClick()
    {
        if (activePlacementTarget?.Ad is { } ad)
            CrossPromotionManager.i?.ClickAd(ad);
    }

    protected override void onCreate()
    {
        placementRoot.setActive(false);
        CrossPromotionManager.i?.onPlacementReady += OnPlacementUpdated;
        RefreshAd();
    }

    protected override void onEnable()
    {
        // Showing comes first because CheckLinkedPlacements may queue a message linked to this ad,
        // which the next call then opens in preference to a universal one.
        StartShowAd();
        CrossPromotionManager.i?.ShowPendingMessageboxAd(this);
    }

    protected override void onDisable() => RefreshAd();

    protected override void onDestroy() => CrossPromotionManager.i?.onPlacementReady -= OnPlacementUpdated;
}

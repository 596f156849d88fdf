namespace Salto.Services.Ads.OfferWall;

/// <summary>Has the offer-wall manager look for awards whenever its object is shown.</summary>
public sealed class OfferwallRewardChecker : Component
{
    public bool checkOnEnable = true;

    protected override void onEnable()
    {
        if (checkOnEnable && OfferWallManager.hasInstance)
            OfferWallManager.i.checkRewards();
    }
}

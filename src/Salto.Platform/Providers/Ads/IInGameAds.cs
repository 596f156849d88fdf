using Salto.Platform.Drawing.Cameras;

namespace Salto.Platform.Providers.Ads;

/// <summary>The service that fills billboards and menu panels with ad pictures.</summary>
public interface IInGameAds
{
    event Action? sessionActivated;

    event Action? sessionActivationFailed;

    /// <summary>A unit got an ad; the text names it.</summary>
    event Action<AdUnit, string>? unitActivated;

    event Action<AdUnit>? unitActivationFailed;

    /// <summary>Starts a session, which ends in one of the two session events.</summary>
    void initialise(AdUserData userData, string gameKey = "", bool mobile = true);

    /// <summary>While restricted, the service limits its use of personal data.</summary>
    void setUserDataRestriction(bool restricted);

    void setMainCamera(Camera? camera);

    /// <summary>A new surface, <paramref name="size"/> metres on its longer side, or null when there is none.</summary>
    SceneObject? createUnit(float size, AdUnitRatio unitRatio);

    /// <summary>Called by each unit at its start; the answer comes in a later frame.</summary>
    void requestFill(AdUnit unit);

    /// <summary>A tap, from (0, 0) at the unit's top left to (1, 1) at its bottom right.</summary>
    void interact(AdUnit unit, Vector2 point);
}

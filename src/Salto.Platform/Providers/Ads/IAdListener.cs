namespace Salto.Platform.Providers.Ads;

/// <summary>Hears what becomes of requested and shown ads, possibly from inside the call that caused it.</summary>
public interface IAdListener
{
    void OnShow(string placementId, string impressionData);

    void OnClick(string placementId);

    void OnHide(string placementId);

    void OnShowFailure(string placementId, string impressionData);

    void OnAvailable(string placementId);

    void OnUnavailable(string placementId);

    void OnRequestStart(string placementId);
}

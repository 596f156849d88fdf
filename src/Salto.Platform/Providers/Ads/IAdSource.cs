namespace Salto.Platform.Providers.Ads;

/// <summary>The ads of one kind: each is loaded on request and used up by being shown.</summary>
public interface IAdSource
{
    bool isAvailable(string placementId);

    void request(string placementId);

    void show(string placementId);
}

using Salto.Platform.Drawing.Meshes;

namespace Salto.Services.Ads.InGame;

/// <summary>Marks everything that belongs to one ad unit, its frame included, so that it hides as a whole.</summary>
public sealed class InGameAdInstance : Component
{
    /// <summary>Null means this component's own object.</summary>
    public SceneObject? rootObject;

    protected override void onStart()
    {
        if (!InGameAdManager.hasInstance)
            return;

        if (!InGameAdManager.i.inGameAdsActive)
            disable();
        if (InGameAdManager.i.noFillDisablesObjects._value)
            disableRenderers();
    }

    public SceneObject ensureRootObject() => rootObject ??= sceneObject;

    public void enable() => ensureRootObject().setActive(true);

    public void disable() => ensureRootObject().setActive(false);

    public void enableRenderers() => setRenderers(true);

    public void disableRenderers() => setRenderers(false);

    void setRenderers(bool on)
    {
        foreach (var renderer in ensureRootObject().getAllInChildren<MeshView>())
            renderer.enabled = on;
    }
}

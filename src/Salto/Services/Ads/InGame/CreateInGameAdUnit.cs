/*
 * Creates an ad unit through the in-game ad service as soon as the component is created, and
 * attaches it to this object's transform.
 */
using Salto.Foundation.Helpers;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Providers.Ads;

namespace Salto.Services.Ads.InGame;

/// <summary>Has the ad service make a unit, and puts it where this object is.</summary>
public sealed class CreateInGameAdUnit : Component
{
    public AdUnitRatio unitRatio;
    public float size = 1;
    public Texture? placeholderTexture;

    public SceneObject? currentUnit { get; private set; }

    protected override void onCreate() => createUnit();

    public void createUnit()
    {
        // Without a service or a unit, nothing changes and currentUnit keeps its value.
        if (App.provider<IInGameAds>()?.createUnit(size, unitRatio) is not { } unit)
            return;

        transform.parentToOrigo(unit.transform);
        // The with expression makes a changed copy, so other users of the same material keep their
        // texture.
        if (placeholderTexture != null && unit.get<MeshView>() is { } renderer)
            renderer.material = renderer.material with { mainTexture = placeholderTexture };

        currentUnit = unit;
        Log.info("CreateInGameAdUnit: Created " + unit.name);
    }
}

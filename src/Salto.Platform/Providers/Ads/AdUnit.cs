using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Platform.Providers.Ads;

/// <summary>An ad surface: the mesh or the picture on its object shows whatever the ad service sends.</summary>
public sealed class AdUnit : Component
{
    /// <summary>Given by the service, for logs.</summary>
    public int id { get; set; }

    protected override void onStart() => App.provider<IInGameAds>()?.requestFill(this);

    public void show(Texture ad)
    {
        if (get<MeshView>() is { } mesh)
            mesh.material = mesh.material with { mainTexture = ad };
        get<Picture>()?.sprite = new TextureSprite(ad);
    }

    public void interact(Vector2 point) => App.provider<IInGameAds>()?.interact(this, point);
}

using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Services.Ads.InGame;

/// <summary>Gives a unit a picture to show until it is filled.</summary>
public sealed class SetInGameAdDefaultTexture : Component
{
    public Texture? texture;

    protected override void onStart()
    {
        if (get<MeshView>() is { } renderer)
            renderer.material = renderer.material with { mainTexture = texture };
    }
}

using Salto.Game.Procedural;

namespace Salto.Content.Locations.Building;

/// <summary>A block whose content is built only in the copies that the generator picks, so stubs cost nothing.</summary>
public sealed class TrackBlock : ProceduralLevelBlock
{
    public Action<SceneObject> furnish = null!;

    protected override void onCreate()
    {
        SceneLoader.build(() => furnish(sceneObject));
        base.onCreate();
    }
}

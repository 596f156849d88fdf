using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;

namespace Salto.Game.Procedural;

/// <summary>A part of a track block that shows just one of its children, chosen at random.</summary>
public sealed class ProceduralLevelComponentMulti : ProceduralLevelComponent
{
    public override void procedure(float blockDifficulty)
    {
        base.procedure(blockDifficulty);
        if (sceneObject.activeSelf && transform.children.Count > 0)
        {
            transform.setActiveChildren(false);
            transform.children[RandomExt.randomIndexForArray(transform.children.Count)].sceneObject.setActive(true);
        }
    }
}

/*
 * Registers the particle effects' manager, then builds the shared systems on its scene object,
 * which is why registration comes first.
 */
using Salto.Content.Art.Gameplay;
using Salto.Interface.Marks;

namespace Salto.Content.Scenes;

public sealed partial class MainScene
{
    void addEffects()
    {
        var effects = addManager(new ParticleEffects());
        effects.systems = Effects.addShared(effects.sceneObject);
    }
}

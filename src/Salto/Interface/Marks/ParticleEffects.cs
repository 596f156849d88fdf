using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Platform.Drawing.Particles;

namespace Salto.Interface.Marks;

/// <summary>The shared particle emitters, found by the names of their objects.</summary>
public sealed class ParticleEffects : SingletonComponent<ParticleEffects>
{
    public ParticleEmitter[] systems = [];

    /// <summary>Emits one particle of each kind out of sight, so that the first real effect does not stall.</summary>
    public bool warmUpOnAwake = true;

    public Transform? warmUpPosition;

    public ParticleEmitter? get(string name)
    {
        foreach (var emitter in systems)
        {
            if (emitter.name == name)
                return emitter;
        }

        return null;
    }

    protected override void onCreate()
    {
        if (!warmUpOnAwake || warmUpPosition == null)
            return;

        foreach (var emitter in systems)
            emitter.EmitFrom(warmUpPosition.position, 1);
    }
}

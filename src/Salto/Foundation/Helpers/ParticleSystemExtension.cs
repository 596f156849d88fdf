using Salto.Platform.Drawing.Particles;

namespace Salto.Foundation.Helpers;

/// <summary>Fires one shared emitter from many places.</summary>
public static class ParticleSystemExtension
{
    public static void EmitFrom(this ParticleEmitter ps, Vector3 from, int amount)
    {
        ps.transform.position = from;
        ps.emit(amount);
    }
}

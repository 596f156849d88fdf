using Salto.Foundation.Singletons;

namespace Salto.Game.Rigs;

/// <summary>For developers: marks a point of the world, and can stop the game there.</summary>
public sealed class DebugPointer : SingletonComponent<DebugPointer>
{
    public Transform pointer = null!;

    public void move(Vector3 to, bool stopTime)
    {
        pointer.position = to;
        if (stopTime)
            Clock.timeScale = 0;
    }
}

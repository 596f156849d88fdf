using Salto.Foundation.Variation;

namespace Salto.Economy.Machines;

/// <summary>Turns an icon in bursts, with a rest of like length between them.</summary>
public sealed class GachaIconAnimation : Component
{
    public Transform rotateRoot = null!;

    /// <summary>Euler degrees per frame.</summary>
    public Vector3 rotateSpeed;

    public VariedValue rotateTime = new();

    bool paused;

    protected override void onEnable() => unpause();

    protected override void onDisable() => cancelCalls();

    protected override void onFrame()
    {
        if (!paused)
            rotateRoot.localRotation *= Rotations.euler(rotateSpeed.X, rotateSpeed.Y, rotateSpeed.Z);
    }

    void pause()
    {
        paused = true;
        callAfter(rotateTime.value, unpause);
    }

    void unpause()
    {
        paused = false;
        callAfter(rotateTime.value, pause);
    }
}

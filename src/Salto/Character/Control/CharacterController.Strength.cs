namespace Salto.Character.Control;

// How hard the muscles and pins pull.
public sealed partial class CharacterController
{
    /// <summary>For an argument of <see cref="weaken"/> that is to stay as it is.</summary>
    public const float Unchanged = -1;

    public float weakenAfterMuscles;
    public float weakenAfterPins;
    public float weakenAfterDamp;

    /// <summary>Sets the strength factors, which may exceed 1, and the bodies' drag.</summary>
    public void weaken(float muscles, float pins, float damp)
    {
        cancelCall(nameof(releaseWeaken));
        if (muscles >= 0)
            muscleRoot.weakenAllMuscles(muscles);

        if (pins >= 0)
            muscleRoot.weakenAllPins(pins);

        if (damp >= 0)
            muscleRoot.setDamping(damp);

        trace?.Invoke($"Weaken {muscles} {pins}");
    }

    public void releaseWeaken()
    {
        cancelCall(nameof(weakenDelayed));
        cancelCall(nameof(releaseWeaken));
        muscleRoot.releaseWeakenForAllMuscles();
        muscleRoot.releaseWeakenForAllPins();
        muscleRoot.setDamping(0);
        trace?.Invoke("Weaken released");
    }

    public void weakenAfter(float time, float muscles, float pins, float damp)
    {
        cancelCall(nameof(weakenDelayed));
        (weakenAfterMuscles, weakenAfterPins, weakenAfterDamp) = (muscles, pins, damp);
        callAfter(time, weakenDelayed);
    }

    public void releaseWeakenAfter(float time) => callAfter(time, releaseWeaken);

    private void weakenDelayed() => weaken(weakenAfterMuscles, weakenAfterPins, weakenAfterDamp);

    /// <summary>The muscles' strength in each state, where 1 is that of standing.</summary>
    private static class Strength
    {
        public const float Limp = 0.2f;
        public const float Loose = 0.25f;
        public const float Flying = 0.3f;
        public const float Landing = 0.35f;
        public const float Sliding = 0.4f;
        public const float Tucked = 0.6f;
    }
}

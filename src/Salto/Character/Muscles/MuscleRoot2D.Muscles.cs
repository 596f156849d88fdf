/*
 * Passes one operation on to every muscle or every pin, in the two lists that `init` fills. The
 * lists do not overlap: a pin is not among `muscles`, so relaxing or weakening the muscles leaves
 * the pins holding. `dropAllPins` and `attachAllPins` also set `attached`, which the balance check
 * reads.
 */
namespace Salto.Character.Muscles;

// Operations over all muscles and all pins.
public sealed partial class MuscleRoot2D
{
    public delegate void OperationForMuscle(Muscle2D muscle);

    public delegate void OperationForPin(PinMuscle2D pin);

    /// <summary>The pins hold; false from <see cref="dropAllPins"/> until <see cref="attachAllPins"/>.</summary>
    public bool attached = true;

    public void forEachMuscle(OperationForMuscle operation)
    {
        foreach (var muscle in muscles)
            operation(muscle);
    }

    public void forEachPin(OperationForPin operation)
    {
        foreach (var pin in pins)
            operation(pin);
    }

    public void relaxAllMuscles() => forEachMuscle(static muscle => muscle.relax());

    public void tenseAllMuscles() => forEachMuscle(static muscle => muscle.tense());

    public void weakenAllMuscles(float percent)
    {
        foreach (var muscle in muscles)
            muscle.weaken(percent);
    }

    public void releaseWeakenForAllMuscles() => weakenAllMuscles(1);

    public void dropAllPins()
    {
        // A disabled pin ignores the call, but `attached` changes all the same.
        forEachPin(static pin => pin.drop());
        attached = false;
    }

    public void attachAllPins()
    {
        forEachPin(static pin => pin.attach());
        attached = true;
    }

    /// <summary>
    /// `percent` is a share of full strength, not hundredths: 0.5 halves the frequency of a pin's
    /// spring joints, and 1 restores it.
    /// </summary>
    public void weakenAllPins(float percent)
    {
        foreach (var pin in pins)
            pin.weaken(percent);
    }

    public void releaseWeakenForAllPins() => weakenAllPins(1);

    /// <summary>
    /// Gives the first exact match, or null if there is none.
    /// </summary>
    public Muscle2D? getMuscle(string name) => muscles.Find(muscle => muscle.name == name);

    public PinMuscle2D? getPin(string name) => pins.Find(pin => pin.name == name);
}

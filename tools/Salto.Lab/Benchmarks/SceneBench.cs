/*
 * Builds sessions with a thousand active spinners and a chosen number of inactive ones, then
 * measures the bytes a frame allocates or how its time grows with the inactive crowd.
 */
using Salto.Lab.Sessions;

namespace Salto.Lab.Benchmarks;

/// <summary>What the scene model itself costs a frame.</summary>
static class SceneBench
{
    const int Components = 1000;

    public static double idleBytesPerFrame()
    {
        using var session = crowd(inactive: 0);
        return Measure.bytesPerRun(600, () => session.run());
    }

    public static double inactiveCostRatio()
    {
        // Both crowds keep 1000 active spinners and differ only in inactive ones, 1000 against
        // 10000, so a ratio near 1 means those cost almost nothing.
        using var few = crowd(inactive: Components);
        using var many = crowd(inactive: 10 * Components);
        return Measure.ratio(() => many.run(100), () => few.run(100));
    }

    // The inactive ones have run once, as a closed screen has.
    static BareSession crowd(int inactive)
    {
        var session = new BareSession();
        // The list adds every spinner at once; a lazy query would add them only in the loop below,
        // after the first frame.
        var spinners = Enumerable.Range(0, Components + inactive).Select(_ => session.add(new Spinner())).ToList();
        session.run();
        foreach (var spinner in spinners.Skip(Components))
            spinner.sceneObject.setActive(false);
        session.run(60);
        return session;
    }

    sealed class Spinner : Component
    {
        float angle;

        protected override void onPhysicsStep() => angle += Clock.deltaTime * 90;

        protected override void onFrame() => transform.localRotation = Rotations.aboutZ(angle);
    }
}

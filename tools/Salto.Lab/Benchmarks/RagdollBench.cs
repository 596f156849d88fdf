using Salto.Lab.Practice;

namespace Salto.Lab.Benchmarks;

/// <summary>What a standing ragdoll costs in each physics step.</summary>
public static class RagdollBench
{
    private const int Steps = 200;

    /// <summary>Controller, animator, muscles and the physics layer, against the library on the same world.</summary>
    public static double stepVersusBarePhysics()
    {
        using var practice = new PracticeFloor();
        return Measure.ratio(() => step(practice), Measure.bareSteps(Steps));
    }

    public static double bytesPerStep()
    {
        using var practice = new PracticeFloor();
        step(practice);
        return Measure.bytesPerRun(5, () => step(practice)) / Steps;
    }

    private static void step(PracticeFloor practice)
    {
        for (int i = 0; i < Steps; i++)
            practice.advance(Clock.physicsStep / Clock.timeScale);
    }
}

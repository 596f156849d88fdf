namespace Salto.Platform.Animation;

/// <summary>Advances an app's enabled animators, each at its own pace.</summary>
internal sealed class Animators
{
    // An event may switch any animator off, so a removal only leaves a gap that is closed after the pass.
    private readonly List<Animator?> running = [];

    public Animators()
    {
        App.current.on(FramePhase.StepAnimation, () => advanceAll(inPhysicsStep: true));
        App.current.on(FramePhase.Animation, () => advanceAll(inPhysicsStep: false));
    }

    public void add(Animator animator) => running.Add(animator);

    public void remove(Animator animator) => running[running.IndexOf(animator)] = null;

    private static float secondsAt(Animator.Pace pace) => pace switch
    {
        Animator.Pace.PhysicsStep => Clock.physicsStep,
        Animator.Pace.RealTime => Clock.realDeltaTime,
        _ => Clock.deltaTime,
    };

    private void advanceAll(bool inPhysicsStep)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            if (running[i] is not { } animator || inPhysicsStep != (animator.pace == Animator.Pace.PhysicsStep))
                continue;

            try
            {
                animator.advance(secondsAt(animator.pace));
            }
            catch (Exception exception)
            {
                CrashReports.record(exception, animator);
            }
        }

        running.RemoveAll(static animator => animator == null);
    }
}

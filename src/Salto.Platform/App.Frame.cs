namespace Salto.Platform;

public sealed partial class App
{
    readonly List<Action>[] hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Has <paramref name="work"/> done at that moment of every frame, after those added earlier.</summary>
    public void on(FramePhase phase, Action work) => hooks[(int)phase].Add(work);

    /// <summary>
    /// Runs one frame that stands for <paramref name="seconds"/> of real time. Does nothing while paused, once the
    /// pause has been drawn.
    /// </summary>
    public void advance(double seconds)
    {
        if (hasQuit || (isPaused && !isDrawingPause))
            return;

        secondsPaused += isPaused ? seconds : 0;

        makeCurrent();
        writes.deliver();
        clock.beginFrame(seconds);
        input.beginFrame();
        world.loads.advance();
        run(FramePhase.Pointer);
        world.startPending();

        stepPhysics();

        world.call(Callback.Frame);
        run(FramePhase.Animation);
        world.delayedCalls.fireDue(clock);
        world.routines.resume(RoutineMoment.Frame);
        run(FramePhase.Tweens);
        world.call(Callback.LateFrame);
        run(FramePhase.Documents);
        world.destroyPending();
        run(FramePhase.Audio);
        run(FramePhase.Layout);
        run(FramePhase.Draw);
        world.routines.resume(RoutineMoment.EndOfFrame);

        if (preferences.wantsCommit(clock.realTime))
        {
            // What the frame's last callbacks changed must not be split over two commits.
            run(FramePhase.Documents);
            unbiasedClock.record();
            preferences.beginCommit();
        }
    }

    void stepPhysics()
    {
        run(FramePhase.BeforePhysicsSteps);
        while (clock.tryBeginPhysicsStep())
        {
            world.call(Callback.PhysicsStep);
            run(FramePhase.StepAnimation);
            run(FramePhase.Solver);
            run(FramePhase.Contacts);
            world.routines.resume(RoutineMoment.PhysicsStep);
        }

        run(FramePhase.AfterPhysicsSteps);
    }

    void run(FramePhase phase)
    {
        var list = hooks[(int)phase];
        for (var index = 0; index < list.Count; index++)
        {
            try
            {
                list[index]();
            }
            catch (Exception exception)
            {
                CrashReports.record(exception, $"the frame's {phase} phase");
            }
        }
    }
}

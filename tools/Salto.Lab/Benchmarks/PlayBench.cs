using Salto.Economy.Teaching;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Platform.Storage;

namespace Salto.Lab.Benchmarks;

/// <summary>What the whole game costs, short of drawing, in the first second of a jump in the first location.</summary>
public static class PlayBench
{
    private const int FramesPerSecond = 60;

    public static double frameVersusBarePhysics()
    {
        using var rehearsal = rehearse();

        // A jump runs much of the game's code only a few times, so the runtime needs many to optimise it all.
        for (int jump = 0; jump < 100; jump++)
        {
            takeOff(rehearsal);
            fly(rehearsal);
        }

        var bareSecond = Measure.bareSteps((int)Math.Round(1 / JumpTiming.StepSeconds));
        return Measure.ratio(() => fly(rehearsal), bareSecond, prepare: () => takeOff(rehearsal));
    }

    public static double bytesPerFrame() => bytesPerFrame(files: null);

    /// <summary>Leaves out the frames in which a coin is taken: each sends off a new mark of about 3 KB.</summary>
    /// <remarks>
    /// The saves keep up: a save still being written would put off the next, and with it a snapshot of the store, to a
    /// frame that depends on how busy the machine is. The first flight is not counted: its lists grow to the size that
    /// they keep, and it runs code for the first time, whose one-time costs fall on whichever app of the process runs
    /// it first.
    /// </remarks>
    /// <param name="files">What the saves are written to, when not the session's own disk.</param>
    public static double bytesPerFrame(IFileSystem? files)
    {
        using var rehearsal = rehearse(files);
        rehearsal.game.savesKeepUp = true;
        takeOff(rehearsal);
        fly(rehearsal);

        var (bytes, frames, coins, before) = (0L, 0, 0, 0L);
        for (int jump = 0; jump < 10; jump++)
        {
            takeOff(rehearsal);
            rehearsal.game.afterFrame = count;
            (coins, before) = (0, Measure.bytesBeforeWork());
            fly(rehearsal);
            rehearsal.game.afterFrame = null;
        }

        return (double)bytes / frames;

        void count()
        {
            long now = GC.GetAllocatedBytesForCurrentThread();
            if (Autopilot.character.lastJumpPickedUpCoinAmount == coins)
                (bytes, frames) = (bytes + now - before, frames + 1);

            (coins, before) = (Autopilot.character.lastJumpPickedUpCoinAmount, Measure.bytesBeforeWork());
        }
    }

    /// <summary>A game whose player has jumped before, so that the tutorial is over.</summary>
    private static Rehearsal rehearse(IFileSystem? files = null)
    {
        var game = new GameSession(adjustSetup: setup => setup with { files = files ?? setup.files });
        var rehearsal = new Rehearsal(Visits.locationIds[0], game);
        Tutorials.i.disabled = true;
        rehearsal.restart();
        rehearsal.pilot.jump(firstJump);
        rehearsal.game.frameSeconds = 1.0 / FramesPerSecond;
        return rehearsal;
    }

    private static JumpTiming firstJump => WinningScripts.of(Visits.locationIds[0])[0];

    private static void takeOff(Rehearsal rehearsal)
    {
        rehearsal.restart();
        rehearsal.pilot.takeOff(firstJump.hold);
    }

    private static void fly(Rehearsal rehearsal)
    {
        const int FramesTucked = 50;
        rehearsal.game.input.press(Key.Space);
        rehearsal.game.run(FramesTucked);
        rehearsal.game.input.release(Key.Space);
        rehearsal.game.run(FramesPerSecond - FramesTucked);
    }
}

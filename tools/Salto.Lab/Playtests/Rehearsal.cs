using System.Threading;
using System.Threading.Tasks;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Playtests;

/// <summary>A game of its own in which one location is tried again and again, each time from its start.</summary>
public sealed class Rehearsal : IDisposable
{
    /// <summary>Real seconds within which the messages that the end of a run opens must be turned down.</summary>
    const float MessageSeconds = 5;

    readonly IReadOnlyList<Rehearsal> company;
    readonly SemaphoreSlim? cores;

    /// <param name="sideBySide">Games of the location that try a timing at once in <see cref="shake"/>.</param>
    /// <param name="cores">Taken by each try, so that rehearsals of many locations share the machine.</param>
    public Rehearsal(string locationId, GameSession? game = null, int sideBySide = 1, SemaphoreSlim? cores = null)
    {
        this.game = game ?? new GameSession();
        this.game.frameSeconds = JumpTiming.StepSeconds;
        this.game.visit(locationId);
        this.cores = cores;
        pilot = new Autopilot(this.game);

        // Each game of its own seed, so that tries made side by side shake otherwise.
        company = [this, .. Enumerable.Range(1, sideBySide - 1)
            .Select(index => new Rehearsal(locationId, new GameSession(seed: 1 + index), cores: cores))];
        this.game.app.makeCurrent();
    }

    public GameSession game { get; }

    public Autopilot pilot { get; }

    /// <summary>Runs at the start of every try, in each game side by side, for instance to choose a trick.</summary>
    public Action? prepareRun
    {
        get => prepareRunHere;
        set
        {
            foreach (var each in company)
                each.prepareRunHere = value;
        }
    }

    Action? prepareRunHere;

    public int tries { get; private set; }

    /// <summary>Gives up the run in progress, as the pause dialog would, and starts another.</summary>
    public void restart()
    {
        game.app.makeCurrent();
        GameManager.i.userAcceptedCancelGameplay(MessageBox.Result.CANCEL);

        // Key events of a jump that was cut short arrive one in each frame, and must not reach the next run.
        game.run(4);

        // At a low frame rate the end of a run offers low detail, which a player would turn down. A message does not
        // hear keys in its first moments, so one that is still up is answered once it does: a run started beneath it
        // would give it the first press of the jump.
        for (var since = Clock.realTime; MessageBox.i.isOpen(); game.press(Key.Escape))
        {
            if (Clock.realTime - since > MessageSeconds)
                throw new InvalidOperationException(
                    $"\"{MessageBox.i.shownView?.title}\" stayed up {MessageSeconds} s after the end of a run.");
        }

        GameManager.i.startPlaying();
        game.run();
        prepareRunHere?.Invoke();
        tries++;
    }

    /// <summary>Replays the jumps that lead up to a checkpoint and then tries one timing for it.</summary>
    public JumpResult attempt(IReadOnlyList<JumpTiming> leadUp, JumpTiming timing)
    {
        cores?.Wait();
        try
        {
            restart();
            return pilot.play(leadUp) ? pilot.jump(timing) : new JumpResult { wasReached = false };
        }
        finally
        {
            cores?.Release();
        }
    }

    /// <summary>Runs once in each game side by side, for instance to own what the tries play with.</summary>
    public void inEveryGame(Action action)
    {
        foreach (var each in company)
        {
            each.game.app.makeCurrent();
            action();
        }

        game.app.makeCurrent();
    }

    /// <summary>Tries a timing until it is plain whether it counts into a window, in every game side by side.</summary>
    /// <remarks>
    /// The games take their tries in rounds, each game one try a round, so what each has played, and with it how its
    /// arms shake, is the same however the machine runs them.
    /// </remarks>
    /// <param name="first">A try made already, which counts first.</param>
    public ShakenTries shake(IReadOnlyList<JumpTiming> leadUp, JumpTiming timing, JumpResult? first = null)
    {
        var tries = new ShakenTries();
        if (first != null)
            tries.add(first);
        while (tries.left > 0)
        {
            var round = new JumpResult[Math.Min(company.Count, tries.left)];
            Parallel.For(0, round.Length, index => round[index] = company[index].attempt(leadUp, timing));
            Array.ForEach(round, tries.add);
        }

        game.app.makeCurrent();
        return tries;
    }

    /// <summary>Tries a timing once at each of the playtest's frame rates, and passes it only if it passes at all.</summary>
    /// <remarks>
    /// The figure's arms shake at random in the air, and a frame rate decides which steps a key can fall on, so one
    /// landing proves little. Each try draws the shaking anew; a timing that lands at the edge of its window fails one.
    /// </remarks>
    public JumpResult attemptAtEveryRate(IReadOnlyList<JumpTiming> leadUp, JumpTiming timing)
    {
        var (tries, usual) = (new List<JumpResult>(), game.frameSeconds);
        foreach (var rate in Playtest.FrameRates)
        {
            game.frameSeconds = 1.0 / rate;
            tries.Add(attempt(leadUp, timing));
            if (!tries[^1].passed)
                break;
        }

        game.frameSeconds = usual;
        return JumpResult.together(tries);
    }

    public void Dispose()
    {
        foreach (var other in company.Skip(1))
            other.Dispose();
        game.Dispose();
    }
}

using System.Runtime.CompilerServices;
using Salto.Character.Control;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Lab.Playtests;

/// <summary>A new player's way through the game with keys and clicks alone: menu, location, result, menu.</summary>
public sealed class Campaign : IDisposable
{
    const int MostInterruptions = 40;

    /// <param name="jumpPower">
    /// Scales the figure's take-off speed, as a harder game would: the playtest must lose with a much weaker figure.
    /// </param>
    public Campaign(int framesPerSecond = 60, long seed = 1, float jumpPower = 1)
    {
        game = new GameSession(seed) { frameSeconds = 1.0 / framesPerSecond };
        var weakening = new Weakening(jumpPower);
        game.afterFrame = () =>
        {
            if (keepsLedger)
                ledger.watch();
            weakening.apply();
        };
    }

    public GameSession game { get; }

    /// <summary>Whether the ledger follows the coins; it is of the locations alone, so it stops before an endless run.</summary>
    public bool keepsLedger { get; set; } = true;

    /// <summary>Where the last run played went wrong, for a lost game; empty when it went wrong in no jump.</summary>
    public string lastMiss { get; private set; } = "";

    /// <summary>The player's coins after each location won.</summary>
    public Ledger ledger { get; } = new();

    /// <summary>Plays the locations in order, and counts how many were won before the first loss.</summary>
    public int beat(IEnumerable<string> ids, Func<string, IReadOnlyList<JumpPlan>> planOf) =>
        ids.TakeWhile(id => beat(id, planOf(id))).Count();

    /// <summary>Goes to the menu, picks a location from the list and plays it to its result.</summary>
    public bool beat(string id, IReadOnlyList<JumpPlan> plan)
    {
        tapWhenClear("Locations");
        game.tap(id);
        game.waitUntil(() => GameManager.i.inGame && LevelManager.i.ActiveLevel?.Id == id);
        if (plan.Count == 0 || !play(plan) || !game.runUntil(() => !GameManager.i.inGame))
            return false;

        var sawResult = declineUntil(() => GameManager.i.resultScreen.isActiveAndEnabled);
        ledger.endRun();
        return sawResult && LevelManager.i.GetLevelForId(id)!.HasCompleted;
    }

    /// <summary>Switches the endless mode on and counts the levels won in one run, up to a number.</summary>
    public int runEndlessly(int levels, Func<string, IReadOnlyList<JumpPlan>> planOf)
    {
        tapWhenClear("Endless switch");
        tapWhenClear("Play");
        var jumps = 0;
        for (var won = 0; won < levels; won++)
        {
            if (!game.runUntil(() => GameManager.i.inGame))
                return won;

            var plan = planOf(LevelManager.i.ActiveLevel!.Id);
            jumps += plan.Count;
            var passed = play(plan) && game.runUntil(() => !GameManager.i.inGame);
            if (!passed || GameManager.i.modeManagerSinglePlayer.totalJumps != jumps)
                return won;
        }

        return levels;
    }

    public void Dispose() => game.Dispose();

    bool play(IReadOnlyList<JumpPlan> plan)
    {
        var pilot = new Autopilot(game);
        var passed = pilot.play(plan);
        lastMiss = pilot.lastJump is ({ } number, { passed: false } result)
            ? FormattableString.Invariant($"jump {number} of {LevelManager.i.ActiveLevel?.Id}: {result.describeMiss()}")
            : "";
        return passed;
    }

    void tapWhenClear(string target)
    {
        declineUntil(() => game.sees(target));
        game.tap(target);
    }

    /// <summary>Backs out of whatever is in the way, such as rewards, offers and ads.</summary>
    bool declineUntil(Func<bool> arrived)
    {
        for (var interruptions = 0; interruptions < MostInterruptions; interruptions++)
        {
            game.runFor(1);
            if (arrived())
                return true;

            game.press(Key.Escape);
        }

        return false;
    }
}

/// <summary>Scales each figure's jump power once, and again whenever the game sets it anew.</summary>
sealed class Weakening(float jumpPower)
{
    readonly ConditionalWeakTable<CharacterController, StrongBox<float>> set = [];

    public void apply()
    {
        if (jumpPower == 1 || !LevelDetails.hasInstance || LevelDetails.i.currentCharacterController is not { } figure)
            return;

        if (set.TryGetValue(figure, out var last) && last.Value == figure.leveledValueJumpPower)
            return;

        figure.leveledValueJumpPower *= jumpPower;
        set.AddOrUpdate(figure, new StrongBox<float>(figure.leveledValueJumpPower));
    }
}

/*
 * Plays the game as seeded, imprecise players until their coins cover an upgrade of the starting
 * character and then another character, failing if either takes too many runs. The test repeats
 * play, which makes one attempt and returns to the menu. Run count, location and random generator
 * carry over from the first goal to the second.
 */
using Salto.Economy.Sinks;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Game.Gameplay;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Xunit.Abstractions;

namespace Salto.Tests.Journeys;

/// <summary>Holds the prices to what a clumsy new player earns without ads, gifts or claimed missions.</summary>
public class PacingJourneys(ITestOutputHelper output)
{
    /// <summary>How far, in physics steps, the player's timing strays either way from one that wins.</summary>
    const int Clumsiness = 7;

    const int LastHarbourLocation = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void anUpgradeComesWithinThreeRunsAndACharacterAfterItWithinFifteen(int seed)
    {
        using var game = new GameSession(seed) { frameSeconds = JumpTiming.StepSeconds };
        game.waitFor("Play");
        var nerves = new RandomGenerator(seed);
        var upgrade = ((LeveledValueItem)Purse.characters._activeItem!).getLeveledValue(0);
        var character = new InventorySink { targetInventory = Purse.characters }.sinkValue(null)!;
        int runs = 0;
        int location = 0;

        playUntilAffordable(upgrade.getNextUpgradePrice()!, "first upgrade", mostRuns: 3);
        upgrade.startUpgrade();
        playUntilAffordable(character, "second character", mostRuns: 15);

        void playUntilAffordable(CommodityValue price, string goal, int mostRuns)
        {
            // The run count is not reset between the goals, so mostRuns limits the total: if the
            // upgrade took 3 runs, the character has 12 left.
            while (runs < mostRuns && !price.canBeDecFromTarget(false))
            {
                runs++;
                // A win moves on one location, up to index 3, which then repeats; a loss replays
                // the same one.
                if (play(game, Visits.locationIds[location], nerves))
                    location = Math.Min(location + 1, LastHarbourLocation);
            }

            output.WriteLine($"{goal}: {Purse.coins.amount} of {price.amount} coins after {runs} runs");
            Assert.True(price.canBeDecFromTarget(false), $"No {goal} within {mostRuns} runs.");
        }
    }

    static bool play(GameSession game, string locationId, RandomGenerator nerves)
    {
        // The query is lazy, so the random offsets are drawn only as the autopilot's script is
        // read.
        var script = WinningScripts.of(locationId).Select(jump => new JumpTiming(shaky(jump.hold), shaky(jump.tuck)));
        bool won = game.startRun(locationId).play(script);

        game.waitUntil(() => !GameManager.i.inGame || ContinueDialog.i._isOpen);
        if (ContinueDialog.i._isOpen)
            game.tap("No thanks");

        // Declining the offer does not end the gameplay at once, so this waits again before
        // leaving for the menu.
        game.waitUntil(() => !GameManager.i.inGame);
        game.goHome();
        return won;

        int shaky(int steps) => steps + nerves.range(-Clumsiness, Clumsiness + 1);
    }
}

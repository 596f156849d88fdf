/*
 * Plays the game in a process of its own, picking random trips to buy, jump or pause, and reports
 * its holdings on standard output for KillCheck to read. The constructor hooks tell into the
 * Documents phase of the frame, and play then drives the game from trip to trip. The field
 * purchase links the two: buy notes the state and price before the tap, and tell compares new
 * holdings with them and clears the field once the purchase is complete. Diary entries go to
 * standard error, apart from the lines that KillCheck parses.
 */
using System.CommandLine;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Lab.Sessions;
using Salto.Lab.Soaks;
using Salto.Platform.Widgets.Text;

namespace Salto.Lab.Kills;

/// <summary>What <see cref="KillCheck"/> kills: a process that plays and buys, and says what it holds.</summary>
/// <remarks>Each line is printed in the frame that changed the holdings, before that frame's save can begin.</remarks>
sealed class Shopper
{
    /// <summary>
    /// KillCheck recognises lines by these prefixes. The ones ending in a space are followed by
    /// holdings or by the name of a purchase.
    /// </summary>
    public const string Whole = "whole ";
    public const string HalfMade = "half ";
    public const string Bought = "bought ";
    public const string Saved = "saved";
    public const string Ready = "ready";

    readonly GameSession game;
    readonly RandomGenerator dice;
    readonly HangCheck way;
    Holdings told;
    (Holdings before, int price, string name)? purchase;

    Shopper(string folder, int round)
    {
        dice = new RandomGenerator(round);
        game = open(folder, round);
        game.app.on(FramePhase.Documents, tell);
        var diary = new Diary(Console.Error);
        game.afterFrame = () => diary.seconds += Clock.realDeltaTime;
        way = new HangCheck(game, new RandomPlayer(game, dice, diary), diary);
    }

    public static Command command()
    {
        var folder = new Argument<string>("folder");
        var round = new Argument<int>("round");
        var command = new Command("shopper") { folder, round };
        command.Hidden = true;
        command.SetAction(arguments => new Shopper(arguments.GetValue(folder)!, arguments.GetValue(round)).play());
        return command;
    }

    /// <summary>The game on a lasting folder and the real disk store, an hour later with each round.</summary>
    public static GameSession open(string folder, int round) => new(round, adjustSetup: setup =>
    {
        ((ManualClock)setup.clock).advance(TimeSpan.FromHours(round));
        return setup with { dataFolder = folder, files = new DiskFileSystem() };
    });

    void play()
    {
        game.waitUntil(() => Progress.isReadable);
        // If goHome returns false the loop ends and with it the process, which KillCheck reports
        // as the game ending by itself.
        for (var trip = 0; way.goHome(); trip++)
        {
            // The first trip is slow while the code is compiled, and would take most of the kills.
            if (trip == 1)
                Console.WriteLine(Ready);
            // Topped up while no purchase is open, so tell reports the new sum as whole: 2900
            // coins become 7900.
            if (Purse.coins.amount < 3000)
                Purse.coins.add(5000, false, false);

            try
            {
                dice.pick<Action>(visitStore, visitStore, upgrade, learnTrick, spin, jump, pause)();
            }
            catch (TimeoutException)
            {
                // Sold out, or something came up in between.
            }

            // A purchase that had no effect in time is dropped here; otherwise the next change of
            // holdings would be measured against its old state and price.
            purchase = null;
        }
    }

    void visitStore()
    {
        game.tap("Store");
        var product = dice.pick("Coin magnet", "Supply crate", "Supply crate", "Bigger battery", "Mia", "Kai", "Bruno");
        buy(product, $"{product} row/Buy");
    }

    void upgrade()
    {
        game.tap("Characters");
        game.tap("Upgrade");
        buy("upgrade", "Upgrades/Buy");
    }

    void learnTrick()
    {
        game.tap("Tricks");
        buy("trick", "Tricks page/Buy");
    }

    void spin()
    {
        game.tap("Capsules");
        game.tap("Lucky board");
        buy("spin", "Spin");
    }

    void jump()
    {
        game.tap("Play");
        game.waitUntil(() => GameManager.i.inGame);
        new Autopilot(game).play(WinningScripts.of(LevelManager.i.ActiveLevel!.Id).Take(dice.range(1, 5)));
    }

    void pause()
    {
        game.app.setPaused(true);
        // Printed after the pause, since KillCheck takes it as proof that the last whole line
        // before it has been saved.
        Console.WriteLine(Saved);
        game.app.setPaused(false);
    }

    void buy(string name, string button)
    {
        // The button is reached before the holdings are noted, so that frames spent on the way do
        // not fall between the note and the tap.
        var point = game.reach(button);
        var labels = game.waitFor(button).getAllInChildren<Label>();
        // The digits of all labels on the button are joined, so "1,200" gives 1200. No digits, or
        // too many for an int, end the attempt as a timeout, which play passes over.
        var digits = labels.SelectMany(label => label.text).Where(char.IsAsciiDigit).ToArray();
        purchase = (Holdings.now, int.TryParse(digits, out var price) ? price : throw new TimeoutException(), name);
        game.tapAt(point);
        // Lets frames run until tell has cleared the purchase or the limit is reached, which is
        // longer for a spin.
        game.runUntil(() => purchase is null, name == "spin" ? 15 : 0.5);
    }

    void tell()
    {
        if (!Progress.isReadable || Holdings.now is var holdings && holdings == told)
            return;

        told = holdings;
        // With 1000 coins before and a price of 250, 750 coins with the old goods are half made,
        // and so are 1000 coins with new goods. 750 coins with new goods are whole.
        var isHalfMade = purchase is var (before, price, _) && holdings.isHalfWayFrom(before, price);
        Console.WriteLine((isHalfMade ? HalfMade : Whole) + holdings);
        // A half made purchase stays open, so that the next change is still compared with the
        // state before the tap.
        if (isHalfMade || purchase is null)
            return;

        Console.WriteLine(Bought + purchase.Value.name);
        purchase = null;
    }
}

/*
 * Plays a seeded soak on a background thread while the calling thread waits for it. The two share
 * one diary: the soak moves its seconds on after each frame and adds findings, and the waiting
 * side reads the seconds to tell a long run from a stuck one. A clean diary ends the command with
 * 0, any other with 1.
 */
using System.CommandLine;
using System.Threading;

namespace Salto.Lab.Soaks;

/// <summary>The <c>soak</c> command: runs a <see cref="Soak"/>, and prints what it reached and what it found.</summary>
public static class SoakCommand
{
    /// <summary>
    /// Real time between two looks at the diary. A freeze just after a look passes the next one, so
    /// it is reported after two to four minutes.
    /// </summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(2);

    public static Command command()
    {
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { DefaultValueFactory = _ => 60, Description = "Of game time." };
        var trace = new Option<bool>("--trace") { Description = "Prints every step that the player takes." };
        var command = new Command("soak", "Lets a random player loose on the game.") { seed, minutes, trace };
        command.SetAction(arguments =>
            run(arguments.GetValue(seed), arguments.GetValue(minutes), arguments.GetValue(trace)) ? 0 : 1);
        return command;
    }

    static bool run(long seed, double minutes, bool trace)
    {
        var diary = new Diary(Console.Out, trace);
        var thread = new Thread(() =>
        {
            using var soak = new Soak(seed, diary);
            soak.play(minutes * 60);
            Console.Write(soak.coverage);
        });
        // A stuck frame cannot be stopped, and a foreground thread would keep the process alive
        // after the report.
        thread.IsBackground = true;
        thread.Start();

        // A frame that never returns cannot be noticed from inside.
        for (double seen = -1; !thread.Join(LongestFrame); seen = diary.seconds)
        {
            if (diary.seconds != seen)
                continue;

            diary.report(Finding.Hang, "a frame did not return");
            break;
        }

        // The length matters as much as the seed: resets are allowed only in the last tenth of it.
        if (!diary.isClean)
            Console.WriteLine($"To repeat: soak --seed {seed} --minutes {minutes} --trace");
        Console.WriteLine(diary.summary);
        return diary.isClean;
    }
}

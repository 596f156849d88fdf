/*
 * Prints a table with one row per trick and one cell per drop height. The action set in command
 * narrows the shipped trick ids by their ending, and describe builds each row by giving cell a new
 * Exercise for every drop. The cell gets its figures from ReleaseWindow.search, which plays out
 * the jumps, so nearly all the running time goes there.
 */
using System.CommandLine;

namespace Salto.Lab.Practice;

/// <summary>
/// The <c>reach</c> command: what each trick can do from each height, for whoever lays out a location.
/// </summary>
public static class Reach
{
    public static Command command()
    {
        var only = new Option<string>("--only") { Description = "Only the tricks whose id ends like this." };
        var character = new Option<string>("--character") { DefaultValueFactory = _ => Repertoire.characterIds[0] };
        var upgraded = new Option<bool>("--upgraded") { Description = "With every upgrade bought." };
        var hold = new Option<double?>("--hold") { Description = "Seconds of aiming or running up." };
        var drops = new Option<float[]>("--drop") { Description = "Metres.", DefaultValueFactory = _ => [0, 2, 5] };
        var command = new Command("reach", "Prints each trick's distance and release windows.")
        {
            only, character, upgraded, hold, drops,
        };
        command.SetAction(arguments =>
        {
            string ending = arguments.GetValue(only) ?? "";
            var tricks = Repertoire.trickIds.Where(id => id.EndsWith(ending, StringComparison.Ordinal));
            // Up to three tricks are worked out at once, yet AsOrdered hands the rows back in
            // catalog order, and only this loop writes to the console.
            foreach (string line in tricks.AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(describe))
                Console.WriteLine(line);

            string describe(string trick) => $"{trick,-38}" + string.Concat(arguments.GetRequiredValue(drops).Select(
                drop => cell(arguments.GetValue(hold), new Exercise(trick, drop)
                {
                    character = arguments.GetRequiredValue(character),
                    fullyUpgraded = arguments.GetValue(upgraded),
                })));
        });
        return command;
    }

    private static string cell(double? holdSeconds, Exercise exercise)
    {
        // The length after the plus sign counts one search step beyond the last landing tuck, so a
        // window with a single landing tuck shows +33 ms, not 0.
        var windows = ReleaseWindow.search(exercise, holdSeconds).Select(window => FormattableString.Invariant(
            $"{window.flips}x {window.distance:0.0} m {window.from:0.00} s +{window.milliseconds:0} ms"));
        return FormattableString.Invariant($" | drop {exercise.drop}: {string.Join(", ", windows),-25}");
    }
}

/*
 * Offers the picture sets as a command-line command that takes a target folder and an optional
 * name filter. The command method declares the arguments and hands them to run, which picks the
 * matching sets, opens one Photographer and passes it to each set in turn. The exit code is 0 when
 * the chosen sets have run, and 1 when no set matches or the display fails.
 */
using System.CommandLine;
using Salto.Desktop.Shell;

namespace Salto.Lab.Pictures;

/// <summary>The <c>gallery</c> command: draws the game's screens and places into PNG files.</summary>
public static class Gallery
{
    /// <summary>
    /// The names are what the filter is matched against and what the error message lists. Sets run
    /// in the order of this table, whatever the filter.
    /// </summary>
    static readonly (string name, Action<Photographer> shoot)[] Sets =
    [
        ("art", ArtSheets.shoot),
        ("widgets", WidgetSheet.shoot),
        ("lists", LevelListPictures.shoot),
        ("postcards", LevelListPictures.shootPostcards),
        ("road", RoadPictures.shoot),
        ("results", ResultPictures.shoot),
        ("locations", LocationPictures.shoot),
        ("collection", CollectionPictures.shoot),
        ("ads", AdPictures.shoot),
        ("club", ClubPictures.shoot),
        ("messages", MessagePictures.shoot),
        ("coming-back", ComingBackPictures.shoot),
        ("figures", FigureSheets.shoot),
        ("clips", ClipSheets.shoot),
        ("spending", SpendingPictures.shoot),
        ("pages", PagePictures.shoot),
        ("rewards", RewardPictures.shoot),
        ("interruptions", InterruptionPictures.shoot),
        ("cover", CoverPicture.shoot),
    ];

    public static Command command()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the sets whose name contains this." };
        var command = new Command("gallery", "Draws pictures of the game; needs a display.") { folder, only };
        command.SetAction(arguments => run(arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? ""));
        return command;
    }

    static int run(string folder, string only)
    {
        // A case-sensitive match on any part of the name: "cl" chooses both "club" and "clips".
        var chosen = Sets.Where(set => set.name.Contains(only, StringComparison.Ordinal)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such set. There are: {string.Join(", ", Sets.Select(set => set.name))}.");
            return 1;
        }

        try
        {
            // The photographer opens a hidden window, so it is created after the filter has found
            // something and inside the try, where a DisplayException becomes a message and exit
            // code 1. Other exceptions, such as a stored script that fails, pass through; pictures
            // saved before that stay on disk.
            using var photographer = new Photographer(folder);
            foreach (var set in chosen)
                set.shoot(photographer);
            return 0;
        }
        catch (DisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}

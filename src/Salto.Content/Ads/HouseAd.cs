/*
 * Holds a fixed list of invented ads and registers a card template and a poster for each. An ad's
 * index in the list is the number in both of its paths, so reordering the list changes which ad a
 * path leads to. The card and poster are handed over as lambdas, not built here.
 */
using Salto.Content.Theme;
using Salto.Platform.Providers.Ads;

namespace Salto.Content.Ads;

/// <summary>One of the made-up businesses of the game's world, advertised on cards and posters.</summary>
public sealed record HouseAd(string firstLine, string secondLine, string slogan, string icon, Tone tone)
{
    static readonly HouseAd[] All =
    [
        new("TUCK", "& ROLL", "The bakery that always turns out well", "cookie", Tone.Coral),
        new("GULL", "FERRIES", "The dry way across the harbour", "sailboat", Tone.Blue),
        new("SURE", "FOOT", "Trainers that stick the landing", "sneaker-move", Tone.Teal),
        new("PEAK", "COCOA", "Warm hands at any height", "coffee", Tone.Violet),
    ];

    public static void addTo(ContentLibrary content)
    {
        // Index() counts from 0, so the four ads get the numbers 0 to 3.
        foreach (var (number, ad) in All.Index())
        {
            content.addTemplate(AdCardFrame.cardPath(number), root => HouseAdCard.build(root, ad));
            content.add(AdCardFrame.posterPath(number), () => HouseAdPoster.paint(ad));
        }
    }
}

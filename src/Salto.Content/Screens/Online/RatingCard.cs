/*
 * Builds the rating dialog, in which the row of stars comes first and the store question after it.
 * All behaviour lies in RatingStarsDialog: build creates it early, because the close button, the
 * stars and the store button take its methods as handlers, then hands it the displays and the two
 * question roots as they are made.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Economy.Values;
using Salto.Interface.Controls;
using Salto.Platform.Widgets;
using Salto.Services.Prompts;

namespace Salto.Content.Screens.Online;

/// <summary>The dialog that asks for stars, and then for the same in the store.</summary>
static class RatingCard
{
    const int Stars = 5;

    public static RatingStarsDialog build(Component parent, CurrencyValue reward)
    {
        var dialog = parent.dialog("Rating dialog", "Enjoying it?", Tone.Violet);
        var rating = dialog.root.sceneObject.add(new RatingStarsDialog
        {
            ratingReward = reward,
            ratingRewardView = OnlineMessages.thanks("Thank you!", "That means a lot to us."),
        });
        dialog.body.closeButton(rating.hide);

        var row = dialog.body.row(6).sized(0, 84);
        // Select is lazy, so no star exists until the spread on the next line runs it. Running it
        // a second time would add another five stars to the row.
        var lit = Enumerable.Range(1, Stars).Select(count => addStar(row, count, rating));
        rating.starDisplay = row.sceneObject.add(new SceneObjectSetValueDisplay { sceneObjects = [.. lit] });
        rating.initialQuestionRoot =
            dialog.body.paragraph("How many stars does Salto earn?", TextStyle.Body).sceneObject;

        var store = dialog.body.column(12).named("Store question");
        store.paragraph("Lovely! Would you say so in the store too?", TextStyle.Body);
        rating.ratingRewardDisplay = store.row(6).sized(0, 40).showingValue(TextStyle.Heading, "+${value}");
        store.button("To the store", Tone.Green, rating.continueToGooglePlay);
        rating.storeQuestionRoot = store.sceneObject;
        return rating;
    }

    /// <summary>
    /// Returns the picture laid over the star, not the icon beneath that takes the press, so only
    /// the upper picture goes to the star display. The pop's second argument grows with the count,
    /// from 0.04 for the first star to 0.2 for the fifth.
    /// </summary>
    static SceneObject addStar(Widget row, int count, RatingStarsDialog rating)
    {
        var star = row.icon("star", 68, Palette.Track).named($"{count} stars").with(new HoverSwell());
        star.clickable(() => rating.starRatingGiven(count));
        return star.picture(Pictures.Star, 68).popping(0.2f, 0.04f * count).sceneObject;
    }
}

/*
 * Tracks which placements hold a house ad and reports each step to the listener. A request marks
 * its placement as loaded, a show uses that mark up and puts up a card, and the card's closed
 * callback ends the round through cardClosed.
 */
using Salto.Platform.Providers.Ads;

namespace Salto.Providers.Ads;

/// <summary>House cards of one kind; they need no download, so a request is answered at once.</summary>
sealed class HouseAdSource(float seconds, string waitingNote, string finishedNote) : IAdSource
{
    readonly HashSet<string> loaded = [];

    public IAdListener? listener { get; set; }

    public bool started { get; set; }

    /// <summary>
    /// Stock is asked again here, so a loaded placement stops being available once the behaviour
    /// turns Unavailable.
    /// </summary>
    public bool isAvailable(string placementId) => loaded.Contains(placementId) && HouseAds.current.inStock;

    public void request(string placementId)
    {
        listener?.OnRequestStart(placementId);
        if (started && HouseAds.current.inStock)
        {
            loaded.Add(placementId);
            listener?.OnAvailable(placementId);
        }
        else
        {
            listener?.OnUnavailable(placementId);
        }
    }

    public void show(string placementId)
    {
        // Read before the removal below, which would make it false.
        var wasAvailable = isAvailable(placementId);
        // Even a failed show uses up the load; another needs a new request.
        loaded.Remove(placementId);
        if (!wasAvailable || HouseAds.current.behaviour == HouseAdBehaviour.Failing)
        {
            listener?.OnShowFailure(placementId, "the house ad could not be shown");
            return;
        }

        var number = HouseAds.current.takeNext();
        HouseAds.showCard(number, new HouseCard
        {
            seconds = seconds,
            waitingNote = waitingNote,
            finishedNote = finishedNote,
            closed = watched => cardClosed(placementId, watched),
        });
        listener?.OnShow(placementId, $"house ad {number}");
    }

    /// <summary>
    /// A listener that is no IRewardedAdListener hears only OnHide.
    /// </summary>
    void cardClosed(string placementId, bool watched)
    {
        (listener as IRewardedAdListener)?.OnCompletion(placementId, watched);
        listener?.OnHide(placementId);
    }
}

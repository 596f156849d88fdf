using Salto.Economy.Items;

namespace Salto.Game.Score;

/// <summary>Adds a score event for every trick of a catalog, from its "points" and "title".</summary>
/// <remarks>It must be created after the catalog and before the score.</remarks>
public sealed class TrickScores : Component
{
    public Catalog tricks = null!;
    public ArcadeScore score = null!;
    public int defaultPoints = 100;

    protected override void onCreate()
    {
        var trickEvents = tricks.items.Select(trick =>
            new ArcadeScore.ScoreEvent(trick._id, trick.data.getInt("points", defaultPoints), trick._title));
        score.events = [.. score.events, .. trickEvents];
    }
}

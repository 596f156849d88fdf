namespace Salto.Game.Score;

/// <summary>The score triggers below one object, to be reset together.</summary>
public sealed class ArcadeScoreTriggers : Component
{
    public ArcadeScoreTrigger[] triggers = [];

    protected override void onCreate() => triggers = [.. getAllInChildren<ArcadeScoreTrigger>()];

    public void resetAll()
    {
        foreach (var trigger in triggers)
            trigger.reset();
    }
}

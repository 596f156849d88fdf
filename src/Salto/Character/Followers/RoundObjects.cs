namespace Salto.Character.Followers;

/// <summary>Tells the round to the round objects that were active below it when it was created.</summary>
public sealed class RoundObjects : Component
{
    public int forceRound = -1;

    private RoundObject[] roundObjects = [];

    public void prepareRound(int num)
    {
        foreach (var roundObject in roundObjects)
            roundObject.startRound(forceRound >= 0 ? forceRound : num);
    }

    protected override void onCreate() => roundObjects = [.. getAllInChildren<RoundObject>()];
}

using Salto.Foundation.Statistics;

namespace Salto.Interface.Viewers;

/// <summary>Shows an object once so many gameplays have been played since the app started.</summary>
public sealed class ActivateBasedOnGameplayStat : Component
{
    public SceneObject? target;
    public bool activateOnEnable = true;

    /// <summary>0 or less is never reached.</summary>
    public int afterSessionGameplays = -1;

    public bool not;

    protected override void onEnable()
    {
        if (activateOnEnable)
            activate();
    }

    public void activate()
    {
        var reached = afterSessionGameplays > 0 && GameplayStats.i.sessionGameplays >= afterSessionGameplays;
        target?.setActive(reached != not);
    }
}

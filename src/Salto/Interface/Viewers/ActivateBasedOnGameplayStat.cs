using Salto.Foundation.Statistics;

namespace Salto.Interface.Viewers;

/// <summary>Shows an object once so many gameplays have been played since the app started.</summary>
/// <remarks>Once it has set its object, it follows the count while its screen is up.</remarks>
public sealed class ActivateBasedOnGameplayStat : Component, IStoredStateView
{
    public SceneObject? target;
    public bool activateOnEnable = true;

    /// <summary>0 or less is never reached.</summary>
    public int afterSessionGameplays = -1;

    public bool not;

    bool activated;

    protected override void onEnable()
    {
        if (activateOnEnable)
            activate();
    }

    public void showStoredState()
    {
        if (activated)
            activate();
    }

    public void activate()
    {
        activated = true;
        var reached = afterSessionGameplays > 0 && GameplayStats.i.sessionGameplays >= afterSessionGameplays;
        target?.setActive(reached != not);
    }
}

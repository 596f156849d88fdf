using Salto.Economy.Teaching;

namespace Salto.Game.Replay;

/// <summary>Shows an object by the state of the replay recorder, and optionally not during tutorials.</summary>
public abstract class RecordingActivator : Component
{
    // A tutorial page may be shown in the same frame, after this screen.
    const float RecheckDelay = 0.1f;

    public SceneObject target = null!;
    public bool disableDuringTorials;

    bool hiddenByTutorial => disableDuringTorials && Tutorials.i.isAnyPagesActive();

    protected abstract bool shouldShow(ReplayRecorder recorder);

    protected override void onEnable()
    {
        var show = shouldShow(ReplayRecorder.i) && !hiddenByTutorial;
        target.setActive(show);
        if (show && disableDuringTorials)
            callAfter(RecheckDelay, recheckTutorials);
    }

    void recheckTutorials()
    {
        if (hiddenByTutorial)
            target.setActive(false);
    }
}

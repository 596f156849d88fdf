using Salto.Foundation.Singletons;
using Salto.Game.Gameplay;

namespace Salto.Game.Boot;

/// <summary>What follows a level load: the scene's own actions, or play when the level was chosen for it.</summary>
public sealed class InitialAction : SingletonComponent<InitialAction>
{
    public bool callOnStart;
    public bool startGameplayOnNextCall;
    public Action? actions;

    protected override void onStart()
    {
        if (callOnStart)
            performActions();
    }

    public void setStartGameplayOnNextCall() => startGameplayOnNextCall = true;

    public void performActions()
    {
        if (startGameplayOnNextCall && GameManagerBase.i is { } game && game.canStartGameplay())
            startRoutine(startOnNextFrame(game));
        else
            actions?.Invoke();
    }

    // The new level's own start clears it, so play has to begin after that.
    IEnumerable<Wait> startOnNextFrame(GameManagerBase game)
    {
        yield return Wait.frame;
        if (!game.startGameplay())
            actions?.Invoke();
        startGameplayOnNextCall = false;
    }
}

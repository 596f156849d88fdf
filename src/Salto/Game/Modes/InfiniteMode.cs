/*
 * Keeps the switch of an endless run and moves that run from level to level. Creation restores the
 * switch from the preferences, and the _active setter stores it, mirrors it to a toggle button and
 * ends a run in progress when switched off. startGame opens a run, continueToNextLevel carries it
 * on, and endGame closes it. startGame also disables tutorials and only endGame enables them
 * again, so a run has to be closed through endGame, not by clearing running.
 */
using Salto.Economy.Teaching;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Game.Boot;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Controls;

namespace Salto.Game.Modes;

/// <summary>The endless mode: a stored switch that makes Play chain levels into one run, until a failure.</summary>
public sealed class InfiniteMode : SingletonComponent<InfiniteMode>
{
    public const string persistentActiveKey = "InfiniteModeActive";

    public int firstLevelIndex = 1;

    /// <summary>Bounds the run only when it is above <see cref="firstLevelIndex"/>.</summary>
    public int lastLevelIndex = -1;

    public bool persistentActive = true;
    public bool alwaysStartFromFirstLevel = true;

    /// <summary>The key of a settings toggle that mirrors the switch.</summary>
    public string linkToToggleButtonID = "";

    public bool active;
    public bool running;
    public bool firstLevel;

    /// <summary>Whether the scene has an endless mode and it is switched on.</summary>
    public static bool isOn => hasInstance && i.active;

    public bool _firstLevel => firstLevel;

    public bool _active
    {
        get => active;
        set
        {
            active = value;
            if (persistentActive)
                Prefs.setInt(persistentActiveKey, value ? 1 : 0);
            if (linkToToggleButtonID != "")
                ToggleButton.setValue(linkToToggleButtonID, value);
            if (!value && running)
                endGame();
        }
    }

    protected override void onCreate()
    {
        if (persistentActive)
            active = Prefs.getInt(persistentActiveKey, 0) == 1;
    }

    public void startGame()
    {
        // A second call during a run keeps the loaded level and the firstLevel flag, and only
        // starts gameplay.
        if (running)
        {
            GameManager.i.startGameplayIfPossible();
            return;
        }

        Tutorials.i.disabled = true;
        running = true;
        firstLevel = true;
        Analytics.i?.customEvent("InfiniteModeStart");

        if (LevelManager.i.ActiveLevel is { } loaded && mayBeginOn(loaded))
            GameManager.i.startGameplayIfPossible();
        else
            continueWithLoadingLevel(LevelManager.i.GetLevelForIndex(firstLevelIndex));
    }

    public void continueToNextLevel()
    {
        firstLevel = false;
        var next = LevelManager.i.ActiveLevel?.Next;
        // The run loops: with bounds 1 and 10, a next level of index 11 is past the end, so level
        // 1 follows.
        if (next is null || isPastTheEnd(next))
            next = LevelManager.i.GetLevelForIndex(firstLevelIndex);

        if (next is not null)
            continueWithLoadingLevel(next);
    }

    public void continueWithLoadingLevel(Level? level)
    {
        if (level is null)
        {
            Log.info("NULL LEVEL!");
            return;
        }

        // The request comes before the load, so that it is already waiting when the level comes
        // up.
        InitialAction.i.setStartGameplayOnNextCall();
        LevelManager.i.LoadLevel(level);
    }

    public void endGame()
    {
        running = false;
        Tutorials.i.disabled = false;
    }

    bool mayBeginOn(Level level) => alwaysStartFromFirstLevel
        ? level.Index == firstLevelIndex
        : level.Index >= firstLevelIndex && !isPastTheEnd(level);

    /// <summary>
    /// With the default last index of -1 the first test fails, so no level counts as past the end.
    /// </summary>
    bool isPastTheEnd(Level level) => lastLevelIndex > firstLevelIndex && level.Index > lastLevelIndex;
}

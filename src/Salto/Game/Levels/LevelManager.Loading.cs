/*
 * Moves the manager between its three load states. LoadLevelInternal selects the level, unloads
 * the old scene, enters LevelLoading and hands over to LevelLoader, whose callback ends in
 * AfterLoadingSetups. That method records the active level, enters LevelLoaded and raises
 * levelLoadedEvent. A request made during a load is dropped, not queued.
 */
using Salto.Interface.Notifications;
using Salto.Interface.Settings;

namespace Salto.Game.Levels;

// Switching from one level scene to the next.
public sealed partial class LevelManager
{
    public enum LoadState { LevelNotLoaded, LevelLoading, LevelLoaded }

    public string levelRootObjectName = "/Level";
    public string defaultLevelId = "";
    public bool loadFirstLevelOnStart = true;

    public Action? firstLevelLoadStartedEvent;
    public Action? levelLoadedEvent;
    public Action? firstLevelLoadedEvent;

    Level? _activeLevel;

    public LoadState State { get; private set; }
    public bool LevelLoaded => State == LoadState.LevelLoaded;
    public Level? ActiveLevel => _activeLevel;

    /// <summary>Loads the level that the player selected last, unless a level scene is open already.</summary>
    public void LoadInitialLevel()
    {
        if (LevelLoaded || SceneObject.find(levelRootObjectName) is not null)
            return;

        // The default level must exist even when a selected one will be loaded in its place;
        // without it nothing is loaded and no event is raised.
        if (GetLevelForId(defaultLevelId) is not { } defaultLevel)
        {
            Log.info("LevelManager: Initial level not found!");
            return;
        }

        firstLevelLoadStartedEvent?.Invoke();
        LoadLevelInternal(SelectedLevel ?? defaultLevel, FirstLevelLoadComplete);
    }

    public void LoadLevel(Level? level) => LoadLevelInternal(level, OnLevelLoadComplete);

    public void LoadNextLevel()
    {
        if (ActiveLevel?.Next is { } next)
            LoadLevel(next);
    }

    /// <summary>
    /// While the loader may keep the same scene, this only repeats the setups and the event,
    /// without loading the scene anew.
    /// </summary>
    public void ReloadLevel()
    {
        if (ActiveLevel is not null)
            LoadLevel(ActiveLevel);
    }

    /// <summary>Adopts a level whose scene was opened by other means.</summary>
    public void SetAsManuallyLoaded(Level level)
    {
        if (ValidateLevel(level))
            AfterLoadingSetups(level);
    }

    public bool ValidateLevel(Level level)
    {
        // Checks only that a scene is named, not that it exists.
        if (!string.IsNullOrEmpty(level.Scene))
            return true;

        Log.info("LevelManager: Could not load level, level item does not contain 'Scene' info!");
        return false;
    }

    /// <summary>Also remembers the level for the next start.</summary>
    public void SelectLevel(Level level) => levelInventory.setActiveItem(level.Item);

    /// <summary>Unloads the active level, unless the next one can keep its scene.</summary>
    public void UnloadLevel(Level? nextLevel)
    {
        // On this path the state and the active level stay as they are, which lets the loader
        // recognise the scene as already open.
        if (nextLevel is not null && LevelLoader.i.canKeepSceneFor(nextLevel))
        {
            Log.info($"Level {nextLevel.Scene} already loaded, skipping unload.");
            return;
        }

        if (!LevelLoaded || _activeLevel is null)
            return;

        _activeLevel.Root?.destroy();
        _activeLevel.Root = null;
        SceneLoader.unload(_activeLevel.Scene!);
        State = LoadState.LevelNotLoaded;
        // With no active level, the loader cannot take the unloaded scene for a current one.
        _activeLevel = null;
    }

    void LoadLevelInternal(Level? level, Action<Level, bool> completion)
    {
        if (State == LoadState.LevelLoading)
        {
            Log.warning($"LevelManager: Another level is being loaded, ignoring {level?.Id}");
            return;
        }

        if (level is null)
        {
            // A null level falls back to the first level; the load is given up only when there are
            // no levels.
            Log.error("Attempted to load null level");
            level = FirstLevel;
        }

        if (level is null)
        {
            Log.error("First level is null");
            return;
        }

        if (!ValidateLevel(level))
            return;

        SelectLevel(level);
        // Must come before the state changes, since UnloadLevel does nothing unless the state is
        // LevelLoaded.
        UnloadLevel(level);
        // Must be set before the call below, which may complete at once and set LevelLoaded;
        // setting it afterwards would leave the manager loading for good.
        State = LoadState.LevelLoading;
        LevelLoader.i.LoadLevel(level, completion);
    }

    void FirstLevelLoadComplete(Level level, bool success)
    {
        AfterLoadingSetups(level);
        // Follows levelLoadedEvent, which AfterLoadingSetups has already raised.
        firstLevelLoadedEvent?.Invoke();
    }

    void OnLevelLoadComplete(Level level, bool success) => AfterLoadingSetups(level);

    void AfterLoadingSetups(Level level)
    {
        level.Root = SceneObject.find(levelRootObjectName);
        _activeLevel = level;
        // Repeats the selection for SetAsManuallyLoaded, which does not pass through
        // LoadLevelInternal.
        SelectLevel(level);
        State = LoadState.LevelLoaded;
        SettingsManager.i.setAfterLoadingLevel();
        if (InGameNotificator.hasInstance)
            InGameNotificator.i.setOkToshow(true);
        // Raised last, so listeners find the root, the active level and the state already set.
        levelLoadedEvent?.Invoke();
    }
}

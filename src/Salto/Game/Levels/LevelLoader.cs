/*
 * Runs a level load from the request to the hidden dialog. LoadLevel either answers at once, when
 * the scene can be kept, or shows the dialog and starts a routine that loads the scene, while
 * CheckProgress feeds the slider on a timer. LoadComplete stops that timer and reports to the
 * callback, through which LevelManager finishes its own state. LevelManager must be in
 * LevelLoading before it calls here, or CheckProgress cancels itself.
 */
using Salto.Audio.Tracks;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Notifications;
using Salto.Interface.Screens;
using Salto.Platform.Widgets.Controls;

namespace Salto.Game.Levels;

/// <summary>Loads one level scene beside the main scene, behind the loading dialog.</summary>
public sealed class LevelLoader : SingletonComponent<LevelLoader>
{
    // Long enough for the level to start and for its camera to find its place.
    const int FramesToSettle = 3;

    public SceneObject loadingDialogRoot = null!;
    public Slider? loadingProgressionDisplay;
    public float progressCheckingTime = 0.1f;
    public bool setLoadedLevelsToActive = true;

    /// <summary>Empty for none.</summary>
    public string levelLoadingMusic = "LoadingMusic";

    public bool skipReloadOfSameLevel = true;

    SceneLoad? asyncLoading;
    Action<Level, bool>? loadResultCallback;

    /// <summary>Compares scenes, since two levels may share one.</summary>
    public bool CheckIfLevelCurrentlyLoaded(Level level) =>
        LevelManager.i.ActiveLevel is { } active && active.Scene == level.Scene;

    /// <summary>
    /// LevelManager.UnloadLevel asks the same question before the load, so the scene it leaves open
    /// is the one that LoadLevel then skips.
    /// </summary>
    public bool canKeepSceneFor(Level level) => skipReloadOfSameLevel && CheckIfLevelCurrentlyLoaded(level);

    public void LoadLevel(Level level, Action<Level, bool> completion)
    {
        Analytics.i?.customEvent("LoadLevel", "level", level.Id);
        if (canKeepSceneFor(level))
        {
            Log.info($"Skipped load of '{level.Scene}', current level is '{LevelManager.i.ActiveLevel?.Scene}'");
            // Called before LoadLevel returns, with no dialog shown, so the caller's state must be
            // ready by then.
            completion(level, LevelManager.i.ValidateLevel(level));
            return;
        }

        loadResultCallback = completion;
        if (levelLoadingMusic != "")
            MusicManager.i.playOnly(levelLoadingMusic);
        UIScreenSystem.i.hideActiveScreen();
        if (InGameNotificator.hasInstance)
            InGameNotificator.i.setOkToshow(false);
        loadingDialogRoot.setActive(true);
        loadingProgressionDisplay?.value = 0;

        // The previous load may still be waiting to hide the dialog.
        stopRoutines();
        startRoutine(startLoading(level));
        callRepeating(progressCheckingTime, progressCheckingTime, CheckProgress);
    }

    public void hideLoadingDialogRoot() => loadingDialogRoot.setActive(false);

    IEnumerable<Wait> startLoading(Level level)
    {
        // One frame for the dialog to be drawn.
        yield return Wait.frame;
        // The local keeps the load for the wait below, whatever happens to the field. A null load
        // counts as finished.
        var loading = asyncLoading = SceneLoader.loadAcrossFrames(level.Scene!, additive: true);
        yield return Wait.until(() => loading is not { isDone: false });

        // The callback runs in here, so its listeners are called before the new scene becomes the
        // active one.
        LoadComplete(level);
        if (setLoadedLevelsToActive && SceneLoader.find(level.Scene!) is { } scene)
            SceneLoader.activeScene = scene;

        for (var frame = 0; frame < FramesToSettle; frame++)
            yield return Wait.frame;
        hideLoadingDialogRoot();
    }

    void LoadComplete(Level level)
    {
        cancelCalls();
        loadingProgressionDisplay?.value = 1;
        asyncLoading = null;
        // The flag says only that the level names a scene, not that loading it succeeded.
        loadResultCallback?.Invoke(level, LevelManager.i.ValidateLevel(level));
    }

    void CheckProgress()
    {
        if (LevelManager.i.State == LevelManager.LoadState.LevelLoading && asyncLoading is { isDone: false })
            loadingProgressionDisplay?.value = asyncLoading.progress;
        else
            cancelCalls();
    }
}

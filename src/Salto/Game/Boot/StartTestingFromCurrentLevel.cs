/*
 * Lets a level scene run without going through the menu. If no game manager is alive on creation,
 * a routine loads the main scene on top, finds the catalog item whose scene field names this
 * level, registers the level as loaded and starts play after a short delay. The order matters,
 * because the managers it uses are looked up only once the main scene has loaded.
 */
using Salto.Economy.Items;
using Salto.Economy.Teaching;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Modes;

namespace Salto.Game.Boot;

/// <summary>For developers: in a level scene opened by itself, brings in the main scene and starts playing.</summary>
public sealed class StartTestingFromCurrentLevel : Component
{
    const float StartDelay = 0.25f;

    public string menuSceneName = "Menu";
    public string levelCatalogName = "LocationCatalog";
    public string levelInventoryName = "LocationInventory";
    public string activeScene = "";

    protected override void onCreate()
    {
        // A living manager means the game is already running around this level, so nothing may be
        // loaded a second time.
        if (GameManagerBase.i.isAlive())
            return;

        activeScene = sceneObject.scene.name;
        Log.info("Starting testing from currentLevel: " + activeScene);
        startRoutine(loadMainScene());
    }

    IEnumerable<Wait> loadMainScene()
    {
        yield return Wait.frame;
        var loading = SceneLoader.loadAcrossFrames(menuSceneName, additive: true);
        // The pattern also holds for null, so the wait ends at once when no load operation was
        // returned.
        yield return Wait.until(() => loading is not { isDone: false });
        yield return Wait.frame;

        if (findLocation() is not { } location || LevelManager.i.GetLevelForItem(location) is not { } level)
        {
            Log.error("Add this Scene to LocationCatalog to make testing work!! " + activeScene);
            yield break;
        }

        LevelManager.i.SetAsManuallyLoaded(level);
        if (InfiniteMode.hasInstance)
            InfiniteMode.i._active = false;
        Tutorials.i.disabled = true;
        callAfter(StartDelay, startTesting);
    }

    Item? findLocation()
    {
        var inventory = SceneObject.find(levelInventoryName)?.get<Inventory>();
        // The inventory is asked first because only an owned item can be made active; the catalog
        // serves levels the player does not own.
        if (locationIn(inventory) is not { } owned)
            return locationIn(SceneObject.find(levelCatalogName)?.get<Catalog>());

        // The inventory cannot be null here, since the owned item came from it.
        inventory!.setActiveItemWithoutCallback(owned);
        return owned;

        Item? locationIn(JSONItemList? items) => items?.getItemWithStringField<Item>("scene", activeScene);
    }

    void startTesting()
    {
        if (GameManager.hasInstance)
            GameManager.i.startGameplayIfPossible();
        else
            Log.info("GameManager not found for testing: " + activeScene);
    }
}

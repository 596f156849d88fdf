/*
 * Writes a catalog from short records and builds an app with the catalog, an inventory and a
 * LevelManager on top. A subclass may add to content first, then calls start once; app and levels
 * are null until then, and Dispose needs app too. start returns when the default level A has
 * loaded.
 */
using Salto.Economy.Items;
using Salto.Foundation.Documents;
using Salto.Game.Levels;
using Salto.Interface.Screens;
using Salto.Interface.Settings;
using Salto.Lab.Journeys;

namespace Salto.Tests.Game;

/// <summary>A level manager over a few empty levels, for tests of the levels and of their list.</summary>
public abstract class SmallCatalog : IDisposable
{
    protected readonly ContentLibrary content = new();
    protected TestApp app = null!;
    protected LevelManager levels = null!;

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The id must belong to a level that the manager kept.
    /// </summary>
    protected Level level(string id) => levels.GetLevelForId(id)!;

    /// <summary>Each record is an id and its further fields, which may name another scene.</summary>
    protected void start(params string[] records)
    {
        // These fields come before the record's own, so a later "scene" in the record overrides
        // "One". The record "A", "order": 2 becomes an object with scene, inventoryPrefab, id and
        // order.
        const string Shared = """ "scene": "One", "inventoryPrefab": "Entry" """;
        var items = string.Join(',', records.Select(record => $$"""{ {{Shared}}, "id": {{record}} }"""));
        content.addText("Catalog", $$"""{ "items": [{{items}}] }""");
        content.addScene("One", () => _ = new SceneObject("Level"));
        content.addScene("Two", () => _ = new SceneObject("Level"));
        app = new TestApp(content);
        // Announced before the levels are read, because a repeated id logs this error while they
        // are.
        app.expectError("Already contains levelkey");

        var catalog = new Catalog
        {
            storageName = "Catalog",
            localStorageType = JSONComponent.LocalStorageType.RESOURCES,
            readOnAwake = true,
        };
        SceneLoader.build(() =>
        {
            app.add(catalog);
            app.add(new UIScreenSystem());
            app.add(new SettingsManager());
            app.add(new LevelLoader { loadingDialogRoot = new SceneObject(), levelLoadingMusic = "" });
            var inventory = new Inventory { referenceCatalog = catalog, storageName = "Own", readOnAwake = true };
            app.add(inventory);
            levels = app.add(new LevelManager { levelInventory = inventory, defaultLevelId = "A" });
        });
        // Loading takes frames, and tests count on an active level from their first line.
        app.waitUntil(() => levels.LevelLoaded);
    }
}

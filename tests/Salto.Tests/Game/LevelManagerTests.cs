using Salto.Economy.Items;
using Salto.Foundation.Documents;
using Salto.Game.Levels;
using Salto.Interface.Screens;
using Salto.Interface.Settings;
using Salto.Lab.Journeys;

namespace Salto.Tests.Game;

public sealed class LevelManagerTests : IDisposable
{
    TestApp app = null!;
    LevelManager levels = null!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void levelsSortByOrderAndUnplayableOrRepeatedOnesAreSkipped()
    {
        start(""" "A", "order": 2 """, "\"B\"", """ "X", "scene": "Nowhere" """, """ "C", "order": 2 """, "\"B\"");

        Assert.Equal(["B", "A", "C"], levels.GetAllLevels().Select(level => level.Id));
        Assert.Equal([1, 0, 2], levels.GetAllLevels().Select(levels.GetLevelIndex));
        Assert.Equal("OWNED LOCKED LOCKED", states);
        Assert.True(app.hasLogged("Already contains levelkey: B"));
    }

    [Fact]
    public void passingOpensTheNextAndOwningOneOpensAllBeforeIt()
    {
        start("\"A\"", "\"B\"", "\"C\"", "\"D\"", """ "E", "owningCondition": "LevelPassed(1)&&LevelOwned(3.9)" """);

        level("A").CompleteLevel();
        Assert.Equal("PASSED OWNED LOCKED LOCKED LOCKED", states);

        level("D").State = LevelState.OWNED;
        level("A").State = LevelState.OWNED;
        Assert.Equal("PASSED OWNED OWNED OWNED LOCKED", states);

        level("B").CompleteLevel();
        Assert.Equal("PASSED PASSED OWNED OWNED OWNED", states);
    }

    [Fact]
    public void anUnlockConditionAloneNeitherOpensALevelNorHangsTheRefresh()
    {
        start("\"A\"", """ "B", "unlockCondition": "1" """);
        app.expectError("Cannot set level 'B' state from LOCKED to completed");

        level("B").CompleteLevel();
        Assert.Equal("OWNED LOCKED", states);
    }

    [Fact]
    public void aLoadReplacesTheSceneIgnoresASecondRequestAndKeepsASharedScene()
    {
        start("\"A\"", """ "B", "scene": "Two" """, """ "C", "scene": "Two" """);
        var loads = 0;
        levels.levelLoadedEvent += () => loads++;

        levels.LoadLevel(level("B"));
        levels.LoadLevel(level("A"));
        Assert.True(LevelLoader.i.loadingDialogRoot.activeSelf);
        app.waitUntil(() => !LevelLoader.i.loadingDialogRoot.activeSelf);
        Assert.Equal(("B", "Two"), (levels.ActiveLevel!.Id, SceneLoader.activeScene.name));
        Assert.Null(SceneLoader.find("One"));

        var root = level("B").Root;
        levels.LoadLevel(level("C"));
        Assert.Equal((2, root, true), (loads, level("C").Root, levels.LevelLoaded));
    }

    string states => string.Join(' ', levels.GetAllLevels().Select(level => level.State));

    Level level(string id) => levels.GetLevelForId(id)!;

    /// <summary>Each record is an id and its further fields, which may name another scene.</summary>
    void start(params string[] records)
    {
        var content = new ContentLibrary();
        var items = string.Join(',', records.Select(record => $$"""{ "scene": "One", "id": {{record}} }"""));
        content.addText("Catalog", $$"""{ "items": [{{items}}] }""");
        content.addScene("One", () => _ = new SceneObject("Level"));
        content.addScene("Two", () => _ = new SceneObject("Level"));
        app = new TestApp(content);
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
            var inventory = app.add(new Inventory { referenceCatalog = catalog, storageName = "Own", readOnAwake = true });
            levels = app.add(new LevelManager { levelInventory = inventory, defaultLevelId = "A" });
        });
        app.waitUntil(() => levels.LevelLoaded);
    }
}

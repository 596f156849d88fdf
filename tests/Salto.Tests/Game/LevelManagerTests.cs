/*
 * Checks how LevelManager orders, opens and loads levels. Each test calls start with its own
 * records before anything else, then drives levels and compares states, which lists the levels'
 * states in sorted order.
 */
using Salto.Game.Levels;
using Salto.Lab.Journeys;

namespace Salto.Tests.Game;

public sealed class LevelManagerTests : SmallCatalog
{
    [Fact]
    public void levelsSortByOrderAndUnplayableOrRepeatedOnesAreSkipped()
    {
        // B has no order and sorts before the two with order 2, which keep their record order. X
        // names a scene that was never added.
        start(""" "A", "order": 2 """, "\"B\"", """ "X", "scene": "Nowhere" """, """ "C", "order": 2 """, "\"B\"");

        Assert.Equal(["B", "A", "C"], levels.GetAllLevels().Select(level => level.Id));
        // The index follows the records, not the sorting: B was the second one kept, hence 1, and
        // skipped X takes no number, hence 2 for C.
        Assert.Equal([1, 0, 2], levels.GetAllLevels().Select(levels.GetLevelIndex));
        Assert.Equal("OWNED LOCKED LOCKED", states);
        Assert.True(app.hasLogged("Already contains levelkey: B"));
    }

    [Fact]
    public void passingOpensTheNextAndOwningOneOpensAllBeforeIt()
    {
        // Arguments are record indexes cut to whole numbers: 1 is B and 3.9 is D, so E needs B
        // passed and D owned.
        start("\"A\"", "\"B\"", "\"C\"", "\"D\"", """ "E", "owningCondition": "LevelPassed(1)&&LevelOwned(3.9)" """);

        level("A").CompleteLevel();
        Assert.Equal("PASSED OWNED LOCKED LOCKED LOCKED", states);

        level("D").State = LevelState.OWNED;
        // Setting OWNED does not take back a level already PASSED.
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
        // This request arrives while B is still loading, so it is dropped and B ends up active.
        levels.LoadLevel(level("A"));
        Assert.True(LevelLoader.i.loadingDialogRoot.activeSelf);
        app.waitUntil(() => !LevelLoader.i.loadingDialogRoot.activeSelf);
        Assert.Equal(("B", "Two"), (levels.ActiveLevel!.Id, SceneLoader.activeScene.name));
        Assert.Null(SceneLoader.find("One"));

        var root = level("B").Root;
        levels.LoadLevel(level("C"));
        // C names the scene already open, so it loads at once and takes over the same root.
        Assert.Equal((2, root, true), (loads, level("C").Root, levels.LevelLoaded));
    }

    string states => string.Join(' ', levels.GetAllLevels().Select(level => level.State));
}

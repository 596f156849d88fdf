/*
 * Fills a grid with level entries through LevelSelectionView and checks where they land, what they
 * show and where a snapping list opens. The constructor registers the entry template, starts the
 * three-level catalog and makes the empty grid; a test then prepares the grid, calls show and
 * changes levels, and entries reads the result back from the hierarchy. The last test asks the
 * level activators alone, with the grid as a mere target.
 */
using Salto.Content.Theme;
using Salto.Economy.Selection;
using Salto.Foundation.Pooling;
using Salto.Game.Levels;
using Salto.Game.Selection;
using Salto.Interface.Snapping;
using Salto.Platform.Widgets;

namespace Salto.Tests.Game;

public sealed class LevelListTests : SmallCatalog
{
    readonly Transform grid;

    public LevelListTests()
    {
        // Registered before start, whose records all name this template as their inventoryPrefab.
        content.addTemplate("Entry", buildEntry);
        start("\"A\"", "\"B\"", "\"C\"");
        grid = new SceneObject("Grid").transform;
    }

    [Theory]
    [InlineData(2, "A B")]
    [InlineData(5, "A B C")]
    public void slotsBoundTheEntriesAndTheSpareOnesAreHidden(int slots, string listed)
    {
        // Two slots take A and B and leave C out; five slots hold all three and keep two spare.
        for (var slot = 0; slot < slots; slot++)
            grid.sceneObject.addChild("Slot");
        show(LevelSelectionView.PlacementType.OrderedChildPositions);
        level("A").CompleteLevel();
        app.run();

        var shown = grid.children.Where(slot => slot.sceneObject.activeSelf);
        // Assert.Single also demands exactly one entry in each visible slot, so a doubled or empty
        // slot fails here.
        Assert.Equal(listed, string.Join(' ', shown.Select(slot => Assert.Single(slot.children).sceneObject.name)));
    }

    [Fact]
    public void anEntryIsFittedIntoTheReferenceOfItsNameAlsoAfterARebuild()
    {
        var reference = grid.sceneObject.addChild("B").add<PlacementReference>().transform;
        reference.position = new Vector3(70, 30, 0);
        show(LevelSelectionView.PlacementType.PlacementReferences);
        level("A").CompleteLevel();
        app.run();

        // B comes first because its reference was a child of the grid before the other entries
        // arrived; A and C have no reference and follow in level order.
        Assert.Equal(["B", "A", "C"], entries.Select(entry => entry.Level!.Id));
        Assert.Equal(reference.position, entries[0].transform.position);
    }

    [Fact]
    public void entriesFollowTheStatesOfTheirOwnLevels()
    {
        show(LevelSelectionView.PlacementType.Normal);
        // A is the default level and starts OWNED, so only B and C show their lock.
        Assert.Equal([false, true, true], entries.Select(showsLock));

        level("A").CompleteLevel();
        Assert.Equal([false, false, true], entries.Select(showsLock));
        // Passed A and newly owned B can both be selected, while C is still locked and offers GET.
        Assert.Equal(
            [InventoryItemListing.Mode.SELECT, InventoryItemListing.Mode.SELECT, InventoryItemListing.Mode.GET],
            entries.Select(entry => entry.inventoryItem.mode));

        static bool showsLock(LevelSelectionItem entry) => entry.transform.find("Lock")!.sceneObject.activeSelf;
    }

    [Fact]
    public void aSnappingListOpensAtTheLastUnlockedLevel()
    {
        level("A").CompleteLevel();
        var snapper = new ScrollSnapper();
        // The view joins the page before the list that supplies its itemGrid exists, so the whole
        // wiring stays inside one build call.
        SceneLoader.build(() =>
        {
            var page = app.add(new Canvas()).box("Page").stretched();
            var view = new LevelSelectionView { useScrollSnapObjects = true };
            page.with(view);
            var list = page.scrollList();
            list.view.with(snapper);
            view.itemGrid = list.content.transform;
        });
        app.runFor(1);

        // Completing A opened B, which makes B the last unlocked level.
        Assert.Equal(("B", false), (snapper.target?.name, snapper.rememberSelection));
    }

    [Fact]
    public void activatorsAskAboutTheNextLevelOrAboutAll()
    {
        // A is active, so the next level is B, still locked.
        Assert.Equal((false, false, true), shown());

        // Owning C opens B before it as well, so all three levels are owned.
        level("C").State = LevelState.OWNED;
        Assert.Equal((true, true, true), shown());

        foreach (var each in levels.GetAllLevels())
            each.CompleteLevel();
        // C shares its scene with A and becomes active without a wait. No level follows it, so the
        // first answer is false, while passed levels still count as owned.
        levels.LoadLevel(level("C"));
        Assert.Equal((false, true, false), shown());

        (bool nextIsOpen, bool allOwned, bool notAllPassed) shown()
        {
            // New activators are added for each question, so the answer is the one they give on
            // joining.
            var next = app.add(new LevelStateActivator
            {
                target = new SceneObject().transform,
                targetLevel = LevelStateActivator.TargetLevel.Next,
                activeWhenStateIs = LevelState.OWNED | LevelState.PASSED,
            });
            return (
                next.target.sceneObject.activeSelf,
                showsFor(LevelsStateActivator.Mode.AllOwned, not: false),
                showsFor(LevelsStateActivator.Mode.AllPassed, not: true));
        }

        bool showsFor(LevelsStateActivator.Mode mode, bool not) =>
            app.add(new LevelsStateActivator { target = grid, mode = mode, not = not }).target.sceneObject.activeSelf;
    }

    List<LevelSelectionItem> entries => grid.sceneObject.getAllInChildren<LevelSelectionItem>();

    void show(LevelSelectionView.PlacementType placement) =>
        app.add(new LevelSelectionView { itemGrid = grid, placementType = placement });

    static void buildEntry(SceneObject root)
    {
        root.asWidget().sized(0, 700).with(new ScrollSnapTarget());
        var entry = root.add(new LevelSelectionItem { inventoryItem = root.add<InventoryItemListing>() });
        root.add(new LevelStateActivator
        {
            levelSelectionItem = entry,
            target = root.addChild("Lock").transform,
            activeWhenStateIs = LevelState.LOCKED,
        });
    }
}

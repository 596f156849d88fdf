/*
 * Builds an entry object for each level it can place, and renews them when the view is enabled or
 * LevelManager announces a change. RebuildLevelList chooses the way: an inactive view only notes
 * that work is due, while an active one removes and recreates its entries or, under onlyOneRebuild
 * after the first build, refreshes the listings in place. The entries list records what was
 * created here, and removal works from that list alone.
 */
using Salto.Economy.Selection;
using Salto.Foundation.Helpers;
using Salto.Foundation.Pooling;
using Salto.Foundation.Transfer;
using Salto.Game.Levels;
using Salto.Interface.Snapping;

namespace Salto.Game.Selection;

/// <summary>The level list: one entry per level, kept up to date with the location inventory.</summary>
public class LevelSelectionView : Component
{
    public enum PlacementType
    {
        /// <summary>Entries are children of the grid.</summary>
        Normal,

        /// <summary>Each entry is also fitted into the grid child that is named after its level.</summary>
        PlacementReferences,

        /// <summary>The grid holds one slot for each entry.</summary>
        OrderedChildPositions,
    }

    public Transform itemGrid = null!;
    public PlacementType placementType;
    /// <summary>
    /// Decides both how entries are made and how they are given back, so it must not change while
    /// entries exist.
    /// </summary>
    public bool instantiateFromPool;
    public bool clearWhenDisabled;

    /// <summary>Builds the entries once, and only refreshes them afterwards.</summary>
    public bool onlyOneRebuild;

    public bool useScrollSnapObjects;
    public ScrollSnapper? scrollSnapper;
    public bool autoScrollToLatestUnlocked = true;
    public Transform? reparentPointerRoot;

    /// <summary>Raised when the player asks for a locked level.</summary>
    public Action? getMissingLevelEvent;

    readonly List<SceneObject> entries = [];
    bool rebuildOnNextEnable = true;
    bool firstRebuild = true;

    public Action? GetMissingLevelEvent => getMissingLevelEvent;

    protected override void onCreate()
    {
        if (useScrollSnapObjects)
            scrollSnapper ??= getInChildren<ScrollSnapper>();
        // Subscribed until destruction and not just while enabled, so that a change made while the
        // view is hidden still sets rebuildOnNextEnable.
        LevelManager.i.LevelListUpdateNotification += RebuildLevelList;
    }

    protected override void onEnable()
    {
        // Under onlyOneRebuild, enabling does nothing unless this is the first time or a change
        // came while the view was inactive.
        if (!onlyOneRebuild || rebuildOnNextEnable)
            RebuildLevelList();
        rebuildOnNextEnable = false;
    }

    protected override void onDisable()
    {
        if (clearWhenDisabled)
            RemoveAllLevelItems();
    }

    protected override void onDestroy()
    {
        if (LevelManager.hasInstance)
            LevelManager.i.LevelListUpdateNotification -= RebuildLevelList;
    }

    public void RebuildLevelList()
    {
        if (!sceneObject.activeInHierarchy)
            rebuildOnNextEnable = true;
        else if (!onlyOneRebuild || firstRebuild)
            rebuildNow();
        else
            refreshItems();
    }

    public void refreshItems()
    {
        foreach (var listing in getAllInChildren<InventoryItemListing>())
            listing.updateInfo();
    }

    public void rebuildNow()
    {
        RemoveAllLevelItems();
        LoadLevelList();
        if (useScrollSnapObjects && scrollSnapper is not null)
            scrollToProgress(scrollSnapper);
        firstRebuild = false;
    }

    /// <summary>Removes the entries, and leaves the grid's slots and references.</summary>
    public void RemoveAllLevelItems()
    {
        foreach (var entry in entries)
        {
            if (instantiateFromPool)
            {
                ObjectPooler.returnObject(entry);
            }
            else
            {
                entry.setActive(false);
                entry.destroy();
            }
        }

        entries.Clear();
    }

    public virtual void InitLevelItemInstance(int index, SceneObject entry, Level level)
    {
        // The lookup must come before the entry takes the same name and parent, or find could
        // return the entry itself. Without a matching child the entry simply stays in the grid.
        var reference = placementType == PlacementType.PlacementReferences
            ? itemGrid.find(level.Id)?.sceneObject.get<PlacementReference>()
            : null;

        var parent = itemGrid;
        if (placementType == PlacementType.OrderedChildPositions)
        {
            // LoadLevelList keeps the index below the number of slots. The slot is emptied first,
            // so that the entry is its only content.
            parent = itemGrid.children[index];
            parent.destroyAllChildren();
        }

        entry.name = level.Id;
        entry.transform.setParent(parent, keepWorld: false);
        // An entry from the pool may still carry the pose of its last use.
        entry.transform.resetLocal(true);
        reference?.setPlacementFor(entry, 1);
        entry.get<LevelSelectionItem>()?.Init(this, level);
    }

    void LoadLevelList()
    {
        var levels = LevelManager.i.GetAllLevels();
        var slotted = placementType == PlacementType.OrderedChildPositions;
        // With 3 levels and 5 slots, 3 entries are made and slots 3 and 4 are hidden below; with 7
        // levels and 5 slots, the last 2 levels get no entry.
        var count = slotted ? Math.Min(levels.Count, itemGrid.children.Count) : levels.Count;
        for (var index = 0; index < count; index++)
            CreateOneLevelItem(index, levels[index]);

        for (var spare = count; slotted && spare < itemGrid.children.Count; spare++)
            itemGrid.children[spare].sceneObject.setActive(false);
    }

    void CreateOneLevelItem(int index, Level level)
    {
        var entry = JSONInstantiate.instantiateSingle(level.Item.data.json, "inventoryPrefab", instantiateFromPool);
        // A level that yields no object is skipped, but its index is still used up, so later
        // levels keep their own slots.
        if (entry is null)
            return;

        entries.Add(entry);
        InitLevelItemInstance(index, entry, level);
    }

    void scrollToProgress(ScrollSnapper snapper)
    {
        var levels = LevelManager.i;
        // The remembered selection counts when automatic scrolling is off or no level is left to
        // unlock. Otherwise the last unlocked level becomes the start, unless its index is
        // negative, meaning it is not in the list.
        snapper.rememberSelection = !autoScrollToLatestUnlocked || levels.HasAllLevelsBeenUnlocked;
        if (!snapper.rememberSelection && levels.GetLevelIndex(levels.LastUnlockedLevel) is >= 0 and var latest)
            snapper.startingIndex = latest;

        // Without a new initial selection it would settle on whichever entry lies nearest, and ignore both of these.
        snapper.refreshTargets(runInitialSelection: true);
    }
}

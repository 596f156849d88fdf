using Salto.Economy.Items;
using Salto.Foundation.Singletons;

namespace Salto.Game.Levels;

/// <summary>The levels of the location catalog: their order, their states, and which one is loaded.</summary>
public sealed partial class LevelManager : SingletonComponent<LevelManager>
{
    /// <summary>The owned locations; its reference catalog lists all of them.</summary>
    public Inventory levelInventory = null!;

    public bool debug;

    /// <summary>Raised after the location inventory has changed and the states have been refreshed.</summary>
    public event Action? LevelListUpdateNotification;

    // In catalog order, which may differ from the order of play.
    readonly OrderedDictionary<string, Level> levels = [];
    readonly List<Level> sortedLevels = [];
    bool refreshInProgress;
    bool anyLevelUnlocksChanged;

    public Level? SelectedLevel => levelInventory._activeItem is { } item ? GetLevelForItem(item) : null;
    public Level? FirstLevel => sortedLevels.FirstOrDefault();
    public Level? LastLevel => sortedLevels.LastOrDefault();
    public Level? LastUnlockedLevel => sortedLevels.FindLast(level => level.State > LevelState.LOCKED);
    public Level? FirstLockedLevel => sortedLevels.Find(level => level.State == LevelState.LOCKED);
    public bool HasAllLevelsBeenUnlocked => FirstLockedLevel is null;
    public bool HasAllLevelsBeenPassed => sortedLevels.TrueForAll(level => level.HasCompleted);

    /// <summary>A share from 0 to 1.</summary>
    public float getPercentageOfAllLevelsPassed =>
        (float)sortedLevels.Count(level => level.HasCompleted) / sortedLevels.Count;

    protected override void onStart()
    {
        teachParser();
        buildLevels();
        RefreshAllLevels();
        levelInventory.inventoryChangedNotification += inventoryChanged;
        if (loadFirstLevelOnStart)
            LoadInitialLevel();
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        levelInventory.inventoryChangedNotification -= inventoryChanged;
    }

    public IReadOnlyList<Level> GetAllLevels() => sortedLevels;

    public IEnumerable<Level> GetLevelsForGroup(string group) => sortedLevels.Where(level => level.Group == group);

    public Level? GetLevelForId(string id) => levels.GetValueOrDefault(id);

    public Level? GetLevelForItem(Item item) => GetLevelForId(item._id);

    /// <summary>The level at a position of the sorted order.</summary>
    public Level? GetLevelForIndex(int index) => sortedLevels.ElementAtOrDefault(index);

    /// <summary>The level's position in catalog order, or -1.</summary>
    public int GetLevelIndex(Level? level) => level is null ? -1 : levels.IndexOf(level.Id);

    /// <summary>Evaluates the levels' conditions again and again, until none of the states changes.</summary>
    public void RefreshAllLevels()
    {
        // Giving access changes the inventory, which calls back here; the running refresh covers that.
        if (refreshInProgress)
            return;

        refreshInProgress = true;
        try
        {
            do
            {
                anyLevelUnlocksChanged = false;
                sortedLevels.ForEach(level => level.RefreshState());
            }
            while (anyLevelUnlocksChanged);
        }
        finally
        {
            refreshInProgress = false;
        }
    }

    public void MarkOneLevelStateChanged() => anyLevelUnlocksChanged = true;

    /// <summary>Adds the level's item to the inventory. If that is refused, the level stays locked.</summary>
    public void GiveAccessToLevel(Level level)
    {
        if (levelInventory.hasItemWithId(level.Id) || levelInventory.add(level.Item) is not { } owned)
            return;

        level.SetItem(owned);
        level.State = LevelState.OWNED;
    }

    void buildLevels()
    {
        var catalog = levelInventory.referenceCatalog;
        for (var position = 0; position < catalog.Length; position++)
        {
            var prototype = catalog.getItemAt(position);
            var level = new Level(levelInventory.getItemWithId(prototype._id) ?? prototype, position);
            if (level.Scene is not { } scene || !SceneLoader.exists(scene))
                report($"Did not find scene {level.Scene}, skipping {level.Id}");
            else if (!levels.TryAdd(level.Id, level))
                Log.error("Already contains levelkey: " + level.Id);
        }

        foreach (var level in levels.Values.OrderBy(level => level.SortKey))
        {
            level.SetPreviousLevel(LastLevel);
            level.SetIndex(sortedLevels.Count);
            sortedLevels.Add(level);
        }
    }

    void inventoryChanged()
    {
        // A location may also be granted from outside, as a prize for instance.
        foreach (var level in sortedLevels)
            level.SetItem(levelInventory.getItemWithId(level.Id) ?? level.Item);

        RefreshAllLevels();
        LevelListUpdateNotification?.Invoke();
    }

    void report(string line)
    {
        if (debug)
            Log.info(line);
    }
}

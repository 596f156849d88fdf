/*
 * Ties one list entry to a level and to the inventory listing that shows it. A level arrives
 * through Init, from a view, or through showAndCopyFrom, from another entry; both assign it with
 * setLevel and finish with updateInfo, which writes the number and raises initialized. SelectThis
 * then loads that level.
 */
using Salto.Economy.Selection;
using Salto.Game.Boot;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Platform.Widgets.Text;

namespace Salto.Game.Selection;

/// <summary>One entry of the level list.</summary>
public sealed class LevelSelectionItem : Component
{
    public InventoryItemListing inventoryItem = null!;
    public Label? levelIndexText;
    public bool playAfterSelect;
    public LevelSelectionView? view;

    /// <summary>Raised once the entry knows its level, for the parts of it that depend on that.</summary>
    public Action<Level>? initialized;

    public Level? Level { get; private set; }

    public void Init(LevelSelectionView view, Level level)
    {
        this.view = view;
        setLevel(level);
        inventoryItem.reparentPointerTo = view.reparentPointerRoot;
        inventoryItem.targetInventory = LevelManager.i.levelInventory;
        inventoryItem.getMissingItemEvent = view.getMissingLevelEvent;
        inventoryItem.setItem(level.Item);
        // Comes last, so that listeners of initialized find the view, level and item already set.
        updateInfo();
    }

    public void updateInfo()
    {
        if (Level is null)
            return;

        // Indices start at zero and the shown numbers at one: index 0 reads "#1".
        levelIndexText?.text = $"#{LevelManager.i.GetLevelIndex(Level) + 1}";
        initialized?.Invoke(Level);
    }

    /// <summary>Makes this a second view of another entry.</summary>
    public void showAndCopyFrom(SceneObject from)
    {
        // A source without this component, or one that has no level yet, leaves this entry
        // unchanged.
        if (from.get<LevelSelectionItem>() is not { Level: { } level } other)
            return;

        view = other.view;
        playAfterSelect = other.playAfterSelect;
        setLevel(level);
        inventoryItem.showAndCopyFrom(from);
        updateInfo();
    }

    public void SelectThis()
    {
        if (playAfterSelect)
            InitialAction.i.setStartGameplayOnNextCall();
        if (InfiniteMode.hasInstance)
            InfiniteMode.i._active = false;
        LevelManager.i.LoadLevel(Level);
    }

    void setLevel(Level level)
    {
        Level = level;
        // Relies on the order of the states: those below UNLOCKED give GET, UNLOCKED and those
        // above it SELECT. The mode is worked out when a level is assigned; updateInfo does not
        // repeat it.
        var locked = level.State < LevelState.UNLOCKED;
        inventoryItem.mode = locked ? InventoryItemListing.Mode.GET : InventoryItemListing.Mode.SELECT;
    }
}

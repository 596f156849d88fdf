using Salto.Economy.Items;
using Salto.Foundation.Usage;

namespace Salto.Game.Levels;

/// <summary>One location: its item, its neighbours, and its progress, which is saved in the owned item.</summary>
public sealed class Level(Item item, int orderInJSON)
{
    const string StateKey = "level_State";
    const string StarsKey = "level_Stars";

    /// <summary>The owned copy once the player has one, and the catalog's prototype until then.</summary>
    public Item Item { get; private set; } = item;

    public LevelSortKey SortKey { get; } = new(orderInJSON, item.data.getInt("order", 0));

    /// <summary>The root object of the level's scene while that is loaded.</summary>
    public SceneObject? Root { get; set; }

    public Level? Previous { get; private set; }
    public Level? Next { get; private set; }

    /// <summary>The position in sorted order.</summary>
    public int Index { get; private set; }

    public string Id => Item._id;
    public string? Scene => Item.data.getString("scene");
    public string? Group => Item.data.getString("group");
    public string? AmbientAudio => Item.data.getString("ambientAudio");
    public string UnlockCondition => Item.data.getString("unlockCondition") ?? LevelManager.i.defaultUnlockCondition;
    public string OwningCondition => Item.data.getString("owningCondition") ?? LevelManager.i.defaultOwningCondition;
    public bool HasCompleted => State >= LevelState.PASSED;

    /// <summary>Only ever rises. A level that is not owned has nowhere to keep it, and reads as locked.</summary>
    public LevelState State
    {
        get => Item.state is { } state ? (LevelState)state.getInt(StateKey, (int)LevelState.OWNED) : LevelState.LOCKED;
        set
        {
            if (value < State)
                return;

            if (value != State)
                Analytics.i?.customEvent("LevelStateChangedTo_" + value, "level", Id);
            if (value >= LevelState.OWNED)
                LevelManager.i.GiveAccessToLevel(this);
            store(StateKey, (int)value);
        }
    }

    /// <summary>Kept only for an owned level.</summary>
    public int Stars
    {
        get => Item.state?.getInt(StarsKey, 0) ?? 0;
        set => store(StarsKey, value);
    }

    public void SetState(LevelState state) => State = state;

    public void SetItem(Item item) => Item = item;

    public void SetIndex(int index) => Index = index;

    public void SetPreviousLevel(Level? previous)
    {
        Previous = previous;
        previous?.Next = this;
    }

    public void CompleteLevel()
    {
        if (State >= LevelState.OWNED)
            State = LevelState.PASSED;
        else
            Log.error($"Cannot set level '{Id}' state from {State} to completed");
    }

    /// <summary>Raises the state as far as the conditions now allow.</summary>
    public void RefreshState()
    {
        var before = State;
        if (State <= LevelState.LOCKED && holds(UnlockCondition))
            State = LevelState.UNLOCKED;
        if (State < LevelState.OWNED && holds(OwningCondition))
            State = LevelState.OWNED;
        if (State != before)
            LevelManager.i.MarkOneLevelStateChanged();
    }

    bool holds(string condition) => LevelManager.i.EvaluateCondition(this, condition) > double.Epsilon;

    void store(string key, int value)
    {
        Item.state?.setInt(key, value);
        Item.state?.registerValueChanged();
    }
}

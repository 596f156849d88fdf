namespace Salto.Game.Levels;

/// <summary>Sorts levels by their "order" field, and ties by their place in the catalog.</summary>
public readonly record struct LevelSortKey(int dataOrder, int priorityOrder) : IComparable<LevelSortKey>
{
    public int CompareTo(LevelSortKey right) =>
        (priorityOrder, dataOrder).CompareTo((right.priorityOrder, right.dataOrder));
}

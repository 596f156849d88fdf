namespace Salto.Platform.Drawing.Lists;

/// <summary>A list that is refilled every frame without allocating, and read as a span.</summary>
public sealed class GrowingArray<T>(int capacity = 16)
{
    T[] store = new T[capacity];

    public int count { get; private set; }
    public Span<T> items => store.AsSpan(0, count);
    public ref T this[int index] => ref items[index];

    public void add(in T item) => extend(1)[0] = item;

    /// <summary>Appends room for <paramref name="amount"/> items, which the caller must fill.</summary>
    public Span<T> extend(int amount)
    {
        if (count + amount > store.Length)
            Array.Resize(ref store, Math.Max(count + amount, store.Length * 2));
        count += amount;
        return store.AsSpan(count - amount, amount);
    }

    /// <summary>Keeps the first <paramref name="length"/> items.</summary>
    public void truncate(int length)
    {
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            items[length..].Clear();
        count = length;
    }

    public void clear() => truncate(0);
}

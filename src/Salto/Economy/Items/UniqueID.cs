namespace Salto.Economy.Items;

/// <summary>Names owned items, timers and gameplay results.</summary>
public static class UniqueID
{
    public static string consumeNext() => Rng.newGuid().ToString();
}

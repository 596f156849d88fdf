namespace Salto.Economy.Selection;

/// <summary>Marks the object that holds the inventory screens.</summary>
public sealed class InventoryScreens : Component;

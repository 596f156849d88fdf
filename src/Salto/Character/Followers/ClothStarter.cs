namespace Salto.Character.Followers;

/// <summary>Marks an object that carries cloth; it has no behaviour of its own.</summary>
public sealed class ClothStarter : Component;

namespace Salto.Economy.Loot;

/// <summary>An item that holds a container, whatever the container's kind.</summary>
public interface IContainerItem
{
    CommonContainer? commonContainer { get; }
}

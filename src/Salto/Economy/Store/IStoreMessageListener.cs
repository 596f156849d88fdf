using Salto.Economy.Items;

namespace Salto.Economy.Store;

/// <summary>Receives the named messages that a store's rows send to the store's message target.</summary>
public interface IStoreMessageListener
{
    /// <summary><paramref name="item"/> is the sending row's item, when the row passes it along.</summary>
    void onStoreMessage(string method, Item? item);
}

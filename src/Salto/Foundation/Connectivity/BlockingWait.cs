namespace Salto.Foundation.Connectivity;

/// <summary>One holder's claim on the network wait dialog, which can never release another's.</summary>
public sealed class BlockingWait
{
    public bool isOpen { get; private set; }

    public void open()
    {
        if (!isOpen && NetworkConnections.hasInstance)
            NetworkConnections.i.openConnection(true);
        isOpen = true;
    }

    public void close()
    {
        if (isOpen && NetworkConnections.hasInstance)
            NetworkConnections.i.closeConnection(true);
        isOpen = false;
    }
}

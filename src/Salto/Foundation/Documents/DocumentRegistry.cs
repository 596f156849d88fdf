namespace Salto.Foundation.Documents;

/// <summary>Knows the running app's documents and writes the changed ones together, once a frame.</summary>
sealed class DocumentRegistry
{
    public readonly Dictionary<string, JSONComponent> byName = [];

    readonly List<JSONComponent> pending = [];

    public DocumentRegistry() => App.current.on(FramePhase.Documents, writePending);

    public static DocumentRegistry current => App.slot<DocumentRegistry>();

    public void queueWrite(JSONComponent document)
    {
        if (!pending.Contains(document))
            pending.Add(document);
    }

    public void dropPendingWrites()
    {
        foreach (var document in pending)
            document.changed = false;
        pending.Clear();
    }

    void writePending()
    {
        // At a pause or a quit there may be no later frame for a disabled document to wait for.
        var includeDisabled = App.current.isPaused || App.current.hasQuit;

        // A document leaves the queue before it writes, so one that throws cannot hold up the others for good.
        for (var index = 0; index < pending.Count;)
        {
            var document = pending[index];
            if (!includeDisabled && !document.isDestroyed && !document.isActiveAndEnabled)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            document.writeIfChanged();
        }
    }
}

/*
 * Loads a JSON document from the resources into the transferrable fields of the given component;
 * an empty name or a read without content logs an error and leaves the component as it was.
 */
using Salto.Foundation.Documents;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Goals;

/// <summary>Reads the shipped documents that define missions and challenge templates.</summary>
internal static class MissionDocuments
{
    public static void fill(Component owner, string resourceName, bool secure)
    {
        var document = resourceName.Length > 0 ? JSONIO.readFromResources(resourceName, secure, false, false) : null;
        if (document != null)
            JSONTransfer.JSONToObject(document, owner);
        else
            Log.error($"There is no content for {owner.name} JSON File: {resourceName}");
    }
}

namespace Salto.Foundation.Documents;

/// <summary>Keeps a copy of a damaged stored text, which the document's next write would lose.</summary>
static class DamagedDocuments
{
    public static void keepAside(string storageName, JSONComponent.LocalStorageType store)
    {
        if (store == JSONComponent.LocalStorageType.RESOURCES || read(storageName, store) is not { Length: > 0 } text)
            return;

        for (var number = 1; ; number++)
        {
            var copyName = copyNameOf(storageName, number);
            var earlierCopy = read(copyName, store);
            if (earlierCopy == text)
                return;
            if (earlierCopy != null)
                continue;

            write(copyName, store, text);
            warn(storageName, copyName);
            return;
        }
    }

    /// <summary>
    /// Keeps every stored part of a document aside, whatever its count says, for when the count was found wrong and
    /// nothing tells which parts are its own. The parts are copied as they stand, and compared so with earlier copies.
    /// </summary>
    public static void keepEveryPartAside(string storageName)
    {
        if (!JSONIO.hasParts(storageName))
            return;

        for (var number = 1; ; number++)
        {
            var copyName = copyNameOf(storageName, number);
            if (JSONIO.holdsEveryPartOf(copyName, storageName))
                return;
            if (JSONIO.hasParts(copyName))
                continue;

            JSONIO.copyEveryPart(storageName, copyName);
            warn(storageName, copyName);
            return;
        }
    }

    static string copyNameOf(string storageName, int number) => $"{storageName}_DAMAGED{number}";

    static void warn(string storageName, string copyName) =>
        Log.warning($"The stored document {storageName} is damaged and was kept as {copyName}");

    static string? read(string name, JSONComponent.LocalStorageType store) =>
        store == JSONComponent.LocalStorageType.PREFS
            ? JSONIO.loadDamagedText(name)
            : DataFiles.readText(name + JSONIO.DATA_FILE_SUFFIX);

    static void write(string name, JSONComponent.LocalStorageType store, string text)
    {
        if (store == JSONComponent.LocalStorageType.PREFS)
            JSONIO.writeMultipartStringToPrefs(name, text, JSONIO.PREFS_MAX_STRING_LENGTH);
        else
            DataFiles.writeText(name + JSONIO.DATA_FILE_SUFFIX, text);
    }
}

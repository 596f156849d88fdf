namespace Salto.Foundation.Documents;

/// <summary>Keeps a copy of a damaged stored text, which the document's next write would lose.</summary>
static class DamagedDocuments
{
    /// <param name="text">The damaged text, when the store's own reading of it would leave some of it out.</param>
    public static void keepAside(string storageName, JSONComponent.LocalStorageType store, string? text = null)
    {
        if (store == JSONComponent.LocalStorageType.RESOURCES
            || (text ?? read(storageName, store)) is not { Length: > 0 } damaged)
            return;

        for (var number = 1; ; number++)
        {
            var copyName = $"{storageName}_DAMAGED{number}";
            var earlierCopy = read(copyName, store);
            if (earlierCopy == damaged)
                return;
            if (earlierCopy != null)
                continue;

            write(copyName, store, damaged);
            Log.warning($"The stored document {storageName} is damaged and was kept as {copyName}");
            return;
        }
    }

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

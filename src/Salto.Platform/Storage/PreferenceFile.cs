namespace Salto.Platform.Storage;

/// <summary>The preference store on disk: the newest copy, and the good one before it.</summary>
sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";

    readonly string newest = Path.Combine(folder.root, Name);
    readonly string previous = Path.Combine(folder.root, Name + ".previous");

    /// <exception cref="DataFolderException">A copy is there but cannot be read; going on would replace it.</exception>
    public PreferenceValues load()
    {
        try
        {
            return load(newest) ?? load(previous) ?? new PreferenceValues();
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            throw new DataFolderException($"The saved game cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Stopped at any point, this leaves the old store or the new one for <see cref="load()"/>.</summary>
    public void save(PreferenceValues values)
    {
        var staged = folder.stage(newest, values.toBytes());
        if (File.Exists(newest))
            folder.files.rename(newest, previous);
        folder.files.rename(staged, newest);
    }

    PreferenceValues? load(string path)
    {
        if (!File.Exists(path))
            return null;
        if (PreferenceValues.parse(File.ReadAllBytes(path)) is { } values)
            return values;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{newest}.damaged{n}").First(p => !File.Exists(p));
        folder.files.rename(path, aside);
        Log.error($"The saved game {Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(aside)}.");
        return null;
    }
}

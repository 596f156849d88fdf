namespace Salto.Platform.Storage;

/// <summary>The preference store on disk: the newest copy, and the good one before it.</summary>
sealed class PreferenceFile(DataFolder folder)
{
    public const string Name = "preferences.json";

    readonly string newest = Path.Combine(folder.root, Name);
    readonly string previous = Path.Combine(folder.root, Name + ".previous");
    readonly string staged = DataFolder.stagedPathOf(Path.Combine(folder.root, Name));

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
        if (StoredFile.kindOf(newest) == StoredFile.Kind.Regular)
            folder.files.rename(newest, previous);
        folder.files.rename(staged, newest);
    }

    /// <summary>Moves aside anything but a regular file in the place of either copy, and anything but a file of
    /// the game's own in the place of the staged one, which would stop every save. Called before each save, in the
    /// same job.</summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It could not be moved.</exception>
    public void clearTheWay(Action<LogLevel, string> log)
    {
        foreach (var path in (string[])[previous, newest, staged])
        {
            var damage = path == staged ? StoredFile.damageToWrite(path) : StoredFile.damageOf(StoredFile.kindOf(path));
            if (damage == null)
                continue;

            var aside = folder.setAside(path, stem: newest);
            log(LogLevel.Error, $"The saved game {Path.GetFileName(path)} is damaged ({damage}) and was kept as "
                                + $"{Path.GetFileName(aside)}.");
        }
    }

    PreferenceValues? load(string path)
    {
        var reading = StoredFile.read(path);
        if (reading.isMissing)
            return null;
        if (reading.bytes != null && PreferenceValues.parse(reading.bytes) is { } values)
            return values;

        var aside = folder.setAside(path, stem: newest);
        var reason = reading.damage is { } damage ? $" ({damage})" : "";
        Log.error($"The saved game {Path.GetFileName(path)} is damaged{reason} and was kept as {Path.GetFileName(aside)}.");
        return null;
    }
}

namespace Salto.Foundation.Preferences;

/// <summary>Wipes the preference store, at creation or from a control.</summary>
public sealed class PreferenceStoreModifier : Component
{
    public bool deleteAllOnAwake;

    protected override void onCreate()
    {
        if (deleteAllOnAwake)
            deleteAll();
    }

    public void deleteAll()
    {
        Prefs.deleteAll();
        Prefs.flush();
        Log.info("All preference entries were deleted");
    }
}

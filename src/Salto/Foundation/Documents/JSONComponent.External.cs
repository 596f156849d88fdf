/*
 * Adds an outside source to the document: loadFromExternalStorage fetches by type, and every fetch
 * ends in loadFromExternalStorageReady, which decides whether the result replaces json and informs
 * the callback. Remote settings and cloud finish within the call, while a web load runs as a
 * routine. Web loads are counted so that each claim on the network wait dialog is given back, by
 * the result or at destruction. The external name must be derived before the first load, as
 * onCreate does.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Versions;
using Salto.Platform.Web;

namespace Salto.Foundation.Documents;

public partial class JSONComponent
{
    public enum ExternalStorageType { NONE, WEB, CLOUD, SERVER, REMOTE_SETTINGS }

    public enum StoragePreferenceType { LOCAL_OVER_EXTERNAL, EXTERNAL_OVER_LOCAL }

    public enum ExternalStorageActionResult { SUCCESS, ERROR, NOT_AVAILABLE }

    public delegate void ExtrenalStorageEvent(JSONComponent document, ExternalStorageActionResult result);

    /// <summary>A web address, or a key of the cloud store or the remote settings.</summary>
    public string externalStorageName = "";
    public bool platformSpecificExternalStorageName;
    public bool versionSpecificExternalStorageName;
    public ExternalStorageType externalStorageType;
    public StoragePreferenceType storagePreference;
    public bool loadFromExternalOnAwake;

    /// <summary>Whether a web load shows the network wait dialog.</summary>
    public bool blockingExternalLoad;
    public ExtrenalStorageEvent? loadedFromExternalStorageCallback;

    /// <summary>
    /// Web loads begun but not yet reported; closeWebLoads uses it to give back what a destroyed
    /// document still holds.
    /// </summary>
    int openWebLoads;

    /// <summary>A web source reports in a later frame, and never forces an overwrite.</summary>
    public virtual void loadFromExternalStorage(bool forceOverwrite)
    {
        if (verbose)
            Log.info($"Reading from external storage: {name}/{loggedExternalName}");

        // NONE and SERVER match no case, so nothing is loaded and the callback is not invoked.
        switch (externalStorageType)
        {
            case ExternalStorageType.REMOTE_SETTINGS:
                loadFromExternalStorageReady(
                    JSONIO.readFromRemoteSettings(externalStorageName, requireFile), forceOverwrite);
                break;
            case ExternalStorageType.CLOUD:
                loadFromExternalStorageReady(
                    JSONIO.readFromCloud(externalStorageName, secure, allowUnsecureRead, requireFile), forceOverwrite);
                break;
            case ExternalStorageType.WEB:
                // Opened before the routine starts, so that its report finds a load to close.
                openWebLoad();
                startRoutine(JSONIO.readFromWebTask(
                    externalStorageName, loadFromExternalStorageReady, secure, allowUnsecureRead, requireFile));
                break;
        }
    }

    public virtual void writeToExternalStorage()
    {
        if (externalStorageType == ExternalStorageType.CLOUD)
            JSONIO.writeToCloud(json, externalStorageName, secure);
        if (verbose)
            Log.info($"Wrote JSON to extrenal storage: {externalStorageType} {loggedExternalName}: {loggedText}");
    }

    void loadFromExternalStorageReady(JObject? loaded, bool forceOverwrite)
    {
        // Done before the null check, so a failed load releases the dialog as well. The type is
        // read again here, so it must not change while a web load is open.
        if (externalStorageType == ExternalStorageType.WEB)
            closeWebLoad();

        if (loaded == null)
        {
            loadedFromExternalStorageCallback?.Invoke(this, ExternalStorageActionResult.NOT_AVAILABLE);
            if (verbose)
                Log.info("External storage content empty: " + name);
            return;
        }

        // Under LOCAL_OVER_EXTERNAL without force the loaded object is dropped and json stays, yet
        // the callback still gets SUCCESS: it tells that something was fetched, not that it was
        // adopted.
        if (forceOverwrite || storagePreference == StoragePreferenceType.EXTERNAL_OVER_LOCAL)
        {
            json = loaded;
            // Writes at once instead of queueing, and bypasses an overridden writeToLocalStorage.
            // A read-only document takes the new json in memory only.
            writeDirectly();
            if (verbose)
                Log.info($"Overwrote server to local: {name}/{loggedText}");
        }

        loadedFromExternalStorageCallback?.Invoke(this, ExternalStorageActionResult.SUCCESS);
    }

    /// <summary>
    /// Appends to the public field itself, so a second call would add the suffixes twice. A CLOUD
    /// document stored as "save" with the platform flag becomes "save_CLOUD_Android".
    /// </summary>
    void deriveExternalStorageName()
    {
        if (string.IsNullOrEmpty(externalStorageName))
        {
            externalStorageName = externalStorageType switch
            {
                ExternalStorageType.CLOUD => storageName + "_CLOUD",
                ExternalStorageType.SERVER => storageName + "_SERVER",
                _ => "",
            };
        }

        if (platformSpecificExternalStorageName)
            externalStorageName += "_Android";
        // The suffix is left out when no Version instance exists yet at this moment.
        if (versionSpecificExternalStorageName && Version.hasInstance)
            externalStorageName += "_" + Version.i._mode.ToString().ToLowerInvariant();
    }

    void openWebLoad()
    {
        openWebLoads++;
        if (NetworkConnections.hasInstance)
            NetworkConnections.i.openConnection(blockingExternalLoad);
    }

    /// <summary>
    /// Passes the same flag as openWebLoad, so blockingExternalLoad must stay unchanged while a
    /// load is open, or the dialog's count goes out of balance.
    /// </summary>
    void closeWebLoad()
    {
        openWebLoads--;
        if (NetworkConnections.hasInstance)
            NetworkConnections.i.closeConnection(blockingExternalLoad);
    }

    // A destroyed document's routines never report, and would leave the wait dialog up.
    void closeWebLoads()
    {
        while (openWebLoads > 0)
            closeWebLoad();
    }

    string loggedExternalName => externalStorageType == ExternalStorageType.WEB
        ? WebAddress.forLog(externalStorageName)
        : externalStorageName;
}

/*
 * Walks the player through copying documents to a cloud store or back, as a chain of message boxes
 * and blocking waits. Each direction runs from a warning through sign-in to the transfer. A step
 * that waits returns at once, and the chain moves on only when its completion method is called
 * with the outcome. That completion closes the wait its step opened, so the two must stay paired.
 */
using Salto.Foundation.Connectivity;
using Salto.Foundation.Documents;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Game.Levels;
using Salto.Interface.Messages;

namespace Salto.Services.Accounts;

/// <summary>The steps of saving to and restoring from a cloud store.</summary>
/// <remarks>
/// The store itself reads and writes nothing, which is why no shipped screen leads here. A real one would answer each
/// step that opens the wait dialog by calling the matching completion once.
/// </remarks>
public sealed class CloudStorageManager : SingletonComponent<CloudStorageManager>
{
    public GameplayStatLimitter downloadLimit = new();
    public MessageBoxView uploadWarningMessage = new();
    public MessageBoxView downloadWarningMessage = new();
    public MessageBoxView uploadCompleteMessage = new();
    public MessageBoxView downloadCompleteMessage = new();
    public MessageBoxView cloudOperationFailedMessage = new();
    public MessageBoxView downloadLimitedMessage = new();

    /// <summary>
    /// Overwritten by every report, so it tells only how the latest action ended, not which
    /// document it concerned.
    /// </summary>
    public JSONComponent.ExternalStorageActionResult lastActionResult { get; private set; }

    public void askToUploadAllUserDataToCloud() => uploadWarningMessage.open();

    public void signInForUpload() => beginWait();

    public void signInCompleteForUpload(bool success) => goOnAfterSignIn(success, uploadAllUserDataToCloud);

    public void uploadAllUserDataToCloud()
    {
        // Runs before the loop so that the statistics are saved before any document is written
        // out.
        GameplayStats.i?.saveStats();
        foreach (var document in SceneObject.findAll<JSONComponent>())
        {
            if (document.externalStorageType == JSONComponent.ExternalStorageType.CLOUD)
                document.writeToExternalStorage();
        }

        beginWait();
    }

    public void cloudUploadComplete(bool success) => finishTransfer(success, "CloudGameUpload", uploadCompleteMessage);

    public void askToDownloadAllUserDataToCloud() => downloadWarningMessage.open();

    public void signInForDownload()
    {
        // A limited player gets the message and no wait is opened, so no completion is due on this
        // path.
        if (downloadLimit.isLimited(false))
            downloadLimitedMessage.open();
        else
            beginWait();
    }

    public void signInCompleteForDownload(bool success) => goOnAfterSignIn(success, downloadAllUserDataFromCloud);

    /// <summary>Only waits: documents read the cloud themselves when they load after the restart.</summary>
    public void downloadAllUserDataFromCloud() => beginWait();

    public void cloudDownloadComplete(bool success)
    {
        // Only a successful download counts against the limit; a failed one leaves it untouched.
        if (success)
            downloadLimit.markUsed();
        finishTransfer(success, "CloudGameDownload", downloadCompleteMessage);
    }

    public void restartAfterDownload()
    {
        LevelManager.i?.UnloadLevel(null);
        SceneLoader.load(SceneLoader.scenePaths.First());
    }

    public void writeStringToCloud(string key, string str) { }

    public string readStringFromCloud(string key) => "";

    public void clearAllUserDataFromCloudDebugOnly() { }

    public void externalStorageActionComplete(
        JSONComponent component, JSONComponent.ExternalStorageActionResult result) =>
        lastActionResult = result;

    static void beginWait() => NetworkConnections.i?.openConnection(blocking: true);

    static void endWait() => NetworkConnections.i?.closeConnection(blocking: true);

    void goOnAfterSignIn(bool success, Action transfer)
    {
        if (success)
            transfer();
        else
            cloudOperationFailedMessage.open();
        // Closes the wait of the sign-in, not of the transfer. On success the transfer has already
        // opened its own, so two opens and one close leave one for the transfer's completion to
        // close.
        endWait();
    }

    void finishTransfer(bool success, string usageEvent, MessageBoxView completeMessage)
    {
        // The blocking wait goes first, so that it is not still open when the result message
        // appears.
        endWait();
        if (success)
            Analytics.i?.customEvent(usageEvent);
        (success ? completeMessage : cloudOperationFailedMessage).open();
    }
}

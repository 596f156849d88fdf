/*
 * Connects tuning values, news and promotions to the remote settings. A refresh makes each
 * registered document load its own key, and a successful load passes the document on to the news
 * or promotion manager. addOnlineServices creates remoteSettings first, because
 * fillFromRemoteSettings subscribes to it. It also uses the store, the level list, the country
 * detector and the result page, so it has to run after those are built.
 */
using Salto.Content.Screens.Online;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;
using Salto.Services.Links;
using Salto.Services.News;
using Salto.Services.Promotion;
using Salto.Services.Remote;

namespace Salto.Content.Scenes;

// What comes from a server when settings.json names one: tuning values, news and promotions.
public sealed partial class MainScene
{
    RemoteSettingsManager remoteSettings = null!;

    void addOnlineServices()
    {
        remoteSettings = addManager(new RemoteSettingsManager { refreshOnAwakeIfNotUpdated = true });
        // Loads into the same bundle that the tuned handles read, which is how a value from the
        // server replaces a default written in code.
        fillFromRemoteSettings(tuning, "Tuning");
        addNews();
        addPromotions();
    }

    void addNews()
    {
        // The names are what a news item's link can refer to. store.open and levelList.show are
        // bound here, so both objects must exist already.
        var deepLinks = addManager(new DeepLinkManager
        {
            deepLinks = [("store", store.open), ("levels", levelList.show)],
        });
        var news = addManager(new ServerNewsManager
        {
            newsViewTemplate = { mood = MessageBox.Mood.INFO, title = "News", openSoundFx = SoundIds.SignalInfo },
            messageBoxTypeForRewards = MessageBox.Type.YES_LATER,

            // Accepting may leave for the browser, so there has to be a way to decline.
            messageBoxTypeForInfo = MessageBox.Type.OK_CANCEL,
            webLink = { mode = WebLink.Mode.ExternalBrowser, analyticsId = "NewsLinkOpened" },
            deepLinkCallback = deepLinks.gotoDeepLink,
        });
        // The manager is given the menu button and its badge, so that it can show there how much
        // news there is.
        var entry = menu.addTopButton("News", "newspaper", Tone.Blue, showNews, onLeft: true);
        (news.buttonObject, news.newsAmountText) = (entry.button.sceneObject, entry.badge);

        // Attached to the menu screen, the viewer is active only while that screen is.
        var viewer = new ServerNewsAutoViewer { newsManager = news };
        menu.screen.with(new ServerNewsInfoUpdater { newsManager = news }).with(viewer);
        addRemoteDocument("News", document =>
        {
            // Loading comes first, so that the viewer has the new items to show. If the menu is
            // hidden, as during a run, the news is loaded but nothing pops up.
            news.loadNewsFromPrefs(document);
            if (viewer.isActiveAndEnabled)
                viewer.showNews();
        });

        void showNews()
        {
            // The manager is asked to show something, and the message box tells whether it did. If
            // no box is open afterwards there was nothing left to show, and the player gets the
            // "no news" message instead of a button that seems dead.
            news.showNextUnreadOrShowUnrewardedAgain();
            if (!messageBox.isOpen())
                OnlineMessages.noNews().open();
        }
    }

    void addPromotions()
    {
        var promotions = addManager(new CrossPromotionManager
        {
            messageBox =
            {
                type = MessageBox.Type.CUSTOM_OK,
                closeXButtonVisible = true,

                // Its button opens the promoted game's page.
                mainButtonActs = true,
                openSoundFx = SoundIds.DialogOpen,
            },
        });
        // Promotions share the country lookup with the privacy code, so one detection, or one
        // failure, serves both.
        countryDetector.countryDetectionCallback += promotions.ReceiveCountryCode;
        countryDetector.countryDetectionFailedCallback += promotions.CountryDetectionFailed;
        addRemoteDocument("Promotions", promotions.LoadCrossPromoAdsFromPrefs);
        PromotionCard.build(result.extras, placementId: "result");
    }

    /// <summary>
    /// Creates a read-only document and calls arrived after each successful load. Any other outcome
    /// is dropped, so the receiver keeps what it had. For the key "News" the manager is named "News
    /// document", while the remote key stays plain "News".
    /// </summary>
    void addRemoteDocument(string key, Action<PrefsBundleStatic> arrived)
    {
        var document = addManager(new PrefsBundleStatic { readOnly = true }, key + " document");
        // Set before the document is tied to the refresh, so that no load can finish without a
        // listener.
        document.loadedFromExternalStorageCallback = (_, outcome) =>
        {
            if (outcome == JSONComponent.ExternalStorageActionResult.SUCCESS)
                arrived(document);
        };
        fillFromRemoteSettings(document, key);
    }

    void fillFromRemoteSettings(JSONComponent document, string key)
    {
        document.externalStorageType = JSONComponent.ExternalStorageType.REMOTE_SETTINGS;
        document.externalStorageName = key;
        // Every refresh loads the document again and overwrites its values. The handler is added
        // once per call, so calling this twice for one document would load it twice.
        remoteSettings.actionsAfterRemoteSettingsRefresh += () =>
            document.loadFromExternalStorage(forceOverwrite: true);
    }
}

/*
 * Builds the shared ways of speaking to the player: the message box, loading and network waits,
 * toasts, reminders and the warning about failed saves. addNotices needs network from
 * addFoundation, and it sets messageBox, which the news code later asks whether anything is open.
 * The reminder texts and the save warnings are made by small local helpers that hold what their
 * messages have in common.
 */
using Salto.Content.Screens.Notices;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Foundation.Pooling;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Services.Ads;

namespace Salto.Content.Scenes;

// What every feature tells the player through: the message box, toasts and reminders.
public sealed partial class MainScene
{
    MessageBox messageBox = null!;
    NotificationDelivery reminders = null!;

    void addNotices()
    {
        // Models come straight from their templates; the pooler takes them away again.
        var pooler = addManager(new ObjectPooler());
        // The pooler's own transform is the root for destroyed objects, so no separate holder is
        // needed in the scene.
        pooler.destroyedRoot = pooler.transform;

        messageBox = MessageCard.build(messages);
        WaitCards.buildLoading(overlay);
        network.dialogRoot = WaitCards.buildNetworkWait(overlay);
        network.noNetworkConnectionMessage = new MessageBoxView
        {
            mood = MessageBox.Mood.NEGATIVE,
            title = "No connection",
            content = "This needs the internet. Check your connection and try again.",
            image = Pictures.sticker("wifi-slash", Color.White),
            openSoundFx = "SignalError",
        };

        // Toasts are built in the layer over the screens. They are told which layers hold dialogs,
        // which hold readable content, and how to find out that a full-screen ad covers
        // everything.
        Toast.build(overScreens, dialogLayers: [dialogs, messages, overlay],
            isScreenCovered: AdSystemManager.isFullScreenAdUp, readLayers: [screens, overScreens, sheets]);
        // The inner addManager runs first, so the come-back reminders are already in the scene
        // when the delivery receives them.
        reminders = addManager(new NotificationDelivery { comeBack = addManager(comeBackReminders()) });
        addSaveFailureNotice();
    }

    void addSaveFailureNotice()
    {
        // The notice is created before its messages because the closing message reports back to
        // one of its methods.
        var notice = addManager(new SaveFailureNotice());
        notice.failingMessage = notSaving("Not saving", "Your progress is not being saved, because the game cannot "
            + "write its save file. It keeps trying; until it can, what you win may be lost when you quit.");
        notice.closingMessage = notSaving("Quit without saving?",
            "The game still cannot write its save file: what you did since it stopped saving will be lost.");
        // Only the closing message asks a question, so the type and buttons are set on it alone;
        // the failing message keeps the default type.
        notice.closingMessage.type = MessageBox.Type.CUSTOM;
        notice.closingMessage.customButtons = ["Quit", "Keep playing"];
        // Counted from 0, this is "Keep playing": the safe choice is the one that loses nothing.
        // Reordering the buttons means changing this index too.
        notice.closingMessage.safeButton = 1;
        notice.closingMessage.readyCallback = notice.closingMessageResult;

        // In smallContent, ${reason} stays in the text as written, because the string has no
        // leading dollar sign; it is a placeholder for the cause, not C# interpolation.
        static MessageBoxView notSaving(string title, string content) => new()
        {
            mood = MessageBox.Mood.NEGATIVE,
            title = title,
            content = content,
            smallContent = "${reason}",
            image = Pictures.sticker("floppy-disk", Color.White),
            openSoundFx = SoundIds.SignalError,
        };
    }

    static ComeBackNotifications comeBackReminders()
    {
        // The hours must agree with the words: 48 is two days, and 168 is 7 × 24, the week that
        // the second text mentions.
        return new ComeBackNotifications
        {
            notifies =
            [
                after(hours: 48, "The ledge is waiting", "One quick flip? Your gifts have been piling up."),
                after(hours: 168, "Getting stiff?", "It has been a week. Come and stick a landing!"),
            ],
        };

        static ComeBackNotification after(float hours, string title, string text) =>
            new() { hoursAfterInactivity = hours, content = new NotificationContent { title = title, text = text } };
    }
}

/*
 * Makes the message boxes for news, sign-in, ratings and friend invites. Most methods only supply
 * words to info, question or thanks, which set the mood or type and the opening sound of their
 * kind of message, and each call returns a new view. wordFriendInvite works the other way round:
 * it returns nothing and fills the message slots of the manager it is given.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;
using Salto.Services.Prompts;

namespace Salto.Content.Screens.Online;

/// <summary>The words of the news, the invites, the rating and the profile.</summary>
static class OnlineMessages
{
    public static MessageBoxView noNews() =>
        info("All caught up", "There is no news just now.", Pictures.sticker("newspaper", Color.White));

    public static MessageBoxView notSignedIn() => info("One moment", "Your profile is not open yet.");

    public static MessageBoxView signedOut() =>
        info("Signed out", "No new trophies are recorded until you view them again.");

    public static MessageBoxView lowRating() =>
        info("Thank you", "We will keep practising until we stick the landing.");

    public static MessageBoxView thanks(string title, string content) =>
        new() { mood = MessageBox.Mood.POSITIVE, title = title, content = content, openSoundFx = SoundIds.Reward };

    /// <summary>
    /// The marks ${gamename} and ${reward} are literal text, because these strings are not
    /// interpolated. They reach the manager as they stand, so a translation or rewording must keep
    /// their spelling.
    /// </summary>
    public static void wordFriendInvite(FriendInviteManager invite)
    {
        invite.initialInviteOffer = question("Invite a friend", "Will you tell a friend about ${gamename}?");
        invite.initialInviteAcceptedInfo = info("Deal!", "Come back tomorrow, tell us how it went, and get ${reward}.");
        invite.secondDayVerification = question("So, did you?", "Have you told a friend about ${gamename}?");
        invite.friendIniviteNotDoneYet = info("No hurry", "Your ${reward} will wait until you have.");
        invite.friendInivitedSuccess = thanks("Thank you!", "Flips are more fun with friends.");
    }

    /// <summary>
    /// A caller that names no picture, such as notSignedIn, leaves image null.
    /// </summary>
    static MessageBoxView info(string title, string content, Sprite? image = null) => new()
    {
        mood = MessageBox.Mood.INFO,
        title = title,
        content = content,
        image = image,
        openSoundFx = SoundIds.SignalInfo,
    };

    static MessageBoxView question(string title, string content) =>
        new()
        {
            type = MessageBox.Type.YES_NO,
            title = title,
            content = content,
            openSoundFx = SoundIds.SignalQuestion,
        };
}

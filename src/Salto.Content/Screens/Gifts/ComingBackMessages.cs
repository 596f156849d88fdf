/*
 * Holds the texts, pictures and sounds of messages and notifications in one place. Each method
 * makes a new object, so a caller may adjust what it gets without touching the next one. Names
 * such as ${time} stand in plain strings and stay in the text as placeholders, whereas a string
 * that starts with $" is filled in at once.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Values;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Gifts;

/// <summary>The words of the missions, the lotteries and the timed rewards.</summary>
static class ComingBackMessages
{
    /// <summary>
    /// Title and description are both placeholders, so one message serves all missions.
    /// </summary>
    public static MessageBoxView missionRewarded() => new()
    {
        mood = MessageBox.Mood.POSITIVE,
        title = "Well done!",
        content = "${title}",
        smallContent = "${description}",
        openSoundFx = SoundIds.Reward,
    };

    /// <summary>
    /// The three challenges and the single skip are fixed words here and must be changed along with
    /// the rules they describe.
    /// </summary>
    public static MessageBoxView aboutTheChest() => new()
    {
        mood = MessageBox.Mood.INFO,
        title = "Daily chest",
        content = "It holds a heap of coins or a new trick. Finish the day's three challenges to open it.",
        smallContent = "You may skip one challenge a day.",
        image = Resources.load<Sprite>("Goods/chest"),
        openSoundFx = SoundIds.SignalInfo,
    };

    /// <summary>
    /// The hour is written out too, so it has to agree with the actual wait between bags.
    /// </summary>
    public static MessageBoxView coinBag(Sprite picture) => new()
    {
        mood = MessageBox.Mood.SUPERPOSITIVE,
        title = "Coin bag",
        smallContent = "The next one appears in an hour.",
        image = picture,
        openSoundFx = SoundIds.Reward,
    };

    /// <summary>
    /// The price is written on the button when the message is made, so a message kept for later
    /// would show an old amount. The time stays a placeholder.
    /// </summary>
    public static MessageBoxView askToHurry(CommodityValue price, Action pay, Action watch) => new()
    {
        type = MessageBox.Type.CUSTOM,
        title = "Hurry it up?",
        content = "Take ${time} off the wait, for energy or for an ad.",
        image = Pictures.sticker("hourglass-medium", Color.White),
        customButtons = [$"<icon:energy> Pay {price.amount}", "<icon:ad> Watch"],
        closeXButtonVisible = true,
        readyCallback = result =>
        {
            // The results follow the order of customButtons: the first pays, the second starts the
            // ad. Swapping the captions means swapping these too. Closing with the X matches
            // neither and does nothing.
            if (result == MessageBox.Result.CUSTOM1)
                pay();
            else if (result == MessageBox.Result.CUSTOM2)
                watch();
        },
        openSoundFx = SoundIds.SignalQuestion,
    };

    public static MessageBoxView hurried() => new()
    {
        mood = MessageBox.Mood.POSITIVE,
        title = "Hurried up",
        content = "The wait is ${time} shorter.",
        openSoundFx = SoundIds.SignalSuccess,
    };

    /// <summary>
    /// For the case where no time is taken off, so it has no placeholder to fill.
    /// </summary>
    public static MessageBoxView nearlyThere() => new()
    {
        mood = MessageBox.Mood.INFO,
        title = "Nearly there",
        content = "There is too little of the wait left to shorten.",
        openSoundFx = SoundIds.SignalInfo,
    };

    /// <summary>
    /// The reminders have a title and no sound of their own.
    /// </summary>
    public static NotificationContent coinRainIsDue() =>
        new() { title = "Coin rain", text = "It is about to pour. Bring a bucket!" };

    public static NotificationContent challengesAreDue() =>
        new() { title = "New challenges", text = "Three fresh ones, and a chest." };

    public static NotificationContent freeSpinIsDue() =>
        new() { title = "Free spin", text = "Your daily capsule is ready." };

    /// <summary>
    /// Takes its words from the caller and has a sound but no title, unlike the reminders above.
    /// </summary>
    public static NotificationContent goodNews(string text) =>
        new() { text = text, soundFxId = SoundIds.SignalSuccess };
}

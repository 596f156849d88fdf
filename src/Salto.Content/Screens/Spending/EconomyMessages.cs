/*
 * Builds the message boxes that the economy shows, each as a MessageBoxView that is returned and
 * not opened here. Most start from notice, refusal or good, which set the mood and the opening
 * sound, and then change what differs. Placeholders such as ${name} are plain text in these
 * strings, not C# interpolation, so they are still unfilled when a view is returned. Questions
 * take a callback, which receives the answer as a MessageBox.Result.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Spending;

/// <summary>The words of the economy's messages.</summary>
static class EconomyMessages
{
    public static MessageBoxView notEnoughCoins() =>
        refusal("Not enough coins", "Catch coins in mid-air and finish missions to earn more.");

    /// <summary>
    /// Remains a refusal in mood and sound; offering only replaces the buttons and sets the
    /// callback.
    /// </summary>
    public static MessageBoxView notEnoughEnergy(Action<MessageBox.Result> onAnswer) =>
        refusal("Out of energy", "Energy comes back by itself, or you can top it up in the store.")
            .offering("Store", "Later", onAnswer);

    public static MessageBoxView noRoomForEnergy() =>
        notice("No room", "That much energy would not fit. Spend some first.", Pictures.Energy);

    public static MessageBoxView energyAlreadyFull() =>
        notice("Already full", "Your energy is fully charged.", Pictures.Energy);

    /// <summary>
    /// The tutorial goes into the small print, which notice has no parameter for.
    /// </summary>
    public static MessageBoxView itemTutorial()
    {
        var view = notice("${name}", "${description}");
        view.smallContent = "${tutorial}";
        return view;
    }

    public static MessageBoxView purchased() => good("It's yours!", "${title}", "Paid: ${price}", SoundIds.Purchase);

    /// <summary>A box is not shown where it was bought, so the message says where it waits to be opened.</summary>
    public static MessageBoxView purchasedBox()
    {
        // Keeps the title, content and sound of a normal purchase. The new small print replaces
        // the old one, so it has to repeat the price.
        var view = purchased();
        view.smallContent = "Paid: ${price}. It waits for you under Boxes on the menu.";
        return view;
    }

    public static MessageBoxView upgradesBusy() => notice("Busy", "Wait for one of the running upgrades to finish.");

    public static MessageBoxView startPowerupNow(Action<MessageBox.Result> onAnswer)
    {
        var view = notice("${name}", "Switch it on now? If not, it waits for you in the store.");
        // The answer is a choice between now and later, and the content promises that the powerup
        // is kept in the second case.
        view.type = MessageBox.Type.YES_LATER;
        view.setCallback(onAnswer);
        return view;
    }

    public static MessageBoxView powerupAlreadyOn(Action<MessageBox.Result> onAnswer)
    {
        // Nothing is asked here, so the type keeps its default and only the callback is added.
        var view = notice("${name}", "One is running already. This one waits for you in the store.");
        view.setCallback(onAnswer);
        return view;
    }

    public static MessageBoxView powerupStarted() =>
        good("${name} on!", "${description}", "Lasts ${time}", SoundIds.Powerup);

    public static MessageBoxView askToOpenBox(Action<MessageBox.Result> onAnswer)
    {
        // Accepting arrives in onAnswer as CUSTOM1, because "Open" is the first of the custom
        // buttons.
        var view = notice("${name}", "Find out what is inside?").offering("Open", "Later", onAnswer);
        view.smallContent = "Opening: ${price}";
        return view;
    }

    /// <summary>
    /// Built without notice, so the mood and the opening sound keep the defaults of MessageBoxView.
    /// With callbackOnlyOnOK set, the callback is meant for the confirmed sale alone and has no
    /// refusal to handle.
    /// </summary>
    public static MessageBoxView askToSellBox(Action<MessageBox.Result> onConfirmed) => new()
    {
        type = MessageBox.Type.YES_NO,
        title = "Sell it?",
        content = "Sell the ${name} unopened for ${price}?",
        callbackOnlyOnOK = true,
        readyCallback = onConfirmed,
    };

    /// <summary>
    /// Starts from a good message and raises its mood one step further; a caller may replace the
    /// title but not the placeholders.
    /// </summary>
    public static MessageBoxView found(string title = "You found")
    {
        var view = good(title, "${name}", "${openInfo}", SoundIds.Reward);
        view.mood = MessageBox.Mood.SUPERPOSITIVE;
        return view;
    }

    public static MessageBoxView won(string title = "You won")
    {
        // Takes the mood and sound of found, then clears both texts so that only the title is
        // left.
        var view = found(title);
        view.content = view.smallContent = "";
        return view;
    }

    public static MessageBoxView nothingToWin() => notice("Yours already", "You own what is in there already.");

    /// <summary>Gives a message a button that accepts, with the answer CUSTOM1, and one that declines.</summary>
    /// <remarks>Declining spends nothing and opens nothing, so it is what the keys press.</remarks>
    public static MessageBoxView offering(
        this MessageBoxView view, string accept, string decline, Action<MessageBox.Result> onAnswer)
    {
        // The custom type goes together with customButtons. The order of the labels matters: the
        // first is the one answered with CUSTOM1, and safeButton is the index of the second, so
        // swapping them would make the keys accept.
        view.type = MessageBox.Type.CUSTOM;
        view.customButtons = [accept, decline];
        view.safeButton = 1;
        view.setCallback(onAnswer);
        return view;
    }

    /// <summary>
    /// The neutral base for messages; without an image the view's image is null.
    /// </summary>
    public static MessageBoxView notice(string title, string content, Sprite? image = null) => new()
    {
        mood = MessageBox.Mood.INFO,
        title = title,
        content = content,
        image = image,
        openSoundFx = SoundIds.SignalInfo,
    };

    /// <summary>
    /// The base for something that the player cannot do now, with the error sound.
    /// </summary>
    static MessageBoxView refusal(string title, string content) =>
        new() { mood = MessageBox.Mood.NEGATIVE, title = title, content = content, openSoundFx = SoundIds.SignalError };

    /// <summary>
    /// The base for good news. The sound is a parameter because purchases, powerups and rewards
    /// each have their own.
    /// </summary>
    static MessageBoxView good(string title, string content, string smallPrint, string sound) => new()
    {
        mood = MessageBox.Mood.POSITIVE,
        title = title,
        content = content,
        smallContent = smallPrint,
        openSoundFx = sound,
    };
}

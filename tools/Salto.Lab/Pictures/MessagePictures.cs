/*
 * Opens message boxes and notices one at a time over a running menu and gathers their pictures
 * into rows. Small factory methods describe the boxes as MessageBoxView values, and the local look
 * opens one, photographs it and disposes of it. Toast, loading card and network wait go through
 * the same settleAndLook, each with its own way to close. The name field comes last and works by
 * typing on the settings page instead.
 */
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Foundation.Connectivity;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Interface.Screens;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>The message box in every type and mood, the toast and the wait cards.</summary>
static class MessagePictures
{
    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession();
        game.runFor(1);

        // SILENT is left out of the rows; the remaining types are split into threes, so the last
        // row may be shorter.
        var shownTypes = Enum.GetValues<MessageBox.Type>().Where(type => type != MessageBox.Type.SILENT).ToList();
        foreach (var (index, types) in shownTypes.Chunk(3).Index())
            photographer.saveRow($"message-types-{index + 1}", [.. types.Select(type => look(ofType(type)))]);

        photographer.saveRow(
            "message-moods", [.. Enum.GetValues<MessageBox.Mood>().Select(mood => look(inMood(mood)))]);
        photographer.saveRow("message-extras", [.. extras().Select(look)]);
        // Arguments are evaluated from left to right and each call closes its notice before
        // returning, so the three never overlap.
        photographer.saveRow("notices", lookAtToast(), lookAtLoading(), lookAtNetworkWait());
        photographer.saveRow("name-field", lookAtNameField(game, photographer));

        Texture look(MessageBoxView view)
        {
            view.open();
            return settleAndLook(MessageBox.i.dispose);
        }

        Texture lookAtToast()
        {
            // Kept in a variable because cancel needs the same content object that was shown.
            var toast = new NotificationContent { text = "Mission complete: turn 25 flips in a single run." };
            InGameNotificator.i.show(toast);
            return settleAndLook(() => InGameNotificator.i.cancel(toast));
        }

        Texture lookAtLoading()
        {
            GeneralLoadingDialog.i.show();
            return settleAndLook(GeneralLoadingDialog.i.hide);
        }

        Texture lookAtNetworkWait()
        {
            // The wait card is brought up by an open blocking connection, so the close must pass
            // the same flag to balance it.
            NetworkConnections.i.openConnection(blocking: true);
            return settleAndLook(() => NetworkConnections.i.closeConnection(blocking: true));
        }

        // Runs the game long enough for the notice to appear, then takes the picture before
        // calling close. Closing first would leave nothing to see, and not closing would leave
        // this notice in the following pictures.
        Texture settleAndLook(Action close)
        {
            game.runFor(0.8);
            var picture = photographer.look(game);
            close();
            return picture;
        }
    }

    // Typed on the settings page: near the limit, at it with one key too many, and with a character that the font
    // lacks.
    static Texture[] lookAtNameField(GameSession game, Photographer photographer)
    {
        game.tap("Settings");
        game.tap("Name/Change");
        // Six presses of Backspace, which clears the field as long as it holds the name "Player".
        erase("Player".Length);
        game.type("Backflip Bea");
        var nearTheLimit = look();
        game.type("trix!");
        var full = look();
        // "Backflip Bea" has twelve characters and five more keys were typed, the last of them one
        // too many. Sixteen remain, so erasing four returns to the twelve and makes room for the
        // next character.
        erase(4);
        game.type("😀");
        var missing = look();

        // The dialog and then the settings page are left, so that the session is back where it was
        // before the typing.
        game.tap("Cancel");
        game.tap("Back");
        return [nearTheLimit, full, missing];

        void erase(int characters)
        {
            for (int i = 0; i < characters; i++)
                game.press(Key.Backspace);
        }

        Texture look()
        {
            game.runFor(0.3);
            return photographer.look(game);
        }
    }

    /// <summary>
    /// The mood is the type's number modulo 5, so that the types also show different moods: number
    /// 7 gets mood 2. The type's name goes into the small text, which labels each box in the
    /// picture. The custom buttons differ for CUSTOM, which gets two captions where the others get
    /// three.
    /// </summary>
    static MessageBoxView ofType(MessageBox.Type type) => new()
    {
        type = type,
        mood = (MessageBox.Mood)((int)type % 5),
        title = "Nice landing!",
        content = "That was three flips and not a wobble. Shall we try four?",
        smallContent = type.ToString(),
        customButtons =
            type == MessageBox.Type.CUSTOM ? ["Go on", "Rest"] : ["Watch a video", "Pay with coins", "No thanks"],
        customButtonIcons = ["Icons/play"],
        defaultInputText = "Flipper",
    };

    /// <summary>
    /// Sets no type, so the default one is used for each mood. As with the types, the mood's own
    /// name is the small text that tells the boxes in the row apart.
    /// </summary>
    static MessageBoxView inMood(MessageBox.Mood mood) => new()
    {
        mood = mood,
        title = "Reward",
        content = "A little something for your pocket.",
        smallContent = mood.ToString(),
        image = Salto.Content.Theme.Pictures.Coin,
        commodityValue = new CommodityValue(Commodities.i["Coins"], 150),
    };

    /// <summary>
    /// Here name is the text shown to the player, while model is the path of the object that the
    /// box is to display.
    /// </summary>
    static MessageBoxView found(string name, string model) =>
        new() { mood = MessageBox.Mood.SUPERPOSITIVE, title = "You found", content = name, instantiateObject = model };

    /// <summary>
    /// Combinations that the type and mood rows leave out: a model, a close button without a title,
    /// a toggle with a long title, and a speaking character. The order here is the order in the
    /// saved row.
    /// </summary>
    static IEnumerable<MessageBoxView> extras() =>
    [
        found("Mia", "Figures/mia"),
        found("Front Flip", "TrickFigures/Standing/Tight/Front"),
        new() { content = "A message without a title or a picture.", closeXButtonVisible = true },
        new()
        {
            type = MessageBox.Type.YES_NO,
            title = "A rather long title here",
            content = "May we remind you when your gifts are ready?",
            showToggleButton = true,
            toggleButtonInfo = "Also tell me when my energy is full again",
        },
        new()
        {
            mood = MessageBox.Mood.INFO,
            title = "Coach",
            content = "Hold to tuck, and let go before the ground!",
            characterImage = Salto.Content.Theme.Pictures.sticker("smiley-wink", Palette.Gold),
            showSpeechBubble = true,
            showButtonsDelay = 2,
        },
    ];
}

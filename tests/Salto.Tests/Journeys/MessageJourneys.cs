/*
 * Opens message boxes in a running game, answers them by tap or key, and checks which answers
 * arrive and what stays on the screen. xUnit builds a new instance for each case, so the
 * constructor starts a fresh session and Dispose ends it. Most views come from the message helper,
 * which records every result they report in answers, in order. Tests that add a listener of their
 * own must do so before the view opens and with +=, or that record is lost.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Selection;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets.Text;
using static Salto.Interface.Messages.MessageBox;
using Type = Salto.Interface.Messages.MessageBox.Type;

namespace Salto.Tests.Journeys;

public sealed class MessageJourneys : IDisposable
{
    readonly GameSession game = new();
    readonly List<Result> answers = [];

    public MessageJourneys()
    {
        // Gives the messages that greet a new player time to open, then closes them one by one,
        // since closing one may bring up the next. Left open, they would come before those of the
        // test.
        game.runFor(1);
        while (MessageBox.i.isOpen())
            MessageBox.i.dispose();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void queuedMessagesComeOneAtATimeAndALateOneWaitsItsTurn()
    {
        var first = message("First", Type.YES_NO);
        // Runs when First is answered, after answers.Add. By then Second is already in the queue,
        // so Late has to come after it.
        first.readyCallback += _ => message("Late").open();
        first.open();
        // A silent message neither shows nor holds up the queue, and no answer of its own turns up
        // in the list checked below.
        message("Never", Type.SILENT).open();
        message("Second", Type.CUSTOM_LONG).open();

        game.waitFor("First");
        Assert.False(game.sees("Second"));
        game.tap("No");
        game.waitFor("Second");
        // The helper names two custom buttons, Left and Right, so no third one may show.
        Assert.False(game.sees("Custom 3"));
        game.tap("Right");
        game.waitFor("Late");
        game.tap("OK");

        // No reports CANCEL, and Right, the second custom button, reports CUSTOM2.
        Assert.Equal([Result.CANCEL, Result.CUSTOM2, Result.OK], answers);
        Assert.False(MessageBox.i.isOpen());
    }

    /// <summary>
    /// A message that comes over another card, here the level's, which lies on a layer beneath, is the only card drawn;
    /// the other, still open, comes back once the message is answered.
    /// </summary>
    [Fact]
    public void aCardUnderAnotherIsNotDrawnUntilThatOneGoes()
    {
        // Enough experience to reach level 3 at once, which brings up the level's card.
        XP.i.add(320, true, false);
        game.waitFor("You reached level 3!");
        message("It's yours!").open();
        game.waitFor("It's yours!");
        Assert.False(isDrawn("You reached level 3!"));

        game.tap("OK");
        game.waitFor("You reached level 3!");
        Assert.True(isDrawn("You reached level 3!") && !isDrawn("It's yours!"));

        // Searches inactive labels too, because a covered card still exists; what counts is
        // whether its label is active and enabled.
        static bool isDrawn(string text) =>
            SceneObject.findAll<Label>(includeInactive: true).Any(label => label.text == text && label.isActiveAndEnabled);
    }

    [Fact]
    public void anEndlessTextLeavesTheButtonsWithinReach()
    {
        var rambling = message("Rambling", Type.OK);
        // Ten characters a thousand times over make 10,000, in both text fields, far more than a
        // card can hold. The tap below works only if OK is still on the screen.
        rambling.content = rambling.smallContent = string.Concat(Enumerable.Repeat("and so on ", 1000));
        rambling.open();

        game.tap("OK");

        Assert.Equal([Result.OK], answers);
    }

    [Fact]
    public void typedTextAndTheTickBoxAreKeptForTheListener()
    {
        var question = message("Name?", Type.INPUT);
        (question.defaultInputText, question.maxInputChars, question.showToggleButton) = ("Fl", 5, true);
        question.open();

        game.waitFor("Name?");
        game.type("ip it");
        game.tap("Choice");
        game.tap("Save");

        // The typed text is added to the default: "Fl" and "ip it" would make "Flip it", which the
        // limit of 5 cuts to "Flip " with its space. The tick box starts ticked, so one tap leaves
        // it false.
        Assert.Equal(("Flip ", false), (MessageBox.i.getLastInputText(), MessageBox.i.getLastToggleButtonPosition()));
    }

    [Fact]
    public void leaveToRemindIsAskedOnlyWhileThereIsSomethingToWaitFor()
    {
        var delivery = NotificationDelivery.i;
        (delivery.nativeAcceptanceOverrides, delivery.askForNotifyPermissionAndroid) = (false, message("Remind you?"));
        delivery.setHasAcceptedNotifications(false);
        var gate = SceneObject.findAll<TimedAccess>().Single(one => one.name == "FreeCapsuleGate");

        // No gate is timing yet, so the asker has nothing to remind of and stays quiet; once the
        // gate runs, the same asker opens its message.
        var asker = new SceneObject().add(new AskNotificationPermission { whenAnyOfTheseIsActive = [gate] });
        Assert.False(MessageBox.i.isOpen());

        gate.startTiming();
        asker.askNow();
        game.waitFor("Remind you?");
    }

    [Fact]
    public void anItemIsDescribedFromItsData()
    {
        var item = Purse.characters.items[0];
        var viewer = new ItemDescriptionViewer { descriptionView = { title = "About ${title}", content = "${help}" } };

        viewer.showDescriptionForItem(item);

        game.waitFor($"About {item._title}");
        // A placeholder left unfilled would still show its opening characters, so this covers the
        // help text as well as the title.
        Assert.False(game.reads("${"));
    }

    [Fact]
    public void withheldButtonsArriveInRealTimeWhileTheGameIsStopped()
    {
        // With game time stopped, a delay counted in it would never end. The buttons are due after
        // 2 real seconds: absent at 1.5, there at 2.6.
        Clock.timeScale = 0;
        var notice = message("Read me");
        notice.showButtonsDelay = 2;
        notice.open();

        game.runFor(1.5);
        game.press(Key.Space);
        Assert.False(game.sees("OK"));
        game.runFor(1.1);
        Assert.Equal(2.5f, MessageBox.i.getReadTime());
        game.tap("OK");
        Assert.Equal([Result.OK], answers);
    }

    /// <summary>
    /// A row gives the type, the key and the expected answer, where null means that the key answers
    /// nothing; then come safeButton and mainButtonActs. safeButton is an index, so 1 stands for
    /// the second button and CUSTOM2.
    /// </summary>
    [Theory]
    [InlineData(Type.OK, Key.Space, Result.OK)]
    [InlineData(Type.OK, Key.Escape, Result.OK)]
    [InlineData(Type.OK, Key.Space, null, -1, true)]
    [InlineData(Type.YES_LATER, Key.Space, Result.CANCEL)]
    [InlineData(Type.YES_NO, Key.Space, Result.CANCEL)]
    [InlineData(Type.YES_LATER, Key.Escape, Result.CANCEL)]
    [InlineData(Type.CONTINUE_CANCEL_INVERT, Key.Space, Result.CANCEL)]
    [InlineData(Type.CUSTOM, Key.Escape, null)]
    [InlineData(Type.CUSTOM, Key.Space, null)]
    [InlineData(Type.CUSTOM, Key.Escape, Result.CUSTOM2, 1)]
    [InlineData(Type.CUSTOM, Key.Space, Result.CUSTOM2, 1)]
    [InlineData(Type.INPUT, Key.Space, null)]
    [InlineData(Type.INPUT, Key.Escape, Result.CANCEL)]
    public void spaceGoesOnAndEscapeBacksOut(
        Type type, Key key, Result? expected, int safeButton = -1, bool mainButtonActs = false)
    {
        var view = message("Well?", type);
        (view.safeButton, view.mainButtonActs) = (safeButton, mainButtonActs);
        view.open();
        game.press(key);
        // A key pressed just as the message opens is ignored; the same key counts 0.4 seconds
        // later.
        Assert.Empty(answers);

        game.runFor(0.4);
        game.press(key);
        // The cast makes "no answer" come out as null instead of the enum's default value, and
        // SingleOrDefault throws if one press gave two answers.
        Assert.Equal(expected, answers.Cast<Result?>().SingleOrDefault());
        // If the key had also reached the menu, a run would have started and Play would be gone.
        Assert.True(expected == null || game.sees("Play"), "The key must not reach the menu beneath.");
    }

    [Fact]
    public void aListenerForOkAloneHearsNoRefusal()
    {
        var offer = message("Sure?", Type.OK_CANCEL);
        offer.callbackOnlyOnOK = true;
        offer.open();
        // Opened twice on purpose: the first showing is refused, the second accepted, and only the
        // second may reach the listener.
        offer.open();
        game.tap("Cancel");
        game.tap("OK");

        Assert.Equal([Result.OK], answers);
    }

    [Fact]
    public void aLineThatItsValuesLeaveEmptyIsNotShown()
    {
        var view = message("You found ${name}");
        view.smallContent = "${hint}";
        // Names and values alternate. The null leaves the small line empty, and then it must not
        // appear, not even as its placeholder.
        view.fillTemplates("name", "a hat", "hint", null);
        view.open();

        game.waitFor("You found a hat");
        Assert.False(game.reads("hint"));
    }

    [Fact]
    public void aModifierCanSilenceAMessage()
    {
        var view = message("Not in this build");
        view.modifier = new SceneObject("Patch")
            .add(new MessageBoxViewModifier { replaceWith = { type = Type.SILENT } });
        view.open();

        Assert.False(MessageBox.i.isOpen());
    }

    /// <summary>
    /// Every view gets the button captions, whatever its type, and reports to the list of the
    /// running test.
    /// </summary>
    MessageBoxView message(string content, Type type = Type.OK) =>
        new() { type = type, content = content, customButtons = ["Left", "Right"], readyCallback = answers.Add };
}

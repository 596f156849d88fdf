using Salto.Content.Theme;
using Salto.Lab.Journeys;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Tests.Platform.Widgets;

/// <summary>While dialogs are up, a key or a click reaches only what lies on the one drawn on top.</summary>
public sealed class ModalLayerTests : IDisposable
{
    readonly TestApp app = new();
    readonly Widget canvas;
    readonly List<string> pressed = [];

    public ModalLayerTests() => canvas = app.add(new Canvas());

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Neither a button that the layers leave uncovered nor one on the layer beneath answers, though that one came
    /// up last: the front one is drawn last, as a later child of the canvas or on a canvas drawn later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void onlyTheLayerDrawnOnTopAnswersAKeyOrAClick(bool backOnACanvasBeneath)
    {
        var (play, back) = backOnACanvasBeneath ? (null, null) : addBack(canvas);
        var front = layer(canvas, "Front", -1);
        if (backOnACanvasBeneath)
            (play, back) = addBack(app.add(new Canvas { sortOrder = -1 }));
        front.sceneObject.setActive(true);
        back!.sceneObject.setActive(true);
        app.runFor(0.5);

        app.press(Key.Space);
        app.tapAt(Canvas.toScreenPoint(play!.widget.worldCenter));
        app.tapAt(app.reach("Back/OK"));
        Assert.Equal(["Front"], pressed);
        app.tapAt(app.reach("Front/OK"));
        Assert.Equal(["Front", "Front"], pressed);

        front.sceneObject.setActive(false);
        app.runFor(0.5);
        app.press(Key.Space);
        back.sceneObject.setActive(false);
        app.runFor(0.5);
        app.press(Key.Space);
        Assert.Equal(["Front", "Front", "Back", "Play"], pressed);
    }

    /// <summary>A key held as a layer goes was the layer's: it answers nothing that the layer uncovers.</summary>
    [Fact]
    public void aKeyHeldAsALayerGoesAnswersNothingBeneath()
    {
        button(canvas, "Play").at(Anchor.Bottom, 0, 40);
        var dialog = layer(canvas, "Dialog", 1);
        dialog.sceneObject.setActive(true);
        app.runFor(0.5);

        app.input.press(Key.Space);
        app.run();
        dialog.sceneObject.setActive(false);
        app.runFor(0.2);
        app.input.release(Key.Space);
        app.run();
        Assert.Equal(["Dialog"], pressed);

        app.press(Key.Space);
        Assert.Equal(["Dialog", "Play"], pressed);
    }

    /// <summary>A button still sliding in from below the screen takes no key, though nothing covers it there.</summary>
    [Fact]
    public void aButtonOffTheScreenTakesNoKey()
    {
        var play = button(canvas, "Play").at(Anchor.Bottom, 0, -100);
        app.runFor(0.5);
        app.press(Key.Space);
        Assert.Empty(pressed);

        play.at(Anchor.Bottom, 0, 40);
        app.runFor(0.5);
        app.press(Key.Space);
        Assert.Equal(["Play"], pressed);
    }

    [Fact]
    public void aDialogOverAnInputFieldTypesNothingIntoIt()
    {
        var question = layer(canvas, "Question", -1);
        var field = question.inputField().sized(160, 60).at(Anchor.Bottom);
        var notice = layer(canvas, "Notice", 1);
        question.sceneObject.setActive(true);
        notice.sceneObject.setActive(true);
        app.run();
        app.type("ab");

        notice.sceneObject.setActive(false);
        app.type("cd");
        Assert.Equal("cd", field.text);
    }

    (Button play, Widget back) addBack(Widget parent) =>
        (button(parent, "Play").at(Anchor.Bottom, 0, 40), layer(parent, "Back", 1));

    /// <summary>A hidden layer in a corner of the screen, with a button that Space presses.</summary>
    Widget layer(Widget parent, string name, int side)
    {
        var layer = parent.box(name).sized(200, 200).at(side < 0 ? Anchor.TopLeft : Anchor.TopRight, side * -20, -20)
            .with(new ModalLayer()).hidden();
        button(layer, name).named("OK");
        return layer;
    }

    Button button(Widget parent, string name) =>
        parent.button(name, Tone.Green, () => pressed.Add(name), 120).onKey(Key.Space);
}

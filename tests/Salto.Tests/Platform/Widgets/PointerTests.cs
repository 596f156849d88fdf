/*
 * Drives widgets on a simulated app with scripted taps, drags and typing, and checks which widget
 * reacts and what it reports. Each test builds its widgets on the inherited canvas, sends input
 * through the inherited app, and then reads widget state or the shared statics Pointer, Stage and
 * InputField. Button handlers add to one counter, which starts at zero for each test case because
 * xUnit creates a new instance of the class for each.
 */
using Salto.Content.Theme;
using Salto.Lab.Journeys;
using Salto.Platform.Drawing;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Tests.Platform.Widgets;

public sealed class PointerTests : CanvasTest
{
    int clicks;

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void clicksLandWhereThingsAreDrawnAfterAResize(int width, int height)
    {
        canvas.plate(Color.White, 0).sized(60, 40).at(Anchor.TopRight, -30, -30).clickable(() => clicks++);
        app.run();
        app.app.resize(width, height);
        app.run();
        // The hit area is taken from the vertices really drawn after the resize, so layout,
        // drawing and hit testing must agree at each window size.
        var drawn = draw().vertices.ToArray().Select(vertex => vertex.position).ToList();
        var (min, max) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));

        // One pixel outside and one inside each of two opposite corners: the two inner points
        // click and the two outer ones miss, hence 2.
        foreach (var point in new[] { min - Vector2.One, min + Vector2.One, max - Vector2.One, max + Vector2.One })
            app.tapAt(point);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void coversMasksAndDisabledButtonsKeepClicksAway()
    {
        // The button is four times as wide as its masked window, so part of it can be aimed at but
        // is not visible.
        var window = canvas.box("Window").sized(100, 100).with(new Mask());
        var button = window.button("Go", Tone.Green, () => clicks++, 400);
        var cover = canvas.scrim("Cover");
        var middle = Canvas.toScreenPoint(Vector3.Zero);
        app.tapAt(middle);
        // The raycast lists front to back and still finds the button behind the scrim, but only
        // the front hit gets the tap.
        Assert.Equal(["Cover", "Go"], Pointer.raycast(middle).Select(hit => hit.name));
        Assert.Throws<TimeoutException>(() => app.tap("Go"));

        cover.hidden();
        // This point is beside the window, where the mask cuts the button off, so the press begins
        // on no widget at all.
        app.tapAt(middle + new Vector2(150, 0));
        Assert.False(Pointer.pressBeganOnWidget);
        button.interactable = false;
        app.tapAt(middle);
        // A disabled button still swallows the press, but it neither clicks nor offers the hand.
        // The zero also covers the earlier taps.
        Assert.Equal((0, true, false), (clicks, Pointer.pressBeganOnWidget, Stage.current.handCursor));

        button.interactable = true;
        app.tapAt(middle);
        Assert.Equal((1, true), (clicks, Stage.current.handCursor));
    }

    [Fact]
    public void aPressThatAPauseEndsIsNoClick()
    {
        canvas.button("Buy", Tone.Green, () => clicks++, 200);
        app.tap("Buy");
        // The pointer is still down when the pause begins, so only the earlier tap may count.
        app.input.pressPointer();
        app.run();

        app.app.setPaused(true);
        app.app.setPaused(false);
        app.run(2);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void aListDragsWithoutClickingGlidesStaysInBoundsAndTakesTheWheel()
    {
        var list = canvas.box("Frame").sized(300, 300).scrollList(0);
        for (int i = 0; i < 20; i++)
            list.content.button($"Item {i}", Tone.Blue, () => clicks++);

        app.drag("Item 3", 0, 100, 0.2);
        float released = list.content.anchoredPosition.Y;
        app.runFor(2);
        // The content follows the 100 pixel drag with little overshoot; the further 50 after
        // release can come only from gliding.
        Assert.InRange(released, 100, 115);
        Assert.Equal(0, clicks);
        Assert.True(list.content.anchoredPosition.Y > released + 50);

        // Dragging far past the start must settle at offset 0 again.
        app.drag("List", 0, -700);
        app.runFor(2);
        Assert.Equal(0, list.content.anchoredPosition.Y, 0.01f);

        app.tap("Item 19");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void aTriggerHearsEachMomentInOrderAndAnyListenerCanAskForTheHand()
    {
        List<PointerEventKind> heard = [];
        canvas.box("Pad").sized(100, 100)
            .with(new PointerTrigger
            {
                entries = [.. Enum.GetValues<PointerEventKind>().Select(recorder)],
            })
            .with(new Button());

        app.tap("Pad");
        Assert.True(Stage.current.handCursor);
        Assert.Equal("Enter Down Up Click", string.Join(' ', heard));

        // The pointer still rests on the pad after the tap, so no second Enter is heard. Moving
        // 200 leaves the pad, whose half width is 50, yet the drag stays with it until DragEnd.
        // Distinct folds the repeated Drag events into one.
        heard.Clear();
        app.drag("Pad", 200, 0);
        Assert.Equal("Down DragBegin Drag Exit Up DragEnd", string.Join(' ', heard.Distinct()));

        PointerTrigger.Entry recorder(PointerEventKind kind) => new(kind, _ => heard.Add(kind));
    }

    [Fact]
    public void aSliderFollowsThePointerOnlyWhenInteractable()
    {
        var slider = canvas.progressBar(Tone.Yellow).sized(200, 24);
        app.drag("Bar", 50, 0);
        Assert.Equal(0, slider.value);

        slider.interactable = true;
        app.drag("Bar", 50, 0);
        // The drag starts at the bar's middle: 100 + 50 = 150 of 200, which is 0.75.
        Assert.Equal(0.75f, slider.value, 0.001f);
        Assert.Equal(150, slider.fill!.size.X, 0.1f);
    }

    [Fact]
    public void anInputFieldKeepsItsLimitTakesOnlyWhatItsFontDrawsAndSaysWhyAKeyDidNothing()
    {
        var field = canvas.inputField().sized(300, 80);
        field.characterLimit = 5;
        app.run();

        // The line break and the emoji are dropped while the letters around them are kept, and the
        // note outlasts the "c" that follows.
        app.type("ab\n😀c");
        Assert.Equal(("abc", "3/5", "We can't show that character"), (field.text, field.counter!.text, field.note!.text));
        app.type("de");
        Assert.Equal(("abcde", "5/5", ""), (field.text, field.counter.text, field.note.text));
        app.type("f");
        Assert.Equal(("abcde", "No room for more"), (field.text, field.note.text));
        app.press(Key.Backspace);
        Assert.Equal(("abcd", "", true), (field.label!.text, field.note.text, InputField.isTyping));

        // The limit counts UTF-16 units: "ab" and one emoji take 4, and a second would make 6.
        // Cutting at 5 would split its surrogate pair, so the whole emoji goes.
        field.text = "ab😀😀";
        Assert.Equal("ab😀", field.text);
        field.hidden();
        Assert.False(InputField.isTyping);
    }
}

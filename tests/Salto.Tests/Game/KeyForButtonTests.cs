/*
 * Stacks two stretched layers with a Space button on each, the front one in a dialog, and checks
 * that one press works only the button that nothing covers.
 */
using Salto.Content.Theme;
using Salto.Lab.Journeys;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Tests.Game;

public sealed class KeyForButtonTests
{
    [Fact]
    public void aKeyPressesOnlyTheUncoveredButtonAndOnlyOne()
    {
        using var app = new TestApp();
        var canvas = app.add(new Canvas());
        var layers = new[] { canvas.box("Back").stretched(), canvas.box("Front").stretched() };
        var dialog = layers[1].dialog("Dialog", "Title", Tone.Blue);
        dialog.body.button("OK", Tone.Green, dialog.hide).onKey(Key.Space);
        var played = 0;
        layers[0].button("Play", Tone.Green, () => played++).onKey(Key.Space);

        dialog.show();
        app.runFor(0.5);
        // This press only closes the dialog, so played stays 0; the next one finds Play uncovered.
        app.press(Key.Space);
        Assert.Equal((false, 0), (app.sees("OK"), played));

        app.press(Key.Space);
        Assert.Equal(1, played);
    }
}

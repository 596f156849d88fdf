using Salto.Content.Theme;
using Salto.Interface.Screens;
using Salto.Lab.Journeys;
using Salto.Platform.Drawing.Meshes;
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
        app.press(Key.Space);
        Assert.Equal((false, 0), (app.sees("OK"), played));

        app.press(Key.Space);
        Assert.Equal(1, played);
    }

    /// <summary>
    /// A layer that takes every press lets no key through to a button that it leaves uncovered, nor a held key to
    /// what it uncovers as it goes.
    /// </summary>
    [Fact]
    public void nothingBeneathALayerThatTakesEveryPressAnswersAKey()
    {
        using var app = new TestApp();
        var canvas = app.add(new Canvas());
        var played = 0;
        canvas.button("Play", Tone.Green, () => played++).at(Anchor.Bottom, 0, 40).onKey(Key.Space);
        var ad = canvas.box("Ad").sized(100, 100).at(Anchor.Top, 0, -40).hidden();
        ad.with(new ModalLayer { takesEveryPress = true });

        ad.sceneObject.setActive(true);
        app.runFor(0.5);
        app.press(Key.Space);
        Assert.Equal(0, played);

        app.input.press(Key.Space);
        app.run();
        ad.sceneObject.setActive(false);
        app.runFor(0.2);
        app.input.release(Key.Space);
        app.run();
        Assert.Equal(0, played);

        app.press(Key.Space);
        Assert.Equal(1, played);
    }
}

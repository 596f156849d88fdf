/*
 * Checks what a label draws, measures and reports for hostile, literal, overlong and rapidly
 * changing texts. The tests put a label on the inherited canvas, change its text, then compare the
 * drawn vertices, the measured width or the shown characters with what is expected.
 */
using Salto.Content.Theme;
using Salto.Lab.Benchmarks;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Platform.Widgets;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void anyTextIsDrawnWithoutLeavingItsRectangle(bool wraps)
    {
        var label = canvas.label("", TextStyle.Body).sized(200, 100);
        label.wraps = wraps;
        // A 200 by 100 label centred on (270, 480) spans 170 to 370 and 430 to 530; this adds a
        // margin of ten on every side.
        var room = new Rect(160, 420, 220, 120);
        string[] texts =
        [
            "漢字 and 😀", "lone \ud800 surrogate\udc00", "<icon:no-such-icon> <icon:", "\0\t\r\n\n",
            new string('W', 1_000_000), string.Concat(Enumerable.Repeat("many words ", 100_000)),
        ];

        foreach (string text in texts)
        {
            label.text = text;
            app.run();
            Assert.All(draw().vertices.ToArray(), vertex => Assert.True(room.contains(vertex.position)));
        }
    }

    [Theory]
    [InlineData("<icon:coin>", "<icon:coin>")]
    [InlineData("<lt>icon:coin><<icon:coin>>", "<lt>icon:coin><<icon:coin>>")]
    [InlineData("a < b <icon:", "a < b <icon:")]
    [InlineData("😀<icon:play>", "?<icon:play>")]
    public void aLiteralTextShowsEachOfItsCharactersBetweenTheGamesOwnIcons(string outside, string shown)
    {
        Pictures.addTo(app.content);
        var label = canvas.label($"<icon:coin>{Label.literal(outside)}<icon:coin>", TextStyle.Body);
        // Real icons are not among the shown characters, so the two outer ones are missing here,
        // and a tag that got through literal as an icon would be missing too.
        Assert.Equal(shown, label.shownCharacters());
    }

    [Fact]
    public void aLineShrinksToFitAndAnIconTakesOnePlace()
    {
        Pictures.addTo(app.content);
        var label = canvas.label("<icon:coin>", TextStyle.Body).sized(120, 30);
        Assert.InRange(label.measureWidth(), 22, 26);

        label.text = "Much wider than its room";
        // The measured width is that of the unshrunk text, so it may exceed the room of 120; only
        // the drawing is squeezed, into 210 to 330 and a margin of five.
        Assert.True(label.measureWidth() > 180);
        Assert.All(draw().vertices.ToArray(), vertex => Assert.InRange(vertex.position.X, 205, 335));
    }

    [Fact]
    public void aTextWrittenInPlaceShowsAsASetOneAndCostsNothingOnceItsLengthIsKnown()
    {
        var label = canvas.label("Ready!", TextStyle.Body).sized(300, 40);
        var runs = 12;
        void tick()
        {
            // The number wraps at 20, so after one full cycle no new digit or text length turns
            // up, and the second measurement can demand zero bytes.
            label.write($"After {runs++ % 20} runs");
            app.run();
            draw();
        }

        tick();
        Assert.Equal("After 12 runs", label.text);

        // Once each digit has been drawn, for the first drawing of a letter makes its picture.
        Measure.bytesPerRun(20, tick);
        Assert.Equal(0, Measure.bytesPerRun(20, tick));

        var width = label.measureWidth();
        label.write("After 100 runs, and then some");
        Assert.Equal("After 100 runs, and then some", label.shownCharacters());
        Assert.True(label.measureWidth() > width);

        // A copy's text is its own, whatever the original writes in place afterwards.
        var twin = label.sceneObject.clone(canvas.transform).get<Label>()!;
        label.write("After 1 run");
        label.write("After 2 runs");
        Assert.Equal("After 100 runs, and then some", twin.shownCharacters());

        // A text set after writes in place must replace what they left.
        label.text = "Ready!";
        Assert.Equal("Ready!", label.shownCharacters());
    }
}

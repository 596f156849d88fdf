using Salto.Content.Theme;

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

    [Fact]
    public void aLineShrinksToFitAndAnIconTakesOnePlace()
    {
        Pictures.addTo(app.content);
        var label = canvas.label("<icon:coin>", TextStyle.Body).sized(120, 30);
        Assert.InRange(label.measureWidth(), 22, 26);

        label.text = "Much wider than its room";
        Assert.True(label.measureWidth() > 180);
        Assert.All(draw().vertices.ToArray(), vertex => Assert.InRange(vertex.position.X, 205, 335));
    }
}

/*
 * Checks where a horizontal list comes to rest after programmed scrolling and after drags. The
 * list helper builds a row of five items in a view 540 wide and lets it settle. A test then moves
 * the row, and assertRestsOn gives it half a second before it compares both the reported index and
 * the real position of the item.
 */
using Salto.Content.Theme;
using Salto.Interface.Snapping;
using Salto.Lab.Journeys;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;
using Salto.Tests.Platform.Widgets;

namespace Salto.Tests.Interface.Snapping;

public sealed class ScrollSnapperTests : CanvasTest
{
    /// <summary>
    /// Width of one item. Half of it, 100, is the line a slow drag has to cross to reach the next
    /// item: a pull of 90 falls back to item 0 and one of 120 goes on to item 1.
    /// </summary>
    const float Pitch = 200;

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(5, 0)]
    [InlineData(12, 3)]
    [InlineData(-10, 1)]
    public void stepsWrapOncePastEitherEnd(int step, int centred)
    {
        var snapper = list(new ScrollSnapper());
        // The wrap is not a plain remainder: 12 modulo 5 would be 2 where item 3 is expected, and
        // -10 would give 0 where item 1 is.
        snapper.scrollTo(step);
        assertRestsOn(snapper, centred);
    }

    [Theory]
    [InlineData(-90, 1.0, 0, 0, 0)]
    [InlineData(-120, 1.0, 0, 0, 1)]
    [InlineData(-90, 0.1, 4, 0, 2)]
    [InlineData(-90, 1.0, 4, 0, 0)]
    [InlineData(20, 1.0, 0, 1, 1)]
    public void aDragSnapsToWhereItWasHeading(float pull, double seconds, float flick, int bias, int centred)
    {
        var snapper = list(new ScrollSnapper { scrollTimeMultiply = flick, scrollIndexBiasTop = bias });
        // With the multiplier at 4, a pull of 90 in 0.1 seconds travels on to item 2, while the
        // same pull over a whole second returns to item 0, so the speed at release decides.
        app.drag("List", pull, 0, seconds);
        assertRestsOn(snapper, centred);
    }

    [Fact]
    public void aDragThatEndsFarFromEveryItemGlidesOn()
    {
        var snapper = list(new ScrollSnapper { maxSnapDistance = 30 });
        // A pull of 100 leaves the row halfway between two items, about 100 from either and beyond
        // the 30 allowed, so no snap starts and the scroll view keeps its speed.
        app.drag("List", -100, 0);
        Assert.False(snapper.movingToPosition);
        Assert.True(snapper.get<ScrollView>()!.velocity.X < -100);
    }

    [Fact]
    public void theChoiceIsRememberedAndOnlyItsNeighboursShow()
    {
        var first = list(new ScrollSnapper { rememberSelection = true });
        first.scrollToAfterXFrames("Item 3", 2);
        assertRestsOn(first, 3);
        Assert.Equal(3, Prefs.getInt("Canvas_selection"));
        first.hidden();

        // This list is never told where to scroll; it takes index 3 from the stored selection.
        // With one neighbour on either side, items 2, 3 and 4 keep a label that can be found.
        var second = list(new ScrollSnapper { rememberSelection = true, amountOfVisibleItemsAroundSelected = 1 });
        assertRestsOn(second, 3);
        Assert.Equal(
            [false, false, true, true, true], second.targets.Select(item => item.getInChildren<Label>() != null));
    }

    [Fact]
    public void aSnapTakesFourteenFramesAndMovesTheMarkOfTheCentredItem()
    {
        var snapper = list(new ScrollSnapper());
        var marks = snapper.targets.Select(item => item.box("Mark").hidden()).ToList();
        foreach (var (item, mark) in snapper.targets.Zip(marks))
            item.with(new ScrollSnapVisibility { target = mark.transform });

        // From item 0 a step to the left wraps to item 4, whose mark must appear with the
        // fourteenth frame and not earlier.
        snapper.scrollToLeftBasedOnXCoord();
        app.run(13);
        Assert.DoesNotContain(marks, mark => mark.isActiveAndEnabled);
        app.run();
        Assert.Equal([marks[4]], marks.Where(mark => mark.isActiveAndEnabled));

        snapper.scrollToRight(1);
        assertRestsOn(snapper, 0);
        Assert.Equal([marks[0]], marks.Where(mark => mark.isActiveAndEnabled));
    }

    ScrollSnapper list(ScrollSnapper snapper)
    {
        SceneLoader.build(() =>
        {
            var row = canvas.scrollRow(0);
            // The view is not bounded, so that the first and the last item can come to rest in its
            // middle as well.
            row.view.sized(540, 200).with(snapper).bounded = false;
            for (int i = 0; i < 5; i++)
                row.content.box($"Item {i}").sized(Pitch, 200).with(new ScrollSnapTarget()).label("Hi", TextStyle.Body);
        });
        app.runFor(0.5);
        return snapper;
    }

    void assertRestsOn(ScrollSnapper snapper, int index)
    {
        app.runFor(0.5);
        Assert.Equal(index, snapper.currentPositionIndex);
        Assert.Equal(0, snapper.targets[index].getCenterWorldPosition().X, 0.01f);
    }
}

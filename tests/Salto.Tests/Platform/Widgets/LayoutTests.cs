/*
 * Checks where anchors, rows, columns and grids put their children, and that layout rests while
 * nothing changes. Expected rectangles are in world units with the canvas centred on zero, 540 by
 * 960 until a test resizes it. Changes to widgets show in areaOf only after the app has run, so
 * the tests run it before they compare.
 */
using Salto.Content.Theme;
using Salto.Lab.Benchmarks;
using Salto.Lab.Journeys;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Platform.Widgets;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void anchorsFollowTheWindowAndAMovedTransformKeepsItsPlace()
    {
        var corner = canvas.box("Corner").sized(50, 40).at(Anchor.TopRight, -10, -20);
        app.run();
        // The right edge is 270 - 10 = 260 and the top 480 - 20 = 460, which leaves 210 and 420
        // for the lower left corner.
        Assert.Equal(new Rect(210, 420, 50, 40), areaOf(corner));

        // Moving the transform by -5 must turn the anchored offset from -10 into -15, which then
        // holds in the wider window: 960 - 15 - 50 = 895.
        corner.transform.position += new Vector3(-5, 0, 0);
        app.app.resize(1920, 960);
        app.run();
        Assert.Equal(new Vector2(-15, -20), corner.anchoredPosition);
        Assert.Equal(new Rect(895, 420, 50, 40), areaOf(corner));
    }

    [Fact]
    public void aRowSharesWhatIsLeftAndClosesUpWhenAChildHides()
    {
        var row = canvas.row(10, 5, Anchor.Left).sized(300, 50);
        var first = row.box("First").sized(40, 20);
        var rest = row.box("Rest").flexible();
        // Anchoring a child with at takes it out of the row, so it uses up no width or gap.
        var floating = row.box("Floating").sized(10, 10).at(Anchor.Center);
        app.run();
        Assert.Equal(new Rect(-145, -10, 40, 20), areaOf(first));
        // Inside the padding of 5 the row runs from -145 to 145; the first child and a gap of 10
        // take 50, leaving 240.
        Assert.Equal(new Rect(-95, -20, 240, 40), areaOf(rest));
        Assert.Equal(new Rect(-5, -5, 10, 10), areaOf(floating));

        first.hidden();
        app.run();
        Assert.Equal(new Rect(-145, -20, 290, 40), areaOf(rest));
    }

    [Fact]
    public void aFittedColumnGrowsWithItsWrappedTextAndItsGrid()
    {
        var column = canvas.column(0).sized(210, 0).fitted(width: false);
        var text = column.paragraph("Short", TextStyle.Body);
        var grid = column.grid(100, 30, 10);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.box("Cell")).ToList();
        app.run();
        // One line of 22, then two grid rows of 30 with a gap of 10, as only two cells of 100 fit
        // into 210. The third cell sits centred in its row.
        Assert.Equal(22 + 70, column.size.Y);
        Assert.Equal(new Rect(-50, -46, 100, 30), areaOf(cells[2]));

        text.text = "Far too many words for one line of this column";
        app.run();
        Assert.InRange(column.size.Y - 70, 2 * 22, 3.3f * 22);
    }

    [Fact]
    public void aClonedRowIsLaidOutDrawnAndClickedOnItsOwn()
    {
        var list = canvas.column(0).sized(400, 200);
        var prototype = list.listRow(100).hidden();
        var title = prototype.label("Row", TextStyle.Body).flexible();
        // The handler captures the prototype's label, yet a click on a clone must change that
        // clone's own label, so cloning has to redirect the reference.
        prototype.button("Go", Tone.Green, () => title.text = "Clicked", 100);
        var rows = Enumerable.Range(0, 2).Select(_ => prototype.sceneObject.clone(list.transform)).ToList();
        // Clones of the hidden prototype start hidden as well.
        rows.ForEach(row => row.setActive(true));
        rows[1].name = "Second";

        app.tap("Second/Go");

        Assert.Equal(["Row", "Clicked"], rows.Select(row => row.getInChildren<Label>()!.text));
        Assert.Equal(new Rect(-200, -100, 400, 100), areaOf(rows[1].get<Widget>()!));
        Assert.Equal(1, draw().drawCalls);
    }

    [Fact]
    public void nothingIsMeasuredOrAllocatedWhileNothingChanges()
    {
        var card = canvas.panel().sized(300, 0).asColumn().fitted(width: false);
        var probe = card.box("Probe").sceneObject.add(new Probe());
        card.button("Go", Tone.Green);
        card.scrollList().view.sized(0, 100).content!.paragraph("Some words", TextStyle.Body);
        void frame()
        {
            app.run();
            draw();
        }

        // The first frames settle the layout and may measure and allocate; the count starts again
        // only after them.
        Measure.bytesPerRun(5, frame);
        probe.measures = 0;
        Assert.Equal(0, Measure.bytesPerRun(20, frame));
        Assert.Equal(0, probe.measures);
    }

    sealed class Probe : Component, IMeasured
    {
        public int measures;

        /// <summary>
        /// Goes through measureHeight so that a request for either dimension is counted.
        /// </summary>
        public float measureWidth() => measureHeight(0);

        public float measureHeight(float width)
        {
            measures++;
            return 10;
        }
    }
}

/*
 * Checks the marks that fly between an event and a counter, and the label that follows an object.
 * The first and last tests drive a MarkAnimator or ObjectAttachedLabel alone in a TestApp, while
 * the two between run a whole GameSession, because drawing order and free paths depend on the real
 * screens.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Rewards;
using Salto.Economy.Values;
using Salto.Interface.Marks;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;
using Salto.Tests.Journeys;

namespace Salto.Tests.Interface;

public sealed class MarkTests : IDisposable
{
    static readonly Vector2 Event = new(-100, -200);
    static readonly Vector2 Counter = new(150, 400);

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Six is the most marks in a burst, and each shows its share cut to a whole number: 25 / 6
    /// gives +4 and -20 / 6 gives -3. An amount of 3 makes three marks worth one each, which need
    /// no text, and 0.5 makes none.
    /// </summary>
    [Theory]
    [InlineData(25, 6, "+4")]
    [InlineData(3, 3, null)]
    [InlineData(-20, 6, "-3")]
    [InlineData(0.5f, 0, null)]
    public void gainsFlyToTheCounterAndLossesAwayFromIt(float amount, int expectedMarks, string? expectedText)
    {
        var proto = new Template("Mark", root => root.add(new FlyingMark
        {
            icon = root.asWidget().picture(null, 30),
            text = root.asWidget().label("", TextStyle.Body),
        }));
        var animator = app.add(new Canvas()).box("Marks").sceneObject.add(new MarkAnimator { markProto = proto });
        animator.setTargetArea(new UIArea().setAsPoint(Event)).setContainerArea(new UIArea().setAsPoint(Counter));
        animator.flyMarks(Pictures.Coin, amount, 6);

        // The areas were for that burst alone.
        animator.flyMarks(Pictures.Coin, 100, 6);

        // The second call has no areas left to fly between and must add nothing, so this is the
        // count of the first burst.
        var marks = animator.getAllInChildren<FlyingMark>();
        // A gain starts at the event and ends at the counter; a loss goes the other way.
        var (from, to) = amount > 0 ? (Event, Counter) : (Counter, Event);
        Assert.Equal(expectedMarks, marks.Count);
        Assert.All(marks, mark => Assert.Equal(expectedText, mark.getInChildren<Label>()?.text));
        Assert.All(marks, mark => Assert.Equal(from, mark.transform.position.xy()));

        app.runFor(0.95);
        // The two points are 650 apart, so 320 means that each mark has covered more than half of
        // its way.
        Assert.All(marks, mark => Assert.InRange(Vector2.Distance(to, mark.transform.position.xy()), 0, 320));
        app.runFor(0.9);
        Assert.Empty(animator.transform.children);
    }

    [Theory]
    [InlineData("Claim dialog", false)]
    [InlineData("MessageBox", false)]
    [InlineData("Store", true)]
    public void marksFlyBeneathDialogsButOverTheSheetsThatShowTheCounters(string opened, bool marksOnTop)
    {
        using var game = new GameSession();
        game.waitFor("Play");
        if (opened == "Store")
            game.tap("Store");
        else if (opened == "MessageBox")
            new MessageBoxView { title = "Hello", content = "Coins are on their way." }.open();
        else
            ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        game.runFor(0.5);

        Purse.coins.add(30, true, false);
        game.run();
        // Canvases by sort order and, within each, widgets in tree order give the order of
        // drawing: a higher index lies further on top.
        var drawn = SceneObject.findAll<Canvas>().OrderBy(canvas => canvas.sortOrder)
            .SelectMany(canvas => canvas.getAllInChildren<Widget>()).ToList();
        var mark = drawn.FindIndex(widget => widget.get<FlyingMark>() is not null);
        var cover = drawn.FindAll(widget => widget.transform.isUnder(game.waitFor(opened).transform))
            .Select(widget => drawn.IndexOf(widget)).ToList();

        // With no mark the index is -1, which would count as lying beneath the dialog below.
        Assert.True(mark >= 0);
        // Both checks together put the mark above or below the whole opened part, never between
        // two of its widgets.
        Assert.Equal(marksOnTop, mark > cover.Max());
        Assert.Equal(!marksOnTop, mark < cover.Min());
    }

    /// <summary>A claim's coins rise to their counter beside the run's title and score, never over them.</summary>
    [Fact]
    public void coinsClaimedOverTheResultPassByItsTitleAndScore()
    {
        using var game = new GameSession();
        OnlineJourneys.showResult(game);
        game.runFor(2);
        Label[] texts = [game.waitFor("Run over").get<Label>()!, game.waitFor("Final score").get<Label>()!];
        ClaimValueDialog.i.show(new CommodityValue(Purse.coins, 24));
        game.runFor(0.5);
        game.tap("Claim");

        var flown = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            game.run();
            foreach (var mark in SceneObject.findAll<FlyingMark>())
            {
                // Counted so that the test cannot pass merely because no coin ever flew.
                flown++;
                var icon = areaOf(mark.icon.widget, mark.icon.widget.size);
                // The extent of the letters is used, not the widget's size, so a coin may cross
                // the empty part of a label's box.
                foreach (var text in texts)
                    Assert.False(icon.overlaps(areaOf(text.widget, text.textExtent)), $"A coin covers {text.text}.");
            }
        }

        Assert.True(flown > 0);

        // What a widget covers on the canvas, around its centre.
        static Rect areaOf(Widget widget, Vector2 size)
        {
            var scale = widget.transform.worldScale.xy();
            // The rectangle starts at its lower corner, half the scaled size away from the centre.
            return new Rect(widget.worldCenter.xy() - size * scale / 2, size * scale);
        }
    }

    [Fact]
    public void aLabelFollowsItsObjectUntilThatIsGone()
    {
        var canvas = app.add(new Canvas());
        var camera = app.add(new Camera { orthographic = true, orthographicSize = 5 });
        var followed = new SceneObject("Figure");
        followed.transform.position = new Vector3(0, 2.5f, 10);
        var label = canvas.box("Label").sceneObject.add<ObjectAttachedLabel>();
        label.attachTo(canvas, camera, followed);
        app.run();
        // A height of 2.5 is half of the camera's 5 above its centre, which corresponds to 240 on
        // the canvas.
        Assert.InRange(Vector2.Distance(new Vector2(0, 240), label.transform.position.xy()), 0, 0.01f);

        // The label has to notice by itself that its object is gone and switch off within two
        // frames.
        followed.destroy();
        app.run(2);
        Assert.False(label.sceneObject.activeSelf);
    }
}

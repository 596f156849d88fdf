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

namespace Salto.Tests.Interface;

public sealed class MarkTests : IDisposable
{
    static readonly Vector2 Event = new(-100, -200);
    static readonly Vector2 Counter = new(150, 400);

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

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

        var marks = animator.getAllInChildren<FlyingMark>();
        var (from, to) = amount > 0 ? (Event, Counter) : (Counter, Event);
        Assert.Equal(expectedMarks, marks.Count);
        Assert.All(marks, mark => Assert.Equal(expectedText, mark.getInChildren<Label>()?.text));
        Assert.All(marks, mark => Assert.Equal(from, mark.transform.position.xy()));

        app.runFor(0.95);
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
        var drawn = SceneObject.findAll<Canvas>().OrderBy(canvas => canvas.sortOrder)
            .SelectMany(canvas => canvas.getAllInChildren<Widget>()).ToList();
        var mark = drawn.FindIndex(widget => widget.get<FlyingMark>() is not null);
        var cover = drawn.FindAll(widget => widget.transform.isUnder(game.waitFor(opened).transform))
            .Select(widget => drawn.IndexOf(widget)).ToList();

        Assert.True(mark >= 0);
        Assert.Equal(marksOnTop, mark > cover.Max());
        Assert.Equal(!marksOnTop, mark < cover.Min());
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
        Assert.InRange(Vector2.Distance(new Vector2(0, 240), label.transform.position.xy()), 0, 0.01f);

        followed.destroy();
        app.run(2);
        Assert.False(label.sceneObject.activeSelf);
    }
}

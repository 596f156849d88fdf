/*
 * Checks the entrance animations that AutoUIAnimated plays with the settings of an AutoUIAnimator.
 * Every test first adds the animator with one method per depth, starting at the animated widget
 * itself, then builds the widgets, attaches AutoUIAnimated last and looks at positions, scales and
 * draw calls while time runs.
 */
using Salto.Content.Theme;
using Salto.Interface.Entries;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Tests.Platform.Widgets;
using static Salto.Interface.Entries.AutoUIAnimator;

namespace Salto.Tests.Interface.Entries;

public sealed class AutoUIAnimatedTests : CanvasTest
{
    [Fact]
    public void childrenSlideInFromTheirSidesAtEachShowingButNotInAPause()
    {
        // The screen itself stays and its children slide. Deep has Slide set for its depth as
        // well, yet is expected not to move.
        animator(AnimMethod.None, AnimMethod.Slide, AnimMethod.Slide);
        var screen = canvas.box("Screen").stretched();
        var left = screen.box("Left").sized(100, 40).at(Anchor.Left);
        var top = screen.box("Top").acrossTop(40);
        var optedOut = screen.box("Out").sized(100, 40).with(new AutoUIAnimationSettings { animateThis = false });
        var tooDeep = top.box("Deep").sized(10, 10);
        Widget[] all = [left, top, optedOut, tooDeep];
        IEnumerable<Vector2> places() => all.Select(widget => Vector2.Round(widget.anchoredPosition));
        screen.with(new AutoUIAnimated());

        for (int showing = 0; showing < 2; showing++)
        {
            screen.hidden().sceneObject.setActive(true);
            app.run();
            // After one frame Left is still its width of 100 off to the left and Top its height of
            // 40 above its place.
            Assert.Equal([new(-100, 0), new(0, 40), default, default], places());
            app.runFor(1.2);
            Assert.Equal(new Vector2[4], places());
        }

        // With time stopped a slide could never finish, so all widgets must stand in place at
        // once.
        Clock.timeScale = 0;
        screen.hidden().sceneObject.setActive(true);
        app.run();
        Assert.Equal(new Vector2[4], places());
    }

    [Fact]
    public void aTreeWaitsOutOfSightThenEntersAroundAnElementThatStaysStill()
    {
        animator(AnimMethod.Slide, AnimMethod.Scale);
        var card = canvas.plate(Color.White, 0).sized(100, 100);
        var still = card.box("Still").with(new AutoUIAnimationSettings { stayStill = true });
        var growing = card.box("Growing");
        card.with(new AutoUIAnimated { uploadFramesBeforeAnimation = 2 });

        app.run(2);
        // During the two upload frames nothing may be drawn, not even the plate.
        Assert.Equal(0, draw().drawCalls);
        app.runFor(0.4);
        Assert.Equal(1, draw().drawCalls);
        // Caught midway, the card is still above its place and Growing between nothing and full
        // size, while Still keeps its world position although its parent moves.
        Assert.InRange(card.transform.position.Y, 10, 99);
        Assert.InRange(growing.transform.localScale.X, 0.01f, 0.9f);
        Assert.Equal(0, still.transform.position.Y, 0.01f);
    }

    void animator(params AnimMethod[] methods) => app.add(new AutoUIAnimator
    {
        depthSettings = [.. methods.Select(method => new DepthSettings { method = method })],
    });
}

/*
 * Checks the curves, start values, endings and clocks of tweens. One test samples the easings
 * directly; the others start tweens on scene objects, move time on with runFor, then read
 * transforms, callbacks or isRunning. xUnit builds a new instance for each test, so app and target
 * are not shared between them.
 */
using Salto.Content.Theme;
using Salto.Platform.Tweens;

namespace Salto.Tests.Platform.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject target = new("Target");

    public void Dispose() => app.Dispose();

    [Fact]
    public void everyEasingRunsFromZeroToOneWithoutAJump()
    {
        foreach (var easing in Enum.GetValues<Easing>())
        {
            // At most 0.02 of change per thousandth of the way allows slopes up to 20, and lets a
            // curve run backwards.
            for (int step = 0; step < 1000; step++)
                Assert.InRange(easing.at((step + 1) / 1000f) - easing.at(step / 1000f), -0.02f, 0.02f);
            Assert.Equal((0, 1), (easing.at(0), easing.at(1)));
        }
    }

    [Fact]
    public void aDelayedTweenStartsFromWhereItsTargetIsByThenAndCompletesOnce()
    {
        int completions = 0;
        Tween.moveLocal(target.transform, new Vector3(20, 0, 0), 1).delayed(0.5f).then(() => completions++);
        target.transform.localPosition = new Vector3(10, 0, 0);

        app.runFor(1);
        // The move waits 0.5 and lasts 1, so after one second it is halfway from 10 to 20; a start
        // taken at creation would give 10.
        Assert.Equal(15, target.transform.localPosition.X, 0.2f);
        app.runFor(2);
        Assert.Equal((20, 1), (target.transform.localPosition.X, completions));
    }

    [Fact]
    public void tweensEndByHandleByObjectAndWithTheirOwner()
    {
        List<string> completed = [];
        var (other, doomed) = (new SceneObject("Other"), new SceneObject("Doomed"));
        Tween start(SceneObject owner, string name) =>
            Tween.scale(owner.transform, Vector3.Zero, 1).then(() => completed.Add(name));

        start(other, "by handle").cancel();
        start(other, "left alone");
        start(target, "by object");
        start(doomed, "destroyed");
        // The callback runs within this call, before "left alone" finishes, hence the order
        // asserted below.
        Tween.cancelAll(target, callCompletion: true);
        doomed.destroy();
        app.runFor(2);

        Assert.Equal(["by object", "left alone"], completed);
        Assert.Equal(Vector3.One, target.transform.localScale);
    }

    [Fact]
    public void onlyRealTimeTweensRunInAPause()
    {
        Clock.timeScale = 0;
        var paused = Tween.fade(target, 0, 0.5f);
        var running = Tween.scale(target.transform, Vector3.Zero, 0.5f).inRealTime();
        app.runFor(1);
        Assert.Equal((true, false), (paused.isRunning, running.isRunning));
    }
}

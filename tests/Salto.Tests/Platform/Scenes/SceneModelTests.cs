/*
 * Checks the scene model through a Probe component that reports its callbacks to a delegate, most
 * often into one shared trace that a test then compares as a whole. Tests advance a TestApp by
 * frames or seconds, so the order and number of callbacks are exact. The rest covers routines,
 * delayed calls, cloning, scene loading, world poses, pointer input and several apps at once.
 * Static entry points such as SceneObject, Clock and Rng act on the current app, so a test makes
 * its app before it calls them.
 */
namespace Salto.Tests.Platform.Scenes;

public class SceneModelTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the trace starts empty.
    /// </summary>
    readonly List<string> trace = [];

    [Fact]
    public void aTemplateIsWhollyBuiltBeforeCreationAndCallbacksComeInPasses()
    {
        using var app = new TestApp();
        var root = new Template("A", root =>
        {
            probe(root);
            probe(root.addChild("B"));
            trace.Add("built");
        }).instantiate();
        app.advance(0.02);
        // Destruction waits for the end of a frame: the object is still alive after this call and
        // gets one more frame callback. The second advance of 0.001 seconds is too short for a
        // physics step, which is why the trace holds two frame passes but one step pass.
        root.destroy();
        Assert.True(root.isAlive());
        app.advance(0.001);

        Assert.Equal(
            "built A.create B.create A.enable B.enable A.start B.start A.step B.step A.frame B.frame "
            + "A.frame B.frame A.disable B.disable A.destroy B.destroy",
            string.Join(' ', trace));
        Assert.False(root.isAlive());
        Assert.Null(SceneObject.find("B"));
    }

    [Fact]
    public void anInactiveTreeSleepsUntilActivatedAndSwitchingWithinAFrameCallsItOnce()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent");
        parent.setActive(false);
        var child = probe(parent.addChild("C"));
        app.run();
        Assert.Empty(trace);

        parent.setActive(true);
        parent.setActive(false);
        // Leaving the inactive parent makes the child active again, hence the second enable. Start
        // waits for the frame, so it comes once although the child was enabled twice.
        child.transform.setParent(null);
        app.advance(0.001);

        Assert.Equal("C.create C.enable C.disable C.enable C.start C.frame", string.Join(' ', trace));
    }

    [Fact]
    public void aThrowingCallbackIsOneCrashReportAndTheFrameGoesOn()
    {
        using var app = new TestApp();
        app.expectError("/Broken");
        // A throw expression needs a typed conditional around it, so the result is discarded. Only
        // the frame call throws: three frames give three throws, one report, and three undisturbed
        // calls to the other probe.
        probe(new SceneObject("Broken")).told = call => _ = call == "frame" ? throw new InvalidOperationException() : 0;
        probe(new SceneObject("Sound"));
        app.run(3);
        app.restart();

        Assert.Equal(3, trace.Count(line => line == "Sound.frame"));
        Assert.Contains("/Broken", Assert.Single(CrashReports.all).text);
    }

    [Fact]
    public void aStoppedRoutineThatThrowsOnItsWayOutDoesNotEndTheFrame()
    {
        using var app = new TestApp();
        app.expectError("on the way out");
        // An iterator's finally block runs on disposal only if its try was entered. The report
        // expected below thus also shows that startRoutine runs the routine to its first wait at
        // once, before stop is called.
        app.add(new Probe()).startRoutine(brittle()).stop();
        app.run();

        Assert.Single(CrashReports.all);

        static IEnumerable<Wait> brittle()
        {
            try
            {
                yield return Wait.frame;
            }
            finally
            {
                cleanUp();
            }
        }

        static void cleanUp() => throw new InvalidOperationException("on the way out");
    }

    [Fact]
    public void delayedCallsFollowGameTimeRunOnInactiveObjectsAndDieWithTheirOwner()
    {
        using var app = new TestApp();
        var (hidden, doomed) = (app.add(new Probe()), app.add(new Probe()));
        hidden.sceneObject.setActive(false);
        hidden.callAfter(1, () => trace.Add("game"));
        hidden.callAfterRealTime(1.2f, () => trace.Add("real"));
        hidden.callRepeating(0.2f, 0.5f, () => trace.Add("repeat"));
        hidden.callAfter(0.1f, trace.Clear, "cancelled");
        hidden.cancelCall("cancelled");
        doomed.callAfter(0.1f, () => trace.Add("doomed"));
        doomed.sceneObject.destroy();
        // At half speed, 2.1 real seconds are 1.05 seconds of game time. The repeats at 0.2 and
        // 0.7 fall at 0.4 and 1.4 real seconds, the real-time call at 1.2 between them, and the
        // game call at 2.0. The next repeat, at 1.2 game seconds, would need 2.4.
        Clock.timeScale = 0.5f;
        app.runFor(2.1);

        Assert.Equal(["repeat", "real", "repeat", "game"], trace);
    }

    [Fact]
    public void aRoutineWaitsAsAskedAndEndsWhenItsObjectIsDeactivated()
    {
        using var app = new TestApp();
        var owner = app.add(new Probe());
        var frames = new List<int>();
        var routine = owner.startRoutine(steps());
        app.run(40);
        owner.sceneObject.setActive(false);
        owner.sceneObject.setActive(true);
        app.run(60);

        // The first entry is made at once in frame 0, the second a frame later, the third at the
        // end of that same frame, and the fourth after half a second, which is 30 frames. The next
        // would be frame 61, but the object is deactivated after 40, and activating it again does
        // not resume the routine.
        Assert.Equal([0, 1, 1, 31], frames);
        Assert.False(routine.isRunning);

        IEnumerable<Wait> steps()
        {
            // Delegates make each wait when the routine reaches it, not when the list is built.
            foreach (var wait in new Func<Wait>[] { () => Wait.frame, () => Wait.endOfFrame, half, half, half })
            {
                frames.Add(Clock.frameCount);
                yield return wait();
            }
        }

        static Wait half() => Wait.seconds(0.5f);
    }

    [Fact]
    public void aCloneRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        using var app = new TestApp();
        var outsider = app.add(new Probe());
        var original = app.add(new Probe(), "Row");
        var inner = original.sceneObject.addChild("Inner").add(new Probe { enabled = false });
        original.friends = [inner, outsider];
        // The delegate captures inner. In the clone the captured reference must point to the
        // clone's own part too, just as the entries of the list do, so calling the twin's delegate
        // tags twinInner and leaves inner untagged.
        original.told = call => inner.sceneObject.tag = call;

        var twin = original.sceneObject.clone().get<Probe>()!;
        var twinInner = twin.transform.find("Inner")!.sceneObject.get<Probe>()!;
        twin.told!("heard");

        Assert.Equal([twinInner, outsider], twin.friends);
        Assert.Equal([inner, outsider], original.friends);
        Assert.False(twinInner.enabled);
        Assert.Equal(("heard", SceneObject.Untagged), (twinInner.sceneObject.tag, inner.sceneObject.tag));
    }

    [Fact]
    public void scenesLoadSinglyAdditivelyAndAcrossFrames()
    {
        var content = new ContentLibrary();
        foreach (var name in (string[])["Boot", "Main", "Levels/One"])
            content.addScene(name, () => _ = new SceneObject(name.Replace('/', ' ')));
        // The object is made while the exception's message is built, so the scene fails with one
        // object already in it, which must be gone afterwards.
        content.addScene("Broken", () => throw new InvalidOperationException(new SceneObject("Half").name));
        using var app = new TestApp(content);
        app.expectError("Half");
        SceneLoader.loadNow("Boot");
        new SceneObject("Kept").keepAcrossScenes();

        SceneLoader.load("Main");
        var level = SceneLoader.loadAcrossFrames("One", additive: true)!;
        var broken = SceneLoader.load("Broken", additive: true)!;
        app.run(2);
        Assert.InRange(level.progress, 0.1f, 0.9f);
        Assert.True(app.runUntil(() => broken.isDone));

        Assert.True(broken.hasFailed);
        Assert.Equal(["Kept", "Main", "Levels One"], present("Boot", "Kept", "Main", "Levels One", "Half"));
        SceneLoader.unload("One");
        app.run();
        Assert.Equal(["Main"], present("Main", "Levels One"));

        static IEnumerable<string> present(params string[] names) =>
            names.Where(n => SceneObject.find("/" + n) != null);
    }

    /// <summary>
    /// The child's position is the parent's (1, 2) plus its offset (2 * scaleX, 0) turned by 90
    /// degrees, so (1, 2 + 2 * scaleX). The angles add up to 90 + 30 = 120; a mirror in x turns the
    /// child's 30 into -30, which gives 60.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(-1, 60)]
    public void worldPosesComposeAlsoUnderAMirror(float scaleX, float expectedAngle)
    {
        using var app = new TestApp();
        var parent = new SceneObject().transform;
        (parent.position, parent.rotation) = (new Vector3(1, 2, 0), Rotations.aboutZ(90));
        parent.localScale = new Vector3(2 * scaleX, 2, 2);
        var child = new SceneObject("Child", parent).transform;
        (child.localPosition, child.localRotation) = (Vector3.UnitX, Rotations.aboutZ(30));
        var tip = child.toWorldPoint(Vector3.One);

        Assert.InRange(Vector3.Distance(child.position, new Vector3(1, 2 + 2 * scaleX, 0)), 0, 1e-5);
        Assert.Equal(expectedAngle, child.eulerAngles.Z, 0.01);
        // Leaving the parent keeps the world pose, mirror included, so the point taken before maps
        // back to the same local point.
        child.setParent(null);
        Assert.InRange(Vector3.Distance(child.toLocalPoint(tip), Vector3.One), 0, 1e-5);
    }

    [Fact]
    public void aTapShorterThanAFrameIsHeldForOneAndClickedWhereItHappened()
    {
        using var app = new TestApp();
        app.input.movePointer(new Vector2(10, 10));
        app.input.pressPointer();
        app.input.releasePointer();
        // A move after the release must not shift the tap: its release is held back to the second
        // frame, still at (10, 10).
        app.input.movePointer(new Vector2(99, 99));

        app.run();
        Assert.True(UserInput.pointerPressed && UserInput.pointerHeld);
        app.run();
        Assert.True(UserInput.pointerReleased);
        Assert.Equal(new Vector2(10, 10), UserInput.pointerPosition);
    }

    [Fact]
    public void twoAppsRunSideBySideAndASeedRepeats()
    {
        using var first = new TestApp(seed: 7);
        using var second = new TestApp(seed: 7);
        using var other = new TestApp(seed: 8);
        var draws = new[] { first, second, other }.Select(app =>
        {
            // Running an app makes it the current one, so the slot and the random draw below are
            // its own. A shared slot would hold more than one value from the second app on.
            app.run();
            App.slot<List<float>>().Add(Rng.value);
            return Assert.Single(App.slot<List<float>>());
        }).ToArray();

        Assert.Equal(draws[0], draws[1]);
        Assert.NotEqual(draws[0], draws[2]);
    }

    /// <summary>
    /// The delegate is set before the component is added, so the create callback is traced as well.
    /// </summary>
    Probe probe(SceneObject owner) => owner.add(new Probe { told = call => trace.Add($"{owner.name}.{call}") });

    sealed class Probe : Component
    {
        public Action<string>? told;
        public List<Probe> friends = [];

        protected override void onCreate() => told?.Invoke("create");
        protected override void onEnable() => told?.Invoke("enable");
        protected override void onStart() => told?.Invoke("start");
        protected override void onPhysicsStep() => told?.Invoke("step");
        protected override void onFrame() => told?.Invoke("frame");
        protected override void onDisable() => told?.Invoke("disable");
        protected override void onDestroy() => told?.Invoke("destroy");
    }
}

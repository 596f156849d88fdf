/*
 * Exercises the parts that decide which scene objects are visible: screens with their layers,
 * switches among children, the loading cover and hints shown once, and also the adjustment of the
 * interface light. Each test builds its objects in a fresh TestApp, advances it by frames or
 * seconds where time matters, and reads activeSelf or the names of the active children. The screen
 * tests share one UIScreenSystem, which is added in the constructor before any screen exists.
 */
using Salto.Content.Theme;
using Salto.Foundation.Helpers;
using Salto.Interface.Screens;
using Salto.Interface.Switches;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Tests.Interface;

public sealed class ScreenTests : IDisposable
{
    readonly TestApp app = new();
    readonly UIScreenSystem system;

    public ScreenTests() => system = app.add(new UIScreenSystem());

    public void Dispose() => app.Dispose();

    [Fact]
    public void aScreenReplacesTheActiveOneAndKeepsTheLayersTheyShare()
    {
        var (shared, own) = (app.add(new UILayer()), app.add(new UILayer()));
        var (first, second) = (screen(shared, own), screen(shared));
        first.show();
        second.show();
        // The order is first, second, shared, own: the shared layer stays up because the second
        // screen lists it too, while the layer that only the first screen lists goes down with it.
        Assert.Equal([false, true, true, false], shown(first, second, shared, own));

        system.showPreviousScreen();
        Assert.Equal([true, false, true, true], shown(first, second, shared, own));
        // Going back swaps the two roles, so the screen just left is now the previous one.
        Assert.Same(second, system._previousScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aDelayedScreenAppearsLateUnlessItWasReplaced(bool replaced)
    {
        var late = screen();
        late.showDelay = 0.5f;
        late.show();
        // A delayed screen counts as the active one at once, although its object stays off until
        // the 0.5 seconds have passed.
        Assert.Equal((late, false), (system._activeScreen, late.sceneObject.activeSelf));

        if (replaced)
            screen().show();
        // Runs 0.1 seconds beyond the delay, so a replaced screen that still had its turn coming
        // would show up here.
        app.runFor(0.6);
        Assert.Equal(!replaced, late.sceneObject.activeSelf);
    }

    [Fact]
    public void aSwitchIgnoresACallThatNamesAMissingChildAndCanGoBack()
    {
        var choice = app.add(new ActiveSwitch());
        foreach (var name in "ABC")
            choice.sceneObject.addChild($"{name}");
        choice.setActive("A", "C");
        choice.recordState();

        // The expected error is announced before the call that raises it. That call is dropped as
        // a whole, so B does not come on either.
        app.expectError("'Z'");
        choice.setActive("B", "Z");
        Assert.Equal("AC", activeNames());
        choice.setActive("B");
        Assert.Equal("B", activeNames());
        // The state returned to is the one that recordState kept, A and C, although two calls to
        // setActive came in between.
        choice.returnToLastState();
        Assert.Equal("AC", activeNames());

        string activeNames() => string.Concat("ABC".Where(name => choice.isActive($"{name}")));
    }

    [Fact]
    public void eachEnablingShowsTheNextChild()
    {
        var tips = new SceneObject();
        tips.addChild("a");
        tips.addChild("b");
        // The parent is switched off before the component is added, so that the first pass of the
        // loop is also the first enabling and has to show "a".
        tips.setActive(false);
        tips.add<ActivateChildsBackToBack>();

        // Three enablings of two children prove that the turn goes back to the first child after
        // the last.
        foreach (var expected in (string[])["a", "b", "a"])
        {
            tips.setActive(true);
            Assert.Equal(expected, string.Join(' ', tips.transform.getActiveChildren()));
            tips.setActive(false);
        }
    }

    [Fact]
    public void theLoadingDialogCoversAnObjectsFirstFrames()
    {
        var cover = app.add(new GeneralLoadingDialog());
        cover.hide();

        app.add(new GeneralLoadingDialogActivator { showForXFrames = 5 });
        // Four frames are still within the five asked for, and the two after them go past the end.
        app.run(4);
        Assert.True(cover.sceneObject.activeSelf);

        app.run(2);
        Assert.False(cover.sceneObject.activeSelf);
    }

    [Fact]
    public void whatIsShownOnceStaysHiddenAfterARestart()
    {
        Assert.True(app.add(new ShowOnlyOnce { showId = "HINT", autoMarkViewed = true }).sceneObject.activeSelf);
        app.restart();
        Assert.False(app.add(new ShowOnlyOnce { showId = "HINT", autoMarkViewed = true }).sceneObject.activeSelf);
    }

    [Fact]
    public void theInterfaceLightMakesUpForAFlatAmbientLight()
    {
        app.add(new Light { lighting = Lighting.Studio with { sky = 0xCC3333, ground = 0xCC3333 } });
        var light =
            app.add(new Light { role = LightRole.Interface, lighting = Lighting.Studio with { sun = 0x808080 } });
        app.add(new AmbientLightAdjuster
        {
            targetLight = light,
            defaultAmbient = Color.hex(0x7F7F7F),
            grayscale = false,
            adjustOnAwake = true,
        });

        // The expected colour is the sun plus the default ambient minus the actual one, channel by
        // channel: red is 128 + 127 - 204 = 51 (0x33), green and blue are 128 + 127 - 51 = 204
        // (0xCC).
        Assert.Equal((Color32)0x33CCCC, light.lighting.sun);
    }

    static IEnumerable<bool> shown(params Component[] parts) => parts.Select(part => part.sceneObject.activeSelf);

    UIScreen screen(params UILayer[] layers) => app.add(new UIScreen { showLayers = layers }).hidden();
}

/*
 * Checks interface controls one by one: toggles that store their state, a counting number, a
 * pulse, a picture centred by its visible part and a flip book. Stored values are checked by
 * adding a second control with the same key, timed ones by running the app for a set time and
 * reading what they show.
 */
using Salto.Content.Theme;
using Salto.Interface.Animations;
using Salto.Interface.Controls;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Interface;

public sealed class ControlTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void aToggleKeepsItsDefaultUntilItIsChangedAndThenRemembers()
    {
        var toggle = addToggle();
        Assert.True(toggle.state);
        // A default is used but not stored, so no value exists until the toggle is changed.
        Assert.False(SettingsButton.hasValue("SOUND"));

        toggle.changeState();
        app.restart();
        // The new toggle is again given true, so false can only come from the stored value.
        Assert.False(addToggle().state);

        ToggleButton addToggle()
        {
            var added = app.add(new ToggleButton
            {
                state = true,
                rememberSelection = true,
                rememberSelectionKey = "SOUND",
                refreshStateOnEnable = true,
            });
            app.run();
            return added;
        }
    }

    [Fact]
    public void aSteppedButtonWrapsAndFindsItsStoredStep()
    {
        var steps = app.add(stepped());
        steps.changeStateToStep(2);
        // Three steps have indexes 0 to 2, so two changes from 2 go to 0 and then to 1.
        steps.changeState();
        steps.changeState();

        var restored = app.add(stepped());
        app.run();
        Assert.Equal(1, restored.stepState);

        static MultiToggleButton stepped() =>
            new() { toggleFloats = [0.5f, 1, 2], rememberSelection = true, rememberSelectionKey = "ZOOM" };
    }

    /// <summary>
    /// A count to 1000 goes in steps of 140 and cuts the last one to 20 rather than reach 1120. For
    /// 0.5 the text stays at 0, as only whole numbers are shown.
    /// </summary>
    [Theory]
    [InlineData(5, "1 2 3 4 5")]
    [InlineData(1000, "140 280 420 560 700 840 980 1000")]
    [InlineData(0.5f, "0")]
    public void aCounterStepsToExactlyItsTarget(float target, string expected)
    {
        var counter = app.add(new CountingText { text = app.add(new Label()) });
        counter.set(target);

        var texts = new List<string>();
        // The text is read before each frame runs, so the first reading shows that set itself
        // already takes the first step.
        for (var frame = 0; frame < 90; frame++, app.run())
            texts.Add(counter.text.text);
        Assert.Equal(expected, string.Join(' ', texts.Distinct()));
    }

    [Fact]
    public void aNumberSetOutrightIsNotOverrunByAnEarlierCount()
    {
        var counter = app.add(new CountingText { text = app.add(new Label()) });
        counter.set(1000);
        counter.setImmediately(7);
        // Leaves the earlier count to 1000 time to write over the 7 if it were still going.
        app.runFor(2);

        Assert.Equal("7", counter.text.text);
    }

    [Fact]
    public void aPulseRepeatsAndLeavesNoSwellBehindWhenSwitchedOff()
    {
        // Without the random offset, 1.23 s falls on the same point of the swell in each run.
        var pulse = app.add(new UIAnimationPulse { randomTimeOffset = false, speed = 0.4f });
        app.runFor(1.23);
        Assert.Equal(1.1f, pulse.transform.localScale.X, 2);

        pulse.enabled = false;
        app.runFor(2);
        Assert.Equal(Vector3.One, pulse.transform.localScale);
    }

    [Fact]
    public void aPictureIsEnlargedAndShiftedUntilItsVisiblePartFillsTheParent()
    {
        var frame = app.add(new Canvas()).box("Frame").sized(60, 60);
        var picture = frame.picture(new CornerSprite(), 10).with(new CenterUIImageBounds());
        // Half of the sprite shows in each direction, so filling 60 takes a size of 120. The
        // visible quarter then has its centre at -30, -30, and a shift of 30 each way brings it to
        // the middle.
        Assert.Equal((new Vector2(120), new Vector2(30)), (picture.widget.size, picture.transform.localPosition.xy()));

        frame.sized(30, 30);
        app.run();
        Assert.Equal(new Vector2(60), picture.widget.size);
    }

    [Theory]
    [InlineData(true, "ABCA")]
    [InlineData(false, "ABCC")]
    public void aFlipBookWrapsOnlyWhenRepeated(bool repeated, string expected)
    {
        var frames = "ABC"
            .Select(name => new UIAnimationSwitch.SwitchFrame { sceneObject = new($"{name}"), showtime = 0.5f })
            .ToArray();
        app.add(new UIAnimationSwitch { frames = frames, repeated = repeated });
        // Starting a quarter second in puts each reading in the middle of a half-second page, away
        // from the moment of change.
        app.runFor(0.25);

        var shown = "";
        for (var page = 0; page < 4; page++, app.runFor(0.5))
            shown += frames.Single(frame => frame.sceneObject.activeSelf).sceneObject.name;
        Assert.Equal(expected, shown);
    }

    /// <summary>Only its lower left quarter shows anything.</summary>
    sealed class CornerSprite : Sprite
    {
        public override Vector2 size => new(100);

        public override Rect visibleRect => new(0, 0, 50, 50);

        /// <summary>
        /// Nothing is painted, since only size and visibleRect matter to the centring.
        /// </summary>
        protected override void paintCentered(Painter painter) { }
    }
}

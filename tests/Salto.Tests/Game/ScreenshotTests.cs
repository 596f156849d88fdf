/*
 * Checks screenshots on disk, captured thumbnails, the ring of whole screens, and the replay
 * recorder with its buttons and highlight crops. Captures are asked for first and looked at after
 * a frame has run, so the tests run the app between a request and its check.
 */
using Salto.Game.Replay;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Platform.Drawing;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Tests.Game;

public sealed class ScreenshotTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    // A name is free only where nothing stands: a folder under the next number is passed over, not written into.
    [Fact]
    public void theKeyWritesTheFirstNumberWhereNothingStands()
    {
        app.add(new TakeScreenshot());
        DataFiles.writeText("screenshot1.png", "taken");
        Directory.CreateDirectory(Path.Combine(app.dataFolder, "screenshot2.png"));

        app.press(Key.F9);
        app.press(Key.F9);
        // The files are read only once the pending writes have settled.
        app.settleWrites();

        Assert.Equal("taken", DataFiles.readText("screenshot1.png"));
        // Bytes 1 to 3 of a PNG file spell its name, so this tells a real image from an empty or
        // foreign file.
        Assert.All((string[])["screenshot3.png", "screenshot4.png"],
            name => Assert.Equal("PNG"u8, DataFiles.readBytes(name).AsSpan(1, 3)));
        // The listing includes folders, so the one made above is filtered out; what remains proves
        // that two presses wrote exactly two files.
        Assert.Equal(["screenshot1.png", "screenshot3.png", "screenshot4.png"],
            Directory.GetFileSystemEntries(app.dataFolder, "screenshot*").Select(Path.GetFileName).Order()
                .Where(name => name != "screenshot2.png"));
    }

    [Fact]
    public void thumbnailsTakeTurnsAndStayHiddenWithoutACapture()
    {
        var capturer = app.add(new ScreenshotCapturer());
        var picture = app.add(new Picture());
        var thumbnails = app.add(new ScreenshotThumbnails { image = picture });
        Assert.False(picture.enabled);

        capturer.captureScreenshot();
        capturer.captureScreenshot(Display.size);
        app.run();
        thumbnails.updateThumbnails();
        var first = picture.sprite;
        Assert.True(picture.enabled);

        // The two captures swap about once a second: 1.1 s lands on the second picture, 2.1 s on
        // the first again.
        app.runFor(1.1);
        Assert.NotSame(first, picture.sprite);
        app.runFor(1);
        Assert.Same(first, picture.sprite);
    }

    [Fact]
    public void wholeScreensAreKeptInARing()
    {
        // With room for two, the third capture pushes out the one 100 wide; get(0) is the newest
        // and get(1) the one before.
        var screenshots = app.add(new Screenshots { screenshotAmount = 2 });
        foreach (var width in (int[])[100, 200, 300])
        {
            app.app.resize(width, 400);
            screenshots.capture();
            // The frame completes this capture before the next resize changes the screen under it.
            app.run();
        }

        Assert.Equal((300, 200), (screenshots.get(0)!.width, screenshots.get(1)!.width));
    }

    [Fact]
    public void replayButtonsShowOnlyWithARecordingAndItIsNewUntilPlayed()
    {
        var recorder = app.add(new ReplayRecorder { afterViewMessage = { type = MessageBox.Type.SILENT } });
        Assert.Equal((false, false, false), shown());

        // The flags are set directly, so the buttons can be tested with no real recording behind
        // them.
        recorder.ready = recorder.supported = recorder.hasRecording = true;
        recorder.startRecording();
        recorder.stopRecording();
        Assert.Equal((true, true, true), shown());

        recorder.playLastRecording();
        Quality.level = 2;
        // A played recording stays available but is no longer new; with the quality level at 2 the
        // button for supported recording is gone too.
        Assert.Equal((false, true, false), shown());

        (bool supported, bool available, bool isNew) shown() => (
            shows(new ActivateIfRecordingSupported()),
            shows(new ActivateIfRecordingAvailable()),
            shows(new ActivateIfNewRecordingAvailable()));

        bool shows(RecordingActivator activator)
        {
            // The target is set before the activator is added, since its state is read straight
            // after that.
            activator.target = new SceneObject("Button");
            return app.add(activator).target.activeSelf;
        }
    }

    [Fact]
    public void highlightsNeedABackendAndFillARingOfCrops()
    {
        var capturer = app.add(new ScreenshotCapturer());
        var recorder = app.add(new ReplayRecorder());
        // The recorder is not ready yet, so the mark leaves no crop and the capturer returns null
        // instead of an empty list.
        record(0);
        Assert.Null(capturer.getAsSprites());

        recorder.ready = true;
        // Five marks lead to four captures, one being turned down, and of those four the ring
        // still holds three.
        record(0, 1, 0, 1, 2);
        Assert.Equal(4, recorder.capturesTaken);
        Assert.Equal(Enumerable.Repeat(new Vector2(360, 480), 3), capturer.getAsSprites()!.Select(crop => crop.size));

        void record(params float[] intensities)
        {
            recorder.startRecording();
            foreach (var intensity in intensities)
            {
                recorder.markHilight(Vector2.Zero, intensity);
                // Each mark gets a frame of its own, so that its capture is done before the next
                // mark is judged.
                app.run();
            }
        }
    }
}

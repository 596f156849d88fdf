using Salto.Game.Replay;
using Salto.Lab.Journeys;

namespace Salto.Tests.Game;

public sealed class ScreenshotTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void theKeyWritesTheFirstFreeNumberAndOutlivesAFailure()
    {
        app.add(new TakeScreenshot());
        DataFiles.writeText("screenshot1.png", "taken");
        Directory.CreateDirectory(Path.Combine(app.dataFolder, "screenshot2.png"));
        app.expectError("screenshot2.png");

        app.press(Key.F9);
        app.press(Key.F9);

        Assert.True(app.hasLogged("screenshot2.png"));
        Assert.Equal("taken", DataFiles.readText("screenshot1.png"));
        Assert.Equal("PNG"u8, DataFiles.readBytes("screenshot3.png").AsSpan(1, 3));
    }

    [Fact]
    public void highlightsNeedABackendAndFillARingOfCrops()
    {
        var capturer = app.add(new ScreenshotCapturer());
        var recorder = app.add(new ReplayRecorder());
        record(0);
        Assert.Null(capturer.getAsSprites());

        recorder.ready = true;
        record(0, 1, 0, 1, 2);
        Assert.Equal(4, recorder.capturesTaken);
        Assert.Equal(Enumerable.Repeat(new Vector2(360, 480), 3), capturer.getAsSprites()!.Select(crop => crop.size));

        void record(params float[] intensities)
        {
            recorder.startRecording();
            foreach (var intensity in intensities)
            {
                recorder.markHilight(Vector2.Zero, intensity);
                app.run();
            }
        }
    }
}

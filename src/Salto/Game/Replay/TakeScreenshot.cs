using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;

namespace Salto.Game.Replay;

/// <summary>Saves the screen to the data folder, under the next free number, when F9 is pressed.</summary>
public sealed class TakeScreenshot : Component
{
    int screenshotCount;

    protected override void onFrame()
    {
        if (UserInput.wasPressed(Key.F9))
            startRoutine(saveWhenDrawn());
    }

    IEnumerable<Wait> saveWhenDrawn()
    {
        yield return Wait.endOfFrame;

        string file;
        do
        {
            file = $"screenshot{++screenshotCount}.png";
        }
        while (DataFiles.exists(file));

        // A write that fails is logged by the data folder.
        DataFiles.writeBytes(file, ScreenCapture.capture().encodePng());
    }
}

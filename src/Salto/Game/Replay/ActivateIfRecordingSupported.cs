using Salto.Platform.Drawing;

namespace Salto.Game.Replay;

/// <summary>Shows an object where recording is possible and the quality level is high enough for it.</summary>
public sealed class ActivateIfRecordingSupported : RecordingActivator
{
    public int disableBasedOnQuality = 2;

    protected override bool shouldShow(ReplayRecorder recorder) =>
        recorder.supported && Quality.level > disableBasedOnQuality;
}

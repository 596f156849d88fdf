namespace Salto.Game.Replay;

/// <summary>Shows an object while there is a recording to watch.</summary>
public sealed class ActivateIfRecordingAvailable : RecordingActivator
{
    protected override bool shouldShow(ReplayRecorder recorder) => recorder.canViewRecording();
}

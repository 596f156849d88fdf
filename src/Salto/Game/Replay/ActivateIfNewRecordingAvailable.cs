namespace Salto.Game.Replay;

/// <summary>Shows an object while there is a recording that has not been watched.</summary>
public sealed class ActivateIfNewRecordingAvailable : RecordingActivator
{
    protected override bool shouldShow(ReplayRecorder recorder) => recorder.hasNewRecording;
}

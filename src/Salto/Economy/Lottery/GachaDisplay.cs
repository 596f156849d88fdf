using Salto.Platform.Animation;

namespace Salto.Economy.Lottery;

/// <summary>A sweepstake shown as a capsule machine.</summary>
public class GachaDisplay : Sweepstake
{
    public Animator? animator;
    public string runTriggerName = "run";

    protected override void runSweepstake() => animator?.setTrigger(runTriggerName);
}

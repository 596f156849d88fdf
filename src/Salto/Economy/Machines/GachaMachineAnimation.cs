using Salto.Audio.Effects;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;

namespace Salto.Economy.Machines;

/// <summary>The capsule machine's show: it stirs now and then, spins hard for a prize and drops a capsule.</summary>
public partial class GachaMachineAnimation : Component
{
    const string SpinSound = "MachineSpin";
    const int IdleSpinClip = 0;
    const int PrizeSpinClip = 1;
    const float CapsuleSeconds = 3;

    public DailyGachaDisplay dailySpin = null!;
    public int dailySpinBallIndex;
    public Transform dropBallRoot = null!;

    /// <summary>Seconds of a bought or daily spin.</summary>
    public float spinTime = 1;

    public string spinVocalId = "";
    public string dailySpinVocalId = "";
    public SceneObject? activateWhenDailySpinAvailable;
    public SceneObject? deactivateWhenDailySpinAvailable;

    /// <summary>Idle spins happen either way; this keeps one from cutting into a bought spin.</summary>
    public bool doIdleSpins;

    /// <summary>A drum's turn per physics step during an idle spin.</summary>
    public VariedQuaternion idleSpinAmount = new();

    public VariedValue idleSpinTime = new();
    public VariedValue idleWaitTime = new();

    int currentCapsuleIndex;
    bool started;

    // Made once, as the machine schedules them again at every idle spin for as long as it is shown.
    Action spinCompleteCall => field ??= spinComplete;
    Action spinWhileIdleCall => field ??= spinWhileIdle;

    /// <summary>A bought or daily spin runs.</summary>
    public bool running { get; private set; }

    /// <summary>The machine turns, for whatever reason.</summary>
    public bool spinning { get; private set; }

    protected Quaternion idleSpin { get; private set; } = Quaternion.Identity;

    /// <summary>The capsule is of the last ball type whose catalog holds the prize, else of the first.</summary>
    public void spinForBall(CommonContainer container)
    {
        var id = (container.getContentObject() as Item)?._id;
        var holder = Array.FindLastIndex(ballTypes, type => id != null && type.catalog?.hasItemWithId(id) == true);
        spinForBall(Math.Max(holder, 0));
    }

    public void spinForBall(int index)
    {
        startPrizeSpin(index, spinVocalId);
        initNormalBalls(force: false);
    }

    public void spinForDailySpinBall()
    {
        startPrizeSpin(dailySpinBallIndex, dailySpinVocalId);
        initDailySpinBalls(force: false);
        updateControls();
    }

    public void dropCapsule()
    {
        var type = ballTypes[currentCapsuleIndex];
        dropBallRoot.destroyAllChildren();
        type.proto.instantiate(dropBallRoot.position, startRotation.value, dropBallRoot);
        if (type.root.children is [var firstBall, ..])
            firstBall.sceneObject.destroy();

        SoundFXManager.play("MachineDropCapsule");
        callAfter(CapsuleSeconds, removeCapsule);
    }

    protected override void onStart()
    {
        started = true;
        reset();
    }

    protected override void onEnable()
    {
        if (started)
            reset();
    }

    protected override void onDisable()
    {
        spinComplete(playSound: false);
        cancelCalls();
    }

    void reset()
    {
        cancelCalls();
        dropBallRoot.destroyAllChildren();
        if (dailySpin.isDailySpinTime())
            initDailySpinBalls(force: true);
        else
            initNormalBalls(force: true);
        updateControls();
    }

    void removeCapsule()
    {
        spinComplete(playSound: false);
        reset();
    }

    void startPrizeSpin(int capsuleIndex, string vocalId)
    {
        currentCapsuleIndex = capsuleIndex;
        running = spinning = true;
        cancelCall(nameof(spinComplete));
        cancelCall(nameof(spinWhileIdle));
        cancelCall(nameof(checkForReInitBalls));

        // The last prize's capsule goes now; its removal would otherwise reset the machine in the middle of this spin.
        cancelCall(nameof(removeCapsule));
        dropBallRoot.destroyAllChildren();

        callAfter(spinTime, spinCompleteCall, nameof(spinComplete));
        playSpinSound(PrizeSpinClip);
        SoundFXManager.play(vocalId);
    }

    void spinWhileIdle()
    {
        if (running && doIdleSpins)
            return;

        cancelCall(nameof(spinWhileIdle));
        idleSpin = idleSpinAmount.value;
        spinning = true;

        var seconds = idleSpinTime.value;
        callAfter(seconds, spinCompleteCall, nameof(spinComplete));
        callAfter(seconds + idleWaitTime.value, spinWhileIdleCall, nameof(spinWhileIdle));
        playSpinSound(IdleSpinClip);
    }

    void spinComplete() => spinComplete(playSound: true);

    void spinComplete(bool playSound)
    {
        if (running)
            callAfter(idleWaitTime.value, spinWhileIdleCall, nameof(spinWhileIdle));
        if (playSound)
            SoundFXManager.play("MachineSpinStop");

        running = spinning = false;
        SoundFXManager.stop(SpinSound);
    }

    void updateControls()
    {
        var isDailySpinTime = dailySpin.isDailySpinTime();
        activateWhenDailySpinAvailable?.setActive(isDailySpinTime);
        deactivateWhenDailySpinAvailable?.setActive(!isDailySpinTime);
    }

    static void playSpinSound(int clip)
    {
        SoundFXManager.getSoundFXMulti(SpinSound)?.setClipIndex(clip);
        SoundFXManager.play(SpinSound);
    }
}

using Salto.Audio.Effects;
using Salto.Economy.Loot;
using Salto.Foundation.Variation;
using Salto.Platform.Tweens;

namespace Salto.Economy.Lottery;

/// <summary>A sweepstake whose pointer steps over a grid of the prizes, ever more slowly, up to the winner.</summary>
/// <remarks>Rarity and order play no part: where the pointer starts and how far it goes decide.</remarks>
public sealed class SweepstakeDisplay : Sweepstake
{
    const float StopScale = 2;

    public ContainersDisplay containersDisplay = null!;
    public SceneObject pointer = null!;
    public float pointerStepAnimTime;
    public Easing pointerStepAnimEasing;
    public float pointerStopAnimTime;
    public Easing pointerStopAnimEasing;
    public float waitUntilOpeningTime = 0.75f;
    public float startingStepTime = 0.05f;
    public float endingStepTime = 0.3f;
    public VariedValue spinStepAmount = new();
    public string stepSoundFx = "";
    public string lastStepSoundFx = "";
    public string startSoundFx = "";

    int stepAmount;
    int currentStep;
    Tween? pointerMove;

    public int currentContainerIndex { get; private set; }

    // Counted from the end, because the cells of an earlier listing may still await their destruction.
    Vector3 currentCellPosition =>
        containersDisplay._itemGrid.children[^(containers.Count - currentContainerIndex)].position;

    public override void init()
    {
        base.init();
        waitUntilWinDisplay = -1;
    }

    public override void updateAvailability()
    {
        base.updateAvailability();
        containersDisplay.initWith(containers);
        pointer.setActive(false);
    }

    public void step()
    {
        currentStep++;
        currentContainerIndex = (currentContainerIndex + 1) % containers.Count;
        pointerMove?.cancel();
        pointerMove = Tween.move(pointer.transform, currentCellPosition, pointerStepAnimTime)
            .eased(pointerStepAnimEasing);

        if (currentStep < stepAmount)
        {
            SoundFXManager.play(stepSoundFx);
            callAfter(Scalar.lerp(startingStepTime, endingStepTime, (float)currentStep / stepAmount), step);
            return;
        }

        var restingScale = pointer.transform.localScale;
        pointer.transform.localScale = new Vector3(StopScale);
        Tween.scale(pointer.transform, restingScale, pointerStopAnimTime).eased(pointerStopAnimEasing);
        SoundFXManager.play(lastStepSoundFx);
        callAfter(waitUntilOpeningTime, sweepstakeEnded);
    }

    protected override CommonContainer? getWinningContainer()
    {
        currentContainerIndex = RandomExt.randomIndexForArray(containers.Count);
        stepAmount = Math.Max(spinStepAmount.intValue, 1);

        // The pointer walks on past prizes that the player cannot be given any more.
        for (var tries = 0; tries < containers.Count; tries++, stepAmount++)
        {
            var prize = containers[(currentContainerIndex + stepAmount) % containers.Count];
            if (RandomContainerSelector.canUserGet(prize) && prize.canGrantContent(triggerDialogs: false))
                return prize;
        }

        return null;
    }

    protected override void runSweepstake()
    {
        currentStep = 0;
        pointer.setActive(true);
        pointer.transform.position = currentCellPosition;
        step();
        SoundFXManager.play(startSoundFx);
    }
}

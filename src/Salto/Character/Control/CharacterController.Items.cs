/*
 * Translates item data into the settings that the rest of the controller works with.
 * adjustVariablesFromItem turns the character's upgrades into multipliers, passes them to the
 * direction corrector and the muscles, and sets how the two take-off syncs work. prepareTrick sets
 * takeoff, tuck and flip direction for a jump. Both replace missing data with defaults, so an item
 * needs to name only what differs.
 */
using Salto.Character.Boosters;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;
using Salto.Foundation.Preferences;
using Salto.Game.Gameplay;

namespace Salto.Character.Control;

// What the character item and the trick item decide.
public sealed partial class CharacterController
{
    /// <summary>
    /// Item data refers to the members of this enum, Tuck and FlipDirection by name, so renaming
    /// one makes the items that use it fall back to the default.
    /// </summary>
    public enum TakeoffType
    {
        Standing = 0,
        Running = 1,
        StandingBackflip = 2,
    }

    /// <summary>The pose that is taken while the key is held in the air.</summary>
    public enum Tuck
    {
        Tight = 0,
        Pike = 1,
        Layout = 2,
        Grab = 3,
        GrabOneLeg = 4,
        Airwalk = 5,
        XOut = 6,
        Spin = 7,
        Superhero = 8,
        Relax = 9,
        None = 10,
    }

    public enum FlipDirection
    {
        Front = 0,
        Back = 1,
    }

    public Item? trick;
    public TakeoffType takeoffType;
    public FlipDirection flipDirection;
    public Tuck tuck;

    public float leveledValueConfidence = 1;
    public float leveledValueBalance = 1;
    public float leveledValueJumpPower = 1;
    public float leveledValueTuckPower = 1;

    private (string launch, string hit, string win) voice = voiceOf("");

    /// <summary>Ends the ids of the character's voice sounds.</summary>
    public string soundFXSuffix
    {
        get;
        set => (field, voice) = (value, voiceOf(value));
    } = "";

    /// <summary>Call before the ragdoll's init, which hands the multipliers on to the muscles.</summary>
    public void adjustVariablesFromItem(LeveledValueItem leveledItem)
    {
        // Works backwards, since it scales jitter: an upgrade of 1.2 gives 0.8, thus less of it.
        leveledValueConfidence = 2 - upgrade("confidence");
        leveledValueBalance = upgrade("balance");
        // Only half of the gain counts here and 70 percent of it below: 1.4 becomes 1.2 for the
        // jump, and 1.5 becomes 1.35 for the tuck.
        leveledValueJumpPower = (upgrade("jump_power") - 1) * 0.5f + 1;
        leveledValueTuckPower = (upgrade("tuck_power") - 1) * 0.7f + 1;

        var data = leveledItem._data;
        soundFXSuffix = data.getString("SoundFXSuffix", "");
        // This and adjustMuscles read the multipliers, so they come after the assignments above.
        adjustCorrector();
        adjustMuscles(data);
        foreach (var sync in (VelocitySync2D[])[jumpVelocitySync, jumpVelocitySyncBackflip])
        {
            // Leaves a quarter of the gap to the target speed after each step: a body at 2 with
            // target 10 goes to 8, then 9.5.
            sync.smooth = 0.25f;
            sync.angularSmooth = 0.3f;
            sync.applyTime = 0.15f;
        }

        trace?.Invoke(
            $"LeveledValues:\nJumpPower: {leveledValueJumpPower}\nTuckPower: {leveledValueTuckPower}"
            + $"\nConfidence: {leveledValueConfidence}\nBalance: {leveledValueBalance}");

        // A missing upgrade counts as 1, which makes all four multipliers 1.
        float upgrade(string id) => leveledItem.getLeveledValue(id)?._value ?? 1;
    }

    /// <summary>Takes the trick for the next jump: the one given, or else the game's current one.</summary>
    public void prepareTrick(Item? item = null)
    {
        trick = item ?? GameManager.i?._currentTrick;
        // Without a trick, the values set before stay in force.
        if (trick == null)
            return;

        takeoffType = memberOr(TakeoffType.Standing, trick._data.getString("takeOfType"));
        tuck = memberOr(Tuck.Tight, trick._data.getString("tuck"));
        flipDirection = memberOr(FlipDirection.Front, trick._data.getString("flipDirection"));
        animator.setBool(MoveParameters.Backflip, flipDirection == FlipDirection.Back);
        trace?.Invoke($"Preparing Trick: Takeoff= {takeoffType} FlipDirection= {flipDirection}");
    }

    /// <summary>
    /// Matches exact names only: "running" or "1" yields the fallback, not an exception.
    /// </summary>
    private static T memberOr<T>(T fallback, string? name) where T : struct, Enum =>
        name != null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : fallback;

    private static (string, string, string) voiceOf(string suffix) =>
        ("LaunchGroan_" + suffix, "HitGroan_" + suffix, "VocalWin_" + suffix);

    private void adjustCorrector()
    {
        directionCorrector.correctionArea = 2;
        directionCorrector.correctionHeightGradient = -1;
        directionCorrector.dirCorrectionMultiply = leveledValueBalance;
        directionCorrector.dirCorrectionDamp = leveledValueBalance;
        directionCorrector.dirCorrectionDampAll = 0.1f;
        directionCorrector.dirCorrectionCenterSmooth = 0.05f;
        directionCorrector.logarithmicForce = true;
    }

    private void adjustMuscles(JSONParamizerStatic data)
    {
        // These scale what is already there, so a second call on the same muscles compounds: 1
        // becomes 0.75, then 0.5625.
        muscleRoot.muscleDampingMultiplier *= data.getFloat("muscleDampingMultiplier", 1) * 0.75f;
        muscleRoot.muscleFrequencyMultiplier *=
            data.getFloat("muscleFrequencyMultiplier", 1) * leveledValueTuckPower * 0.75f;
        muscleRoot.jitterOverride.multiply(data.getFloat("muscleJitterMultiplier", 1) * leveledValueConfidence);
        muscleRoot.jitterFrequencyOverride.multiply(data.getFloat("muscleJitterFrequencyMultiplier", 1));
        muscleRoot.pinDampingMultiplier *= 0.5f;
        muscleRoot.pinFrequencyMultiplier *= 1.5f;
    }
}

/*
 * These constants are the keys shared by the code that sets animator parameters and the animator
 * that reads them, so each string has to match the animator's own name exactly, case and prefix
 * included. The spellings follow no single pattern, so a key cannot be worked out from its
 * constant's name. A constant is copied into the code that uses it at compile time, so assemblies
 * built against an older value keep it until they are rebuilt.
 */
namespace Salto.Character.Control;

/// <summary>The parameters through which the controller tells a character's animator what is going on.</summary>
public static class MoveParameters
{
    // Triggers.
    public const string ActionDown = "ActionDown";
    public const string ActionUp = "ActionUp";
    public const string StartedRunning = "StartedRunning";
    public const string StartedStandingBackflip = "StartedStandingBackflip";
    public const string StartedStandingFrontflip = "StartedStandingFrontflip";
    /// <summary>
    /// A different key from the bool Launching, so the two can be set independently.
    /// </summary>
    public const string Launch = "Launch";
    public const string Landed = "Landed";
    public const string StartedRolling = "StartedRolling";
    public const string Sliding = "Sliding";
    public const string Tripped = "Tripped";
    public const string OutOfBounds = "trigger_outofbounds";
    public const string Won = "Won";
    public const string ReJump = "ReJump";

    // Bools.
    public const string Backflip = "Backflip";
    public const string StandingJump = "standingJump";
    public const string Launching = "Launching";
    public const string OnAir = "bool_onair";
    public const string Entry = "bool_entry";
    public const string Tuck = "bool_tuck";
    public const string Pike = "bool_pike";
    public const string Layout = "bool_layout";
    public const string Grab = "bool_grab";
    public const string GrabOneLeg = "bool_grab_one_leg";
    public const string XOut = "bool_xout";
    public const string Spinning = "bool_spinning";
    public const string Hit = "hit";
    /// <summary>
    /// The dot is an ordinary character of the key, here and in the next one.
    /// </summary>
    public const string RollNeeded = "FallSpeed.RollNeeded";
    public const string FatalFall = "FallSpeed.Fatal";
    public const string Attached = "Attached";
    public const string Rolling = "Rolling";
    public const string BackwardsRoll = "BackwardsRoll";

    // Floats.
    public const string WalkingSpeed = "WalkingSpeed";
    public const string WalkSpeedMultiplier = "WalkSpeedMultiplier";
    public const string RotationCorrectionDir = "RotationCorrectionDir";
    public const string YSpeed = "YSpeed";
    public const string XSpeed = "XSpeed";
    public const string UpX = "UpX";
    public const string UpY = "UpY";
    public const string CurrentHeight = "currentHeight";
}

namespace Salto.Character.Control;

/// <summary>The events that a character's clips raise for the controller.</summary>
public static class MoveEvents
{
    // A take-off records a direction, then raises the next four in this order.
    public const string RecordDirectionFront = "jump_record_direction_front";
    public const string RecordDirectionBack = "jump_record_direction_back";
    public const string Deattach = "jump_deattach";
    public const string Launch = "jump_launch";
    public const string LaunchSound = "jump_soundfx";
    public const string LaunchComplete = "jump_launch_complete";

    public const string LandingStart = "landing_start";
    public const string LandingComplete = "landing_complete";
    public const string RollEntered = "roll_entered";

    /// <summary>Carries the strength, from 0 (about half) to 1 (full).</summary>
    public const string RollWeaken = "roll_weaken";
    public const string RollComplete = "roll_complete";

    /// <summary>Carries the angle in degrees.</summary>
    public const string ResetRootRotation = "reset_root_rotation";
    public const string WinSound = "win_soundfx";
    public const string Step = "step";
    public const string UkemiHit = "ukemi_hit";
}

using Salto.Game.Cameras;

namespace Salto.Content.Locations.Building;

/// <summary>A way for the play camera to look at the point that its rig follows.</summary>
/// <param name="id">The name under which the rules ask for it.</param>
/// <param name="distance">In metres.</param>
/// <param name="down">Degrees below the horizon.</param>
/// <param name="ahead">Degrees to the right of straight on, from where the camera looks back.</param>
/// <param name="aim">What is in the middle of the picture, measured from the followed point.</param>
public sealed record CameraPreset(string id, float distance, float down, float ahead, Vector2 aim)
{
    public const float FieldOfView = 26;

    public static readonly CameraPreset Standard = new("preset_standard", 27.3f, 8, 14, new(0, 1.3f));
    public static readonly CameraPreset Wide = new("preset_wide", 35, 8, 12, new(0, 1.5f));
    public static readonly CameraPreset Far = new("preset_far", 45, 8, 10, new(0, 1.8f));

    /// <summary>Looks down a long drop.</summary>
    public static readonly CameraPreset Plunge = new("preset_plunge", 54, 16, -24, new(0, 1.8f));

    /// <summary>From the other side, for jumps to the left.</summary>
    public static readonly CameraPreset Behind = new("preset_behind", 28, 8, -10, new(0, 1.3f));

    /// <summary>Looks along a runway, which shortens it enough to keep the runner large.</summary>
    public static readonly CameraPreset Chase = new("preset_chase", 38, 11, -26, new(0, 1.5f));

    public static readonly CameraPreset Menu = new("preset_menu", 16.5f, 7, 14, new(0, 1.2f));
    public static readonly CameraPreset Crash = new(Camera3DPreset.TopDown, 21, 22, 14, new(0, 0.6f));
    public static readonly CameraPreset Finish = new(Camera3DPreset.SideView, 18, 6, 20, new(0, 0.5f));

    public static readonly CameraPreset[] All = [Standard, Wide, Far, Plunge, Behind, Chase, Menu, Crash, Finish];

    /// <summary>The metres that it shows of the plane of action, on a 9:16 screen.</summary>
    public Vector2 view => new Vector2(9f / 16, 1) * (2 * distance * MathF.Tan(FieldOfView / 2 * Scalar.DegToRad));

    /// <summary>The nearest view that shows both ends of a jump, with room round them.</summary>
    public static CameraPreset framing(Vector2 jump, Jump kind)
    {
        if (kind == Jump.Run)
            return Chase;

        var needed = Vector2.Abs(jump) + new Vector2(2.8f, 8);
        CameraPreset[] choices = [jump.X < 0 ? Behind : Standard, Wide];
        return Array.Find(choices, preset => preset.view.X >= needed.X && preset.view.Y >= needed.Y) ?? Far;
    }
}

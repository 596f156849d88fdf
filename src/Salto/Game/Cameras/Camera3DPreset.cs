namespace Salto.Game.Cameras;

/// <summary>One pose of the play camera on its rig: the local pose of this object, under this object's name.</summary>
public sealed class Camera3DPreset : Component
{
    /// <summary>The preset that the rules ask for after a crash.</summary>
    public const string TopDown = "preset_topdown";

    /// <summary>The preset that the rules ask for when a run ends on its feet.</summary>
    public const string SideView = "preset_sideview";

    public float fov = 20;

    /// <summary>When above 0, becomes the controller's follow factor.</summary>
    public float followSpeed = -1;
}

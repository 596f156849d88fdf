using Salto.Game.Runs;

namespace Salto.Game.Cameras;

/// <summary>What the game flow calls to aim the level's camera.</summary>
public sealed class CameraManager : Component
{
    public CameraController3D cameraController = null!;

    public void resetImmediatelyTo(Transform follow, Transform? secondary, string preset)
    {
        cameraController.follow = follow;
        cameraController.secondaryFollow = secondary;
        cameraController.focusImmediatelyOnNextFrame();
        cameraController.cutToPreset(preset);
    }

    /// <summary>Follows the character and, if asked, the checkpoint that it is jumping to.</summary>
    public void resetLookAtObjects(bool followTarget)
    {
        var level = LevelDetails.i;
        if (level.currentCharacterController is not { } character)
            return;

        cameraController.follow = character.muscleRoot.transform;
        setSecondaryFollow(followTarget ? level.runManager.currentCheckPoint?.transform : null);
    }

    public void setSecondaryFollow(Transform? to) => cameraController.secondaryFollow = to;

    public void stopFollowing()
    {
        cameraController.follow = null;
        cameraController.secondaryFollow = null;
    }
}

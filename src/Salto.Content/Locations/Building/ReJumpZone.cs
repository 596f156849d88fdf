using Salto.Game.Runs;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>Tells a character that comes down on a springy target to jump on at once.</summary>
public sealed class ReJumpZone : Component, ITriggerListener2D
{
    public CheckPoint checkPoint = null!;

    public void onTriggerEnter(Collider2D other)
    {
        // Limbs also pass through the zone on the way out, which must not book another jump.
        var level = LevelDetails.i;
        if (!checkPoint.landed && level.runManager.currentCheckPoint == checkPoint
            && level.findCharacterFromCollider(other) is { attached: false } character)
            character.setInsideCheckpoint(checkPoint);
    }
}

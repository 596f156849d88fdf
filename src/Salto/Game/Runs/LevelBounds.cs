using Salto.Character.Control;
using Salto.Game.Gameplay;

namespace Salto.Game.Runs;

/// <summary>Fails the run when the character leaves the level, or sinks into a part that is out of play.</summary>
/// <remarks>It tests the hips' position rather than contacts, so no speed can carry a body through it.</remarks>
public sealed class LevelBounds : Component
{
    /// <summary>In world space.</summary>
    public Rect playArea;

    /// <summary>Parts of the play area that count as outside it, such as the depths of a pool.</summary>
    public List<Rect> failAreas = [];

    CharacterController? reported;

    protected override void onPhysicsStep()
    {
        var character = LevelDetails.i.currentCharacterController;
        if (character is null || character == reported || isInPlay(character.muscleRoot.transform.position.xy()))
            return;

        // Once only: every report restarts the time for which the failure is shown.
        reported = character;
        GameManager.i.modeManager.onCharacterHitFailTrigger(character);
    }

    bool isInPlay(Vector2 point)
    {
        foreach (var area in failAreas)
        {
            if (area.contains(point))
                return false;
        }

        return playArea.contains(point);
    }
}

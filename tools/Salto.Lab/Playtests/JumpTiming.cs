using Salto.Game.Modes;

namespace Salto.Lab.Playtests;

/// <summary>What a player decides in one jump: how long the action key is held, both times, in physics steps.</summary>
/// <param name="hold">
/// On the ground, until the take-off; in a run-up, from when the edge comes near. Unused when a jump starts by itself.
/// </param>
/// <param name="tuck">In the air, from just after the feet have left the ground.</param>
public readonly record struct JumpTiming(int hold, int tuck)
{
    /// <summary>The real time that a physics step takes at the speed of play.</summary>
    public const double StepSeconds = 0.02 / GameModeManagerSinglePlayer.normalGameSpeed;
}

using Salto.Character.Wind;

namespace Salto.Economy.Machines;

/// <summary>A capsule machine that spins by blowing its balls about.</summary>
public sealed class BubblegumGachaMachineAnimation : GachaMachineAnimation
{
    public WindArea? windArea;

    protected override void onPhysicsStep() => windArea?.enabled = spinning || running;
}

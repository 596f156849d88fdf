using Salto.Audio.Effects;
using Salto.Character.Muscles;
using Salto.Character.Trampolines;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>Throws the figure up again at the same speed every time, however hard it came down.</summary>
/// <remarks>The push comes from a jump trigger tall enough to hold the whole figure, so its spin is kept.</remarks>
public sealed class Bouncer : Component
{
    const int PushSteps = 8;

    /// <summary>Each further bounce of one jump is weaker by this much, so that nobody bounces for ever.</summary>
    const float Tiring = 0.7f;

    const int MostBounces = 3;

    public Trampoline trampoline = null!;
    public float launchSpeed;
    public Action? bounced;

    int stepsLeft;
    int bounces;
    float flightBegan = -1;

    /// <summary>To be told of everything that touches the bed.</summary>
    public void touch(Collider2D other)
    {
        if (stepsLeft > 0 || LevelDetails.i.currentCharacterController is not { attached: false } jumper
            || other.getInParents<MuscleRoot2D>() != jumper.muscleRoot)
            return;

        bounces = jumper.lastLaunchTime == flightBegan ? bounces : 0;
        flightBegan = jumper.lastLaunchTime;
        var falling = -jumper.muscleRoot.getAverageVelocity().Y;
        if (falling > 0 && bounces < MostBounces && !trampoline.jumpBoostActive)
            bounce(falling, scores: bounces == 0 && !jumper.hit);
    }

    protected override void onPhysicsStep()
    {
        if (stepsLeft > 0 && --stepsLeft == 0)
        {
            trampoline.cancelCall(nameof(trampoline.deactivateJumpBoost));
            trampoline.deactivateJumpBoost();
        }
    }

    void bounce(float falling, bool scores)
    {
        var speedChange = falling + launchSpeed * MathF.Pow(Tiring, bounces++);
        trampoline.boostMultiply = speedChange / (PushSteps * Clock.physicsStep) - World2D.gravity.Y;
        trampoline.activateJumpBoost();

        // The jump trigger has had its say for this step, so its pushes begin with the next.
        stepsLeft = PushSteps + 1;
        bounced?.Invoke();
        SoundFXManager.play("Trampoline");
        if (scores)
            ArcadeScore.i.reportScoreEvent("trampoline");
    }
}

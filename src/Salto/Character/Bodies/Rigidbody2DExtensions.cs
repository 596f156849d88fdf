using Salto.Platform.Physics2D;

namespace Salto.Character.Bodies;

/// <summary>Small operations on 2D bodies.</summary>
public static class Rigidbody2DExtensions
{
    public static void stopMovement(this Body2D body)
    {
        body.stopVelocity();
        body.stopRotation();
    }

    public static void stopVelocity(this Body2D body) => body.velocity = Vector2.Zero;

    public static void stopRotation(this Body2D body) => body.angularVelocity = 0;

    /// <summary>Adds a couple of two opposite forces, two units apart: a moment of twice the torque.</summary>
    public static void AddTorqueAtPosition(this Body2D body, float torque, Vector2 worldPosition)
    {
        body.addForceAt(new Vector2(torque, 0), worldPosition - Vector2.UnitY);
        body.addForceAt(new Vector2(-torque, 0), worldPosition + Vector2.UnitY);
    }
}

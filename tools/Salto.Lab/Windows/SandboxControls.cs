/*
 * Turns input into physics and log lines, frame by frame. Window size and ball height are compared
 * with what the previous frame stored, so a lasting state is logged once and not on every frame.
 * The camera and the ball must be set before the first frame.
 */
using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Shapes;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Windows;

/// <summary>Answers the keyboard and the mouse in the sandbox, with a log line for everything that happens.</summary>
sealed class SandboxControls : Component
{
    const float KickSpeed = 6;

    public Camera camera = null!;
    public Body2D ball = null!;

    Vector2 screenSize;
    bool ballIsHigh;

    protected override void onFrame()
    {
        if (screenSize != Display.size)
            Log.info($"size {Display.width}x{Display.height}");
        screenSize = Display.size;

        // Heights of 2.9, 3.1 and 3.4 log one line, at 3.1; the ball must come back to 3 or lower
        // before another.
        if (!ballIsHigh && ball.position.Y > 3)
            Log.info("ball in the air");
        ballIsHigh = ball.position.Y > 3;

        if (UserInput.wasPressed(Key.Space))
            kick();
        if (UserInput.pointerPressed)
            dropCrate(UserInput.pointerPosition);
        if (UserInput.wasPressed(Key.Escape))
            Display.moveToBackground();
    }

    protected override void onAppPause(bool paused) => Log.info(paused ? "paused" : "resumed");

    protected override void onAppQuit() => Log.info("quit");

    void kick()
    {
        // Replaces the velocity, so sideways motion is lost and kicks do not add up, even in the
        // air.
        ball.velocity = new Vector2(0, KickSpeed);
        Log.info("kick");
    }

    void dropCrate(Vector2 pixel)
    {
        var (origin, direction) = camera.screenRay(pixel);
        // Follows the ray to the plane z = 0: from z = -10 with direction z = 0.5 it goes 20
        // directions along. The ray must not run parallel to that plane.
        var crate = sceneObject.addAt("Crate", origin - direction * origin.Z / direction.Z);
        Knockables.Crate.show(crate);
        crate.add(new Body2D());
        crate.add(new BoxCollider2D { size = Knockables.Crate.size });
        Log.info($"click {pixel.X:0},{pixel.Y:0}");
    }
}

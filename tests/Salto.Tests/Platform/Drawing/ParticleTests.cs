/*
 * Checks particles and trails by running a test app for a known time and comparing counts, bounds
 * or drawn width with what the speeds give.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Particles;

namespace Salto.Tests.Platform.Drawing;

public class ParticleTests
{
    [Fact]
    public void particlesFlyOnWhereTheyWereThrownAndThenDie()
    {
        using var app = new TestApp();
        var emitter = app.add(new ParticleEmitter { style = new ParticleStyle { gravity = 10 } });

        emitter.emit(Vector3.Zero, new Vector3(4, 0, 0), size: 1, lifetime: 0.6f, Color.White);
        // The emitter moves away after the throw, and the particle must not follow: it is at x = 4
        // × 0.5 = 2, and has fallen 10 × 0.5² / 2 = 1.25.
        emitter.transform.position = new Vector3(-9, 0, 0);
        app.runFor(0.5);

        Assert.Equal(2, emitter.bounds.max.X, tolerance: 0.01f);
        Assert.Equal(-1.25f, emitter.bounds.min.Y, tolerance: 0.06f);
        app.runFor(0.2);
        Assert.Equal(0, emitter.particleCount);
    }

    [Fact]
    public void playingReachesChildrenKeepsToTheLimitAndLeavesTheGamesRandomNumbersAlone()
    {
        // A fresh app starts the random numbers at the same place, so the first value here must
        // come out again after the bursts below.
        float undisturbed;
        using (new TestApp())
            undisturbed = Rng.value;
        using var app = new TestApp();
        var parent = app.add(new ParticleEmitter { style = new ParticleStyle { burst = 500, maxParticles = 40 } });
        var child = parent.sceneObject.addChild("Child").add(new ParticleEmitter { style = new() { burst = 3 } });

        parent.play();

        Assert.Equal((40, 3), (parent.particleCount, child.particleCount));
        Assert.Equal(undisturbed, Rng.value);
    }

    [Fact]
    public void aTrailFollowsItsObjectFadesAndIsNotDrawnAcrossACut()
    {
        using var app = new TestApp();
        app.add(new Camera()).transform.position = new Vector3(0, 0, -20);
        var trail = app.add(new Trail { time = 0.5f });

        travel(frames: 60);
        // At 0.2 a frame and 60 frames a second the object covers 6 units in the trail's 0.5 s,
        // though it has travelled 12.
        Assert.Equal(6, drawnLength(), tolerance: 0.3f);

        trail.transform.position = new Vector3(-30, 0, 0);
        travel(frames: 6);
        // Six frames after the cut leave points that span about five steps of 0.2. A trail drawn
        // across would be over 40 wide.
        Assert.Equal(1, drawnLength(), tolerance: 0.1f);

        void travel(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                trail.transform.position += new Vector3(0.2f, 0, 0);
                app.run();
            }
        }

        static float drawnLength()
        {
            // Measures the width of the sprite corners in the composed frame, so the trail must be
            // the only sprite drawn.
            var corners = Stage.current.compose().passes[0].sprites.ToArray();
            return corners.Max(corner => corner.position.X) - corners.Min(corner => corner.position.X);
        }
    }
}

/*
 * Builds a small scene of lit shapes and sparks through the scene loader, inside a session opened
 * beforehand, then advances that session and takes one picture of it.
 */
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;

namespace Salto.Lab.Pictures;

/// <summary>A small lit scene that uses only the platform.</summary>
static class Sandbox
{
    public static void shoot(Photographer photographer)
    {
        using var session = new BareSession();
        SceneLoader.build(build);
        // The sparks start by themselves when enabled, so these frames give the burst time to
        // spread before the picture.
        session.run(20);
        photographer.shoot(session, "sandbox");
    }

    static void build()
    {
        var camera = new SceneObject("Camera");
        camera.add(new Camera());
        camera.transform.rotation = Rotations.euler(8, -14, 0);
        // The camera steps back 27 units along its own view direction from (0, 3, 0), so that
        // point stays in the middle of the view. The rotation must be set first, because forward
        // follows from it.
        camera.transform.position = new Vector3(0, 3, 0) - camera.transform.forward * 27;
        camera.add(new Sky { material = new SkyMaterial((0, 0x2C8FEA), (0.6f, 0xF2F8EA), (1, 0xF2F8EA)) });
        camera.add(new Light { lighting = new Lighting(new(-0.5f, 0.72f, -0.55f), 0x665230, 0xB0BCDC, 0x8C8CA8, 0x303640) });

        new SceneObject("Floor").show(b =>
        {
            b.box(new(0, -1, 0), new(7, 1, 6), 0xE6B578);
            b.box(new(-2, 0, 0), new(1, 2, 1), 0x2F86C8, bevel: 0.1f, steps: 3);
            using (b.outline(0.028f))
                b.ball(new(1, 1.5f, 0), 0.5f, 0xFF5436, segments: 24);
        });
        var sparks = new SceneObject("Sparks");
        sparks.transform.position = new Vector3(0, 4, 0);
        sparks.add(new ParticleEmitter
        {
            style = new ParticleStyle { shape = ParticleShape.Star, burst = 20, speed = 5, colors = [0xFFD83A] },
            playOnEnable = true,
            startSize = 0.5f,
            startLifetime = 1,
        });
    }
}

/*
 * Renders sheets of the art without a running game. For each kit, look builds a bare scene with a
 * camera, dresses it in the setting, lets a callback furnish it, and takes a picture once the
 * session has run on. The callback is row for ledges with targets and coins, or apparatus for the
 * gym equipment, knockable things and particles. Scenes are built anew for each picture, so
 * nothing carries over from one to the next.
 */
using Salto.Content.Art;
using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Shapes;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>The world's art apart from any location: each setting from several heights, with its ledges.</summary>
static class ArtSheets
{
    /// <summary>
    /// The distance between the centres of neighbouring ledges in a row.
    /// </summary>
    const float Pitch = 5.6f;

    /// <summary>
    /// The order within an array matters, as row derives height, width and decoration from the
    /// index. Rock stands twice in Peaks, at indices 0 and 1, and so appears at both the high and
    /// the low height.
    /// </summary>
    static readonly (Setting setting, Ledge[] ledges)[] Kits =
    [
        (Settings.Harbour,
        [
            Ledges.Crates, Ledges.Pier, Ledges.Containers, Ledges.Barge, Ledges.Quay, Ledges.Crane, Ledges.Lighthouse,
            Ledges.Warehouse,
        ]),
        (Settings.Gym, [Ledges.VaultBox, Ledges.Mats, Ledges.Scaffold, Ledges.Stage, Ledges.Blocks]),
        (Settings.Rooftops,
            [Ledges.Brick, Ledges.Blue, Ledges.Cream, Ledges.WaterTower, Ledges.Office, Ledges.Girders]),
        (Settings.Peaks, [Ledges.Rock, Ledges.Rock, Ledges.Ice, Ledges.Cabin, Ledges.Lookout]),
    ];

    public static void shoot(Photographer photographer)
    {
        foreach (var (setting, ledges) in Kits)
        {
            // The same ledges near the ground, then high up at 24 and 22 with the camera's focus
            // raised to match, then low again but seen more steeply from above.
            photographer.saveRow(
                $"art-{setting.name}",
                look(photographer, setting, root => row(root, ledges, 3.6f, 1.5f), new(0, 5), 540),
                look(photographer, setting, root => row(root, ledges, 24, 22), new(11, 25), 540),
                look(photographer, setting, root => row(root, ledges, 3.6f, 1.5f), new(11, 2), 540, pitch: 38));
            photographer.saveRow(
                $"art-{setting.name}-low-ledges",
                look(photographer, setting, root => row(root, ledges, 4.2f, 2.4f), new(16, 4), 2400, distance: 36));
            photographer.saveRow(
                $"art-{setting.name}-tall-ledges",
                look(photographer, setting, root => row(root, ledges, 11, 9), new(16, 8), 2400, distance: 36));
        }
        photographer.saveRow("art-apparatus", look(photographer, Settings.Gym, apparatus, new(0, 4), 2000));
    }

    /// <summary>
    /// Turns the camera first and then moves it back from the focus along its own forward
    /// direction, so the focus stays in the middle of the picture whatever the pitch and distance.
    /// The rotation has to be set before forward is read.
    /// </summary>
    public static Camera addCamera(Vector2 focus, float pitch = 8, float distance = 27.3f)
    {
        var camera = new SceneObject("Camera").add(new Camera());
        camera.transform.rotation = Rotations.euler(pitch, -14, 0);
        camera.transform.position = new Vector3(focus, 0) - camera.transform.forward * distance;
        return camera;
    }

    static Texture look(
        Photographer photographer, Setting setting, Action<SceneObject> furnish, Vector2 focus, int width,
        float pitch = 8, float distance = 27.3f)
    {
        using var session = new BareSession();
        session.app.resize(width, 960);
        SceneLoader.build(() =>
        {
            addCamera(focus, pitch, distance);
            var level = new SceneObject("Level");
            // The area to dress grows with the height of the focus: a focus at 25 gives 30, one at
            // 5 gives 10.
            setting.dress(level, new Rect(-5, 0, 45, focus.Y + 5));
            furnish(level);
        });
        // Gives the scene time to settle and its particles time to spread before the picture.
        session.run(14);
        return photographer.look(session);
    }

    /// <summary>
    /// Places ledges from left to right, even indices at the high height and odd ones at the low.
    /// They start at x = -3.3, 2.3 and 7.9, and every third one is 2.4 instead of 3.6.
    /// </summary>
    static void row(SceneObject level, Ledge[] ledges, float high, float low)
    {
        for (int i = 0; i < ledges.Length; i++)
        {
            var top = new Vector3(i * Pitch - 3.3f, i % 2 == 0 ? high : low, 0);
            ledges[i].place(level, top.X, top.Y, i % 3 == 2 ? 2.4f : 3.6f);
            if (i % 2 == 0)
                continue;
            // Ledges with an odd index also get an active target and three coins, which step down
            // to the right from 4.8 to 3.9 and 3.0 above the top.
            TargetArt.add(level.addAt("Target", top - Vector3.UnitX * 0.5f), 1.9f).active.setActive(true);
            for (int coin = 0; coin < 3; coin++)
                CoinArt.add(level.addAt("Coin", top + new Vector3(-1.4f + coin * 0.35f, 4.8f - coin * 0.9f, 0)));
        }
    }

    static void apparatus(SceneObject level)
    {
        Apparatus.slide(level, Settings.Gym, new(-13, 5), new(-8, 2));
        Apparatus.trampoline(level, Settings.Gym, new(-6, 0.7f), 2.2f);
        // This one is set bouncing, so that the sheet shows a trampoline in motion beside one at
        // rest.
        Apparatus.trampoline(level, Settings.Gym, new(-3, 3), 2.6f).bounce();
        Apparatus.safetyNet(level, Settings.Gym, new(0.5f, 1), 3);
        Apparatus.pool(level, new Rect(3, 0, 3.5f, 1.5f));
        Apparatus.hoop(level.addAt("Hoop", new(0, 5, 0)), 1.2f);
        Apparatus.billboard(level.addAt("Billboard", new(9, 3, 2)), 2.4f, 1.4f, 2.3f);
        FigureArt.arrow(level.addAt("Pivot", new(-6, 2, 0)));

        Knockable[] knockables =
        [
            Knockables.Barrel, Knockables.Crate, Knockables.Buoy, Knockables.Cone, Knockables.Ball, Knockables.Box,
            Knockables.Bin, Knockables.Snowman,
        ];
        // Half its height puts the foot of a thing at y = 0, whatever its size. They stand 0.7
        // apart from x = 7.3 on.
        for (int i = 0; i < knockables.Length; i++)
            knockables[i].show(level.addAt("Knockable", new(7.3f + i * 0.7f, knockables[i].size.Y / 2, 0)));

        ParticleEmitter[] emitters = [.. Effects.addShared(level), .. Effects.splashes(level)];
        // The emitters are spread out in a line above the apparatus, 2.6 apart, so that their
        // effects can be told from one another.
        for (int i = 0; i < emitters.Length; i++)
        {
            emitters[i].transform.position = new Vector3(-12 + i * 2.6f, 7.5f, 0);
            emitters[i].play();
        }
    }
}

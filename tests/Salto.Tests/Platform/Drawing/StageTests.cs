/*
 * Checks what the stage puts into a frame: projection, culling, order, shadows, quality, merged
 * static meshes, allocation and screen capture. The constructor starts an app with one camera,
 * tests add cubes through addCube, and reading pass composes the stage's first world pass for
 * inspection. Cubes are told apart by the translation in their draw matrix, which places extracts.
 */
using Salto.Content.Theme;
using Salto.Lab.Benchmarks;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Drawing.Textures;

namespace Salto.Tests.Platform.Drawing;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// A box stands on the point it is given, so starting at -0.5 puts the cube's centre at its
    /// object's position.
    /// </summary>
    static readonly Mesh Cube = Mesh.build(b => b.box(new(0, -0.5f, 0), Vector3.One, 0xFFFFFF, bevel: 0));

    readonly TestApp app = new();
    readonly Camera camera;

    public StageTests()
    {
        camera = app.add(new Camera());
        camera.transform.position = new Vector3(0, 0, -27.3f);
    }

    /// <summary>
    /// Composes anew at each read, so it shows what a test changed just before.
    /// </summary>
    static WorldPass pass => Stage.current.compose().passes[0];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theGameAndTheRendererAgreeOnWhereAPointIsOnScreen(bool orthographic)
    {
        camera.orthographic = orthographic;
        camera.viewport = new Rect(0.25f, 0, 0.5f, 1);
        camera.transform.rotation = Rotations.euler(8, -4, 3);
        var point = new Vector3(-1, -2, 1.5f);

        var pixel = camera.worldToScreen(point);
        var clip = Vector4.Transform(point, pass.viewProjection);

        // The expected values fit a screen of 540 × 960. The viewport covers x from 135 to 405, so
        // its centre is 270 and its half width 135; in height it is the whole screen, 480 either
        // way.
        Assert.Equal(270 + 135 * clip.X / clip.W, pixel.X, tolerance: 0.01f);
        Assert.Equal(480 + 480 * clip.Y / clip.W, pixel.Y, tolerance: 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
        Assert.True(Vector3.Distance(point, camera.screenToWorld(pixel)) < 1e-3f);
    }

    [Fact]
    public void onlyWhatTheCameraCanSeeIsDrawnButShadowsFallFromOutOfSight()
    {
        camera.cullingMask = ~LayerMask.of(5);
        addCube(0, 0, 0);
        // Out of view to the side, yet near enough to cast a shadow into the picture. The cube at
        // z = -90 is behind the camera and is in neither list.
        addCube(-6, 3, 0);
        addCube(0, 0, -90);
        addCube(0, 1, 0).enabled = false;
        addCube(0, 2, 0).sceneObject.layer = 5;
        addCube(0, 3, 0).sceneObject.destroy();
        var holder = new SceneObject("Holder");
        addCube(0, 4, 0).transform.setParent(holder.transform, keepWorld: true);
        // The holder gets its host only after the cube was put under it, so the cube has to notice
        // a change further up its tree and leave the world pass.
        holder.transform.setParent(app.add(new Host()).transform, keepWorld: true);
        app.run();

        Assert.Equal([Vector3.Zero], places(pass.solids));
        Assert.Equal([Vector3.Zero, new Vector3(-6, 3, 0)], places(pass.shadowCasters).OrderBy(place => place.Y));
    }

    [Fact]
    public void solidsAreDrawnNearToFarAndGlassFarToNear()
    {
        foreach (float z in (float[])[2, 0, 4])
        {
            addCube(0, 0, z);
            addCube(0, 0, z).material = Material.Glass;
        }
        // Half alpha alone moves this cube among the translucents, although its material was not
        // changed.
        addCube(0, 0, 3).tint = Color.White.withAlpha(0.5f);

        Assert.Equal([0, 2, 4], places(pass.solids).Select(place => place.Z));
        Assert.Equal([4, 3, 2, 0], places(pass.translucents).Select(place => place.Z));
    }

    [Fact]
    public void sceneryIsCulledWhereTheHorizonTakesItNotWhereItWasBuilt()
    {
        app.add(new Atmosphere { weather = new Weather { lift = 1, restHeight = 0 } });
        camera.transform.position = new Vector3(0, 30, -27.3f);
        addCube(0, 0, 20).material = Material.Scenery;
        // Same height and depth as the scenery cube, and out of view from 30 up. The scenery is
        // drawn because the weather's bend is counted in when it is culled; its matrix still holds
        // the place where it was built.
        addCube(1, 0, 20);

        Assert.Equal([new Vector3(0, 0, 20)], places(pass.solids));
    }

    [Fact]
    public void lowQualityDropsShadowsAndDecoration()
    {
        addCube(0, 0, 0);
        addCube(0, 1, 0).mesh = Mesh.build(b =>
        {
            using (b.fine())
                b.append(Cube);
        });
        // Two cubes, each drawn once in the picture and once for the shadows.
        Assert.Equal(4, Stage.current.compose().drawCalls);

        Quality.level = 0;

        // The second cube is made of fine detail only, so nothing of it is left, and the first is
        // drawn once without its shadow.
        Assert.Equal(1, Stage.current.compose().drawCalls);
        Assert.Null(pass.shadowProjection);
    }

    [Fact]
    public void staticMeshesMergeInPlaceAndTheOthersAreLeft()
    {
        var level = app.add(new StaticGeometry());
        level.transform.position = new Vector3(1, 1, 0);
        foreach (var cube in (MeshView[])[addCube(0, 0, 0), addCube(2, 3, 0), addCube(1, 1, 5)])
        {
            cube.transform.setParent(level.transform, keepWorld: true);
            // Only the two cubes at z = 0 are to be merged; the third stays a draw of its own,
            // which makes two in all.
            cube.isStatic = cube.transform.position.Z == 0;
        }
        app.run();

        Assert.Equal(2, pass.solids.Length);
        var merged = pass.solids[0];
        // The merged mesh is nearest, so it comes first. In the world it spans -0.5 to 2.5 by -0.5
        // to 3.5, hence centre (1, 1.5) and size (3, 4), although the level itself stands at (1,
        // 1).
        Assert.Equal(new Bounds(new(1, 1.5f, 0), new(3, 4, 1)), merged.mesh.bounds.transformed(merged.matrix));
    }

    [Fact]
    public void composingAFrameAllocatesNothing()
    {
        for (int i = 0; i < 50; i++)
            addCube(0, 0, i).material = i % 2 == 0 ? Material.World : Material.Glass;
        app.add(new ParticleEmitter()).emit(20);
        // The first composition may grow the lists; only later ones are measured.
        Stage.current.compose();
        Action compose = () => Stage.current.compose();

        Assert.Equal(0, Measure.bytesPerRun(10, compose));
    }

    [Fact]
    public void aCaptureCountsFromTheBottomLeftAndSurvivesBeingAPng()
    {
        var screen = new Texture(4, 4);
        screen.setPixel(1, 3, 0xFF8000);
        Stage.current.frameReader = new Still(screen);
        var crop = new Texture(4, 2);

        ScreenCapture.copyInto(crop, left: 1, bottom: 0);

        // Texture rows count from the top, so row 3 of the screen is its bottom row and lands in
        // row 1 of a crop two high; column 1 becomes 0. The crop also reaches one column past the
        // screen's right edge.
        Assert.Equal((Color32)0xFF8000, crop.getPixel(0, 1));
        Assert.Equal(crop.pixels, StbImageSharp.ImageResult.FromMemory(crop.encodePng()).Data);
    }

    static MeshView addCube(float x, float y, float z)
    {
        var view = new SceneObject("Cube").show(Cube);
        view.transform.position = new Vector3(x, y, z);
        return view;
    }

    static List<Vector3> places(ReadOnlySpan<MeshDraw> draws) =>
        [.. draws.ToArray().Select(draw => draw.matrix.Translation)];

    /// <summary>
    /// Has no behaviour: being an IMeshHost above a mesh is what matters.
    /// </summary>
    sealed class Host : Component, IMeshHost;

    sealed class Still(Texture picture) : IFrameReader
    {
        public Texture read(DrawList list) => picture;
    }
}

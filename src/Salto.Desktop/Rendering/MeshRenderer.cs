/*
 * Draws meshes and particle sprites under the scene last given to begin, which must therefore come
 * first. For each draw, prepare picks a shader program from the material and the scene, sends the
 * view, light and weather only when the program or shading changes, and then sets the values and
 * card state of that one draw. Vertex buffers are uploaded when a mesh is first drawn and kept in
 * a cache, which endFrame ages. The texture cache belongs to the caller and is not disposed here.
 */
using Raylib_cs;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Drawing.Textures;
using Color = Salto.Platform.Maths.Color;
using Material = Salto.Platform.Drawing.Meshes.Material;
using Mesh = Salto.Platform.Drawing.Meshes.Mesh;

namespace Salto.Desktop.Rendering;

/// <summary>Draws lit meshes, each with the cheapest shader that its material allows.</summary>
sealed class MeshRenderer(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>Texels between the samples of a shadow's edge.</summary>
    const float ShadowSpread = 1.2f;

    /// <summary>
    /// White from sky and ground alike, with no sun or rim, lights a surface the same whichever way
    /// it faces. The direction still may not be zero, because setLight normalizes it.
    /// </summary>
    static readonly Lighting Flat = new(Vector3.UnitY, 0, 0xFFFFFF, 0xFFFFFF, 0);
    static readonly Material SpriteMaterial = Material.Glass with { mainTexture = ParticleAtlas.texture };

    readonly GpuCache<Mesh, VertexBuffer<MeshVertex>> buffers = new(upload);
    readonly VertexBuffer<MeshVertex> spriteBuffer = new(VertexLayouts.mesh);
    /// <summary>
    /// One place for each combination of the three feature flags, whose sum is the index; a fourth
    /// flag would need 16.
    /// </summary>
    readonly ShaderProgram?[] programs = new ShaderProgram?[8];
    MeshScene scene;
    (ShaderProgram? program, Shading shading) prepared;

    [Flags]
    enum Features
    {
        None = 0,
        PixelLit = 1,
        Shadowed = 2,
        Textured = 4,
    }

    /// <summary>Front faces wind clockwise, which the graphics card calls the back.</summary>
    public static void showFrontFaces(bool mirrored)
    {
        const int CullFront = 0, CullBack = 1;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
    }

    public void begin(in MeshScene next)
    {
        scene = next;
        // Forgets the last program, so that the new scene's values are sent even if the same
        // program comes next, and because other renderers may have switched programs in between.
        prepared = default;
        Rlgl.EnableDepthTest();
    }

    public void draw(ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            prepare(draw.material, draw.matrix, draw.tint, draw.isTranslucent);
            drawTriangles(draw.mesh, scene.quality.fineDetail);
        }
    }

    public void drawSprites(ReadOnlySpan<MeshVertex> sprites)
    {
        if (sprites.IsEmpty)
            return;

        // The sprites share one material and arrive already placed, so the identity matrix and a
        // single draw call serve them all.
        prepare(SpriteMaterial, Matrix4x4.Identity, SpriteMaterial.color, blended: true);
        spriteBuffer.fill(sprites);
        spriteBuffer.draw(0, sprites.Length);
    }

    /// <summary>
    /// Sets no program or card state, so the caller must have done that before.
    /// </summary>
    public void drawTriangles(Mesh mesh, bool fineDetail) => buffers[mesh].draw(0, mesh.indexCount(fineDetail));

    public void endFrame() => buffers.endFrame();

    public void Dispose()
    {
        buffers.Dispose();
        spriteBuffer.Dispose();
    }

    /// <summary>Indices have 16 bits here, so a mesh with more points than that is sent without any.</summary>
    static VertexBuffer<MeshVertex> upload(Mesh mesh)
    {
        var buffer = new VertexBuffer<MeshVertex>(VertexLayouts.mesh);
        int[] indices = mesh.indices.ToArray();
        // Without indices the points are written out in index order, so the same count draws the
        // same triangles either way. A mesh of 70000 points and 300000 indices becomes 300000
        // points.
        if (mesh.vertices.Length <= ushort.MaxValue)
            buffer.fill(mesh.vertices, Array.ConvertAll(indices, index => (ushort)index));
        else
            buffer.fill(Array.ConvertAll(indices, index => mesh.vertices[index]));
        return buffer;
    }

    static Vector3 rgb(Color32 color) => new Vector3(color.r, color.g, color.b) / 255;

    static Vector4 rgba(Color color) => new(color.r, color.g, color.b, color.a);

    void prepare(Material material, in Matrix4x4 matrix, Color tint, bool blended)
    {
        var program = programFor(material);
        // Shading counts as well as the program, because Unlit and World materials can share a
        // program yet need different light and weather.
        if (prepared != (program, material.shading))
        {
            prepared = (program, material.shading);
            program.use();
            setView(program);
            setLight(program, material.shading);
            setWeather(program, material.shading);
        }

        program.set("model", matrix);
        // Normals need a matrix of their own, since an uneven scale in the model matrix would tilt
        // them off their surface.
        program.set("normalModel", Matrices.forNormals(matrix));
        program.set("tint", rgba(material.color) * rgba(tint));
        program.set("overlay", rgba(material.overlay));
        if (material.mainTexture is { } texture)
            textures[texture].bind();

        if (blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();

        // A solid that is only fading still hides its own far side.
        if (material.translucent)
        {
            // A translucent material shows both its sides and writes no depth, so it does not hide
            // what is drawn after it.
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableDepthMask();
            // A negative determinant mirrors the mesh and a top-down surface mirrors the picture;
            // either one reverses the winding, and both together cancel out.
            showFrontFaces(mirrored: matrix.GetDeterminant() < 0 != scene.topDown);
        }
    }

    ShaderProgram programFor(Material material)
    {
        var features = material.mainTexture is null ? Features.None : Features.Textured;
        // Receiving shadow is required of World and Scenery alike, as the pattern is tested before
        // the &&. A textured Figure in a scene that is not vertex-lit gets 4 + 1 = 5, and never
        // the shadow flag.
        bool nearby = material.shading is Shading.World or Shading.Scenery && material.receivesShadow;
        if (!scene.vertexLit && (nearby || material.shading == Shading.Figure))
            features |= Features.PixelLit;
        if (nearby && scene.shadowProjection is not null)
            features |= Features.Shadowed;

        return programs[(int)features] ??= new ShaderProgram(
            "mesh",
            (features.HasFlag(Features.PixelLit) ? "#define PIXEL_LIT\n" : "")
            + (features.HasFlag(Features.Shadowed) ? "#define SHADOWED\n" : "")
            + (features.HasFlag(Features.Textured) ? "#define TEXTURED\n" : "")
            + ShaderProgram.source("light.glsl"));
    }

    void setView(ShaderProgram program)
    {
        program.set("viewProjection", scene.viewProjection);
        program.set("eye", scene.viewpoint.eye);
        program.set("time", scene.time);
        if (scene.shadowProjection is not { } shadowProjection)
            return;

        program.set("shadowProjection", shadowProjection);
        program.set("shadowMap", ShadowMap.TextureSlot);
        // Turns texels into a fraction of the map's width: for a map of 2048, 1.2 / 2048 is about
        // 0.0006.
        program.set("shadowStep", ShadowSpread / scene.quality.shadowMapSize);
    }

    void setLight(ShaderProgram program, Shading shading)
    {
        var light = shading switch
        {
            Shading.Unlit => Flat,
            Shading.Figure => scene.figureLight,
            _ => scene.worldLight,
        };
        program.set("toSun", Vector3.Normalize(light.toSun));
        program.set("sun", rgb(light.sun));
        program.set("sky", rgb(light.sky));
        program.set("ground", rgb(light.ground));
        program.set("rim", rgb(light.rim));
    }

    void setWeather(ShaderProgram program, Shading shading)
    {
        // Clear weather is sent rather than nothing, because a program keeps its old values and
        // may last have served another shading. Only Scenery gets the bend and lift of the
        // horizon.
        var weather = shading is Shading.World or Shading.Scenery ? scene.weather : Weather.Clear;
        var horizon = shading == Shading.Scenery ? weather : Weather.Clear;
        var view = scene.viewpoint;
        var heading = view.heading;
        // Applied to a point, this plane gives its depth along the heading, counted from
        // ClearDepth beyond the focus: zero there and negative nearer.
        program.set("depthPlane", new Vector4(heading, -Vector3.Dot(heading, view.focus) - Weather.ClearDepth));
        program.set("haze", rgb(weather.haze));
        program.set("hazeCurve", new Vector3(weather.hazeMax, weather.hazeLength, weather.hazeOnGlow));
        program.set("horizon", new Vector3(horizon.bend, horizon.liftAt(view), horizon.liftDepth));
        program.set("mist", rgba(weather.mist.toColor()));
        program.set("mistHeights", new Vector2(weather.mistBottom, weather.mistTop));
    }
}

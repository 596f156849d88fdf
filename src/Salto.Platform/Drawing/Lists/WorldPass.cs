/*
 * Collects the draws of one camera, with a sort key beside each solid and translucent mesh. Calls
 * go in a fixed order: begin copies the camera and stage state and builds the frustums, add and
 * addSprite fill the arrays by testing against them, and end sorts. Shadow casters and sprites
 * keep the order they were added in. A pass is reused, so clear has to empty it before the next
 * begin.
 */
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;

namespace Salto.Platform.Drawing.Lists;

/// <summary>What one camera sees in a frame, culled and sorted.</summary>
public sealed class WorldPass
{
    readonly GrowingArray<MeshDraw> solidStore = new();
    readonly GrowingArray<MeshDraw> translucentStore = new();
    readonly GrowingArray<MeshDraw> casterStore = new();
    /// <summary>
    /// One key for each item of solidStore at the same index, so the two must grow, sort and clear
    /// together.
    /// </summary>
    readonly GrowingArray<float> solidDepths = new();
    readonly GrowingArray<float> translucentDepths = new();
    readonly GrowingArray<MeshVertex> spriteStore = new(1024);
    Frustum frustum;
    Frustum shadowFrustum;
    bool fineDetail;

    /// <summary>Pixels of the target, from its bottom left.</summary>
    public Rect viewport { get; private set; }

    /// <summary>None for the screen.</summary>
    public RenderTexture? target { get; private set; }

    /// <summary>None for a camera that draws over the ones before it.</summary>
    public SkyMaterial? sky { get; private set; }

    /// <summary>From the world to the cube from -1 to 1.</summary>
    public Matrix4x4 viewProjection { get; private set; }

    public Viewpoint viewpoint { get; private set; }
    public Lighting worldLight { get; private set; } = Lighting.Studio;
    public Lighting figureLight { get; private set; } = Lighting.Figure;
    public Weather weather { get; private set; } = Weather.Clear;
    public bool vertexLit { get; private set; }

    /// <summary>From the world to the shadow map's cube; none without shadows.</summary>
    public Matrix4x4? shadowProjection { get; private set; }

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<MeshDraw> solids => solidStore.items;

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<MeshDraw> translucents => translucentStore.items;

    public ReadOnlySpan<MeshDraw> shadowCasters => casterStore.items;

    /// <summary>Triangles of particles and trails, textured by the <see cref="ParticleAtlas"/>.</summary>
    public ReadOnlySpan<MeshVertex> sprites => spriteStore.items;

    /// <summary>
    /// Sprites cost one call however many there are, hence the sign of their count: 10 solids, 2
    /// translucents, 4 casters, 60 sprite vertices and a sky make 18.
    /// </summary>
    public int drawCalls =>
        solidStore.count + translucentStore.count + casterStore.count + Math.Sign(spriteStore.count)
        + (sky is null ? 0 : 1);

    internal void begin(Camera camera, Stage stage)
    {
        var quality = Quality.current;
        (viewport, target, viewProjection) = (camera.pixelRect, camera.targetTexture, camera.viewProjection);
        (viewpoint, sky, fineDetail) = (camera.viewpoint, stage.skyOf(camera), quality.fineDetail);
        worldLight = stage.lightFor(LightRole.World)?.lighting ?? Lighting.Studio;
        figureLight = stage.lightFor(LightRole.Figure)?.lighting ?? Lighting.Figure;
        weather = stage.weather;
        vertexLit = camera.isVertexLit || !Quality.allowsPixelLighting;
        frustum = new Frustum(viewProjection);

        // Reset first because the pass is reused: without it, a frame with no shadows would keep
        // the projection of an earlier one. Null also tells add not to consult shadowFrustum,
        // which is left as it was.
        shadowProjection = null;
        if (quality.shadowMapSize > 0 && Quality.shadowDistance > 0 && !vertexLit)
        {
            shadowProjection = ShadowBox.around(camera, worldLight.toSun, quality.shadowMapSize);
            shadowFrustum = new Frustum(shadowProjection.Value);
        }
    }

    internal void add(in MeshDraw draw)
    {
        // Coarse detail can leave a mesh with no indices at all, and such a mesh is dropped here,
        // shadow included.
        if (draw.mesh.indexCount(fineDetail) == 0 || draw.tint.a <= 0)
            return;

        var bounds = draw.mesh.bounds.transformed(draw.matrix);
        // Tested before the camera's frustum, because a mesh out of view can still throw its
        // shadow into it. One draw may therefore land among the casters, the visible meshes, both
        // or neither.
        bool casts = shadowProjection is not null && draw.material.castsShadow && !draw.isTranslucent;
        if (casts && shadowFrustum.intersects(bounds))
            casterStore.add(draw);

        bool isScenery = draw.material.shading == Shading.Scenery;
        if (!frustum.intersects(isScenery ? weather.bent(bounds, viewpoint) : bounds))
            return;

        // Measured along the view direction to the centre of the bounds. Translucents store it
        // negated, so that one ascending sort serves both orders: depths 2 and 5 become -2 and -5,
        // and the farther mesh comes first.
        float depth = Vector3.Dot(bounds.center - viewpoint.eye, viewpoint.forward);
        (draw.isTranslucent ? translucentStore : solidStore).add(draw);
        (draw.isTranslucent ? translucentDepths : solidDepths).add(draw.isTranslucent ? -depth : depth);
    }

    /// <summary>The corners go round the quad.</summary>
    internal void addSprite(in MeshVertex a, in MeshVertex b, in MeshVertex c, in MeshVertex d)
    {
        // There is no index list for sprites, so the quad is written out as the triangles a b c
        // and a c d, with a and c repeated.
        var corners = spriteStore.extend(6);
        (corners[0], corners[1], corners[2], corners[3], corners[4], corners[5]) = (a, b, c, a, c, d);
    }

    internal void end()
    {
        // Sorts the keys and moves the meshes along with them, which requires both spans to have
        // the same length. Meshes of equal depth may come out in any order.
        solidDepths.items.Sort(solidStore.items);
        translucentDepths.items.Sort(translucentStore.items);
    }

    internal void clear()
    {
        solidStore.clear();
        translucentStore.clear();
        casterStore.clear();
        solidDepths.clear();
        translucentDepths.clear();
        spriteStore.clear();
    }
}

using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Drawing;

/// <summary>Knows all that is enabled and can be seen, and turns it into a draw list whenever someone looks.</summary>
public sealed class Stage
{
    internal readonly List<Camera> cameras = [];
    internal readonly List<Light> lights = [];
    internal readonly List<Atmosphere> atmospheres = [];
    internal readonly List<Sky> skies = [];
    internal readonly List<CameraFollower> followers = [];

    readonly List<WorldView> views = [];
    readonly DrawList list = new();
    int effectSeed;

    public static Stage current => App.slot<Stage>();

    public ICanvasPainter? canvasPainter { get; set; }

    /// <summary>What turns draw lists into pixels; none without a window.</summary>
    public IFrameReader? frameReader { get; set; }

    /// <summary>Whether the pointer is over something that can be pressed.</summary>
    public bool handCursor { get; set; }

    internal Weather weather => atmospheres.Count > 0 ? atmospheres[^1].weather : Weather.Clear;

    /// <summary>Describes the present picture; the list is reused, so it holds only until the next call.</summary>
    public DrawList compose()
    {
        list.begin();
        bool screenIsBlank = true;
        foreach (var camera in cameras)
        {
            if (camera.cullingMask.bits == 0)
                continue;
            look(camera, screenIsBlank);
            screenIsBlank &= camera.targetTexture is not null;
        }

        var interfaceLight = lightFor(LightRole.Interface);
        list.interfaceLight = interfaceLight?.lighting ?? Lighting.Studio;
        list.interfaceVertexLit = interfaceLight?.renderMode == LightRenderMode.ForceVertex;
        canvasPainter?.paint(list.canvas);
        return list;
    }

    internal int nextEffectSeed() => ++effectSeed * 7919;

    internal void add(WorldView view)
    {
        view.stageIndex = views.Count;
        views.Add(view);
    }

    internal void remove(WorldView view)
    {
        var last = views[^1];
        views[view.stageIndex] = last;
        last.stageIndex = view.stageIndex;
        views.RemoveAt(views.Count - 1);
        view.stageIndex = -1;
    }

    public Lighting lightingOf(LightRole role) => lightFor(role)?.lighting ?? Lighting.Studio;

    /// <summary>Of several lights with one role, the one enabled last shines.</summary>
    internal Light? lightFor(LightRole role)
    {
        for (int i = lights.Count - 1; i >= 0; i--)
        {
            if (lights[i].role == role)
                return lights[i];
        }
        return null;
    }

    internal SkyMaterial? skyOf(Camera camera) =>
        camera.showsSky ? camera.get<Sky>()?.material ?? (skies.Count > 0 ? skies[^1].material : null) : null;

    void look(Camera camera, bool screenIsBlank)
    {
        var pass = list.addPass();
        pass.begin(camera, this);
        if (screenIsBlank)
        {
            foreach (var follower in followers)
                follower.follow(pass.viewpoint);
        }

        foreach (var view in views)
        {
            if (camera.cullingMask.contains(view.sceneObject.layer) && !view.isHosted)
                view.submit(pass);
        }
        pass.end();
    }
}

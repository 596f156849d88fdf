/*
 * Gathers one frame's passes and canvas in objects that are used again for the next. A frame opens
 * with begin, which records size, clock and quality and empties what the last one left; addPass
 * then hands out pooled passes one after another. The counters walk whatever has been added by the
 * time they are read.
 */
using System.Runtime.InteropServices;
using Salto.Platform.Drawing.Lights;

namespace Salto.Platform.Drawing.Lists;

/// <summary>All that one frame shows, as data: what each camera sees, then the interface over it.</summary>
public sealed class DrawList
{
    readonly List<WorldPass> pool = [];
    int passCount;

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Real seconds since the start, for what sways.</summary>
    public float time { get; private set; }

    public QualityLevel quality { get; private set; } = Quality.levels[0];
    /// <summary>
    /// Cut to this frame's passes, as the pool may hold more. Do not keep the span across addPass,
    /// which can move the list's storage.
    /// </summary>
    public ReadOnlySpan<WorldPass> passes => CollectionsMarshal.AsSpan(pool)[..passCount];
    public CanvasList canvas { get; } = new();
    public Lighting interfaceLight { get; internal set; } = Lighting.Studio;
    public bool interfaceVertexLit { get; internal set; }

    public int drawCalls
    {
        get
        {
            int calls = canvas.drawCalls;
            foreach (var pass in passes)
                calls += pass.drawCalls;
            return calls;
        }
    }

    /// <summary>The triangles of the world's meshes, counting a shadow caster twice.</summary>
    public int worldTriangles
    {
        get
        {
            int triangles = 0;
            foreach (var pass in passes)
                triangles += count(pass.solids) + count(pass.translucents) + count(pass.shadowCasters);
            return triangles;
        }
    }

    internal void begin()
    {
        (width, height, time, quality) = (Display.width, Display.height, (float)Clock.realTime, Quality.current);
        // Must run before the count drops to zero, since passes reaches only up to passCount and
        // WorldPass.begin does not empty its arrays; the other way round, old draws would appear
        // again.
        foreach (var pass in passes)
            pass.clear();
        passCount = 0;
        canvas.clear();
    }

    internal WorldPass addPass()
    {
        if (passCount == pool.Count)
            pool.Add(new WorldPass());
        return pool[passCount++];
    }

    int count(ReadOnlySpan<MeshDraw> draws)
    {
        int indices = 0;
        foreach (ref readonly var draw in draws)
            indices += draw.mesh.indexCount(quality.fineDetail);
        return indices / 3;
    }
}

using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Platform.Drawing.Particles;

/// <summary>A ribbon along the path that its object has just travelled.</summary>
public sealed class Trail : WorldView
{
    /// <summary>A step this long is a cut to another place, not a movement.</summary>
    const float LongestStep = 3;

    /// <summary>Seconds that a point of the path lasts.</summary>
    public float time = 0.8f;

    /// <summary>Metres across at the object; the sign is ignored.</summary>
    public float startWidth = 0.5f;

    /// <summary>Keeps the ribbon readable however narrow its owner makes it.</summary>
    public float leastStartWidth;

    public float endWidth = 0.08f;
    public Color color = Color.White;
    public float minVertexDistance = 0.1f;

    /// <summary>Metres behind the object at which the ribbon lies, so that it never covers it.</summary>
    public float setBack = 0.3f;

    /// <summary>Path travelled slower than this many metres a second stays invisible.</summary>
    public float minSpeed;

    public bool emitting = true;

    readonly GrowingArray<Point> points = new(128);
    float now;

    public override Bounds bounds => new(transform.position, Vector3.Zero);

    public void clear() => points.clear();

    /// <summary>Trails belong to the world: under a canvas there is none.</summary>
    public override void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha)
    {
    }

    internal override void submit(WorldPass pass)
    {
        var path = points.items;
        MeshVertex left = default, right = default;
        for (int i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)].position - path[Math.Max(i - 1, 0)].position;
            float youth = 1 - (now - path[i].born) / time;
            float width = float.Lerp(endWidth, MathF.Max(MathF.Abs(startWidth), leastStartWidth), youth);
            var side = Vector3.Cross(heading, pass.viewpoint.forward).normalized() * width / 2;
            var centre = path[i].position + pass.viewpoint.forward * setBack;

            // It fades at both ends, or its square head would show beside a thin body.
            float presence = MathF.Min(1, MathF.Min(youth * 4, (1 - youth) * 16));
            Color32 faded = color.withAlpha(color.a * path[i].strength * presence);

            var (nextLeft, nextRight) = (edge(centre + side, 1, faded), edge(centre - side, -1, faded));
            if (i > 0)
                pass.addSprite(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void onDisable()
    {
        base.onDisable();
        clear();
    }

    protected override void onLateFrame()
    {
        now += Clock.deltaTime;
        int expired = 0;
        while (expired < points.count && now - points[expired].born >= time)
            expired++;
        points.items[expired..].CopyTo(points.items);
        points.truncate(points.count - expired);

        if (emitting)
            extendTo(transform.position);
    }

    static MeshVertex edge(Vector3 position, float side, Color32 color) =>
        new() { position = position, uv = ParticleAtlas.uv(ParticleShape.Ribbon, 0, side), color = color };

    void extendTo(Vector3 position)
    {
        var last = points.count > 0 ? points[points.count - 1] : default;
        float step = Vector3.Distance(last.position, position);
        if (points.count == 0 || step > LongestStep)
        {
            clear();
            points.add(new Point(position, now, strength: 0));
        }
        else if (step >= minVertexDistance)
        {
            float speed = step / MathF.Max(now - last.born, 1e-4f);
            points.add(new Point(position, now, float.Lerp(last.strength, speed >= minSpeed ? 1 : 0, 0.4f)));
        }
    }

    readonly record struct Point(Vector3 position, float born, float strength);
}

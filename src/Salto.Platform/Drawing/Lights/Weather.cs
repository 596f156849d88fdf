using Salto.Platform.Drawing.Cameras;

namespace Salto.Platform.Drawing.Lights;

/// <summary>What distance does to the world: haze behind the action, mist below it, and a horizon that bends.</summary>
/// <remarks>Depth is measured along the camera's heading, from <see cref="ClearDepth"/> behind its focus.</remarks>
public sealed record Weather
{
    public const float ClearDepth = 3;

    /// <summary>Any further, and the bend of the sea would hide the shore.</summary>
    const float DeepestDrop = -1.5f;

    public static Weather Clear { get; } = new();

    public Color32 haze { get; init; }

    /// <summary>The share of haze at an endless depth.</summary>
    public float hazeMax { get; init; }

    public float hazeLength { get; init; } = 1;

    /// <summary>The share of the haze that also veils what glows; below 1, lamps shine through it.</summary>
    public float hazeOnGlow { get; init; } = 1;

    /// <summary>Its alpha is how thick the mist gets.</summary>
    public Color32 mist { get; init; }

    public float mistBottom { get; init; }
    public float mistTop { get; init; } = 1;

    /// <summary>Scenery sinks by this times its depth squared.</summary>
    public float bend { get; init; }

    /// <summary>The share of the focus's climb that distant scenery climbs too, to keep the horizon in sight.</summary>
    public float lift { get; init; }

    /// <summary>The depth by which scenery has risen by all of its lift; a floor slopes up to there.</summary>
    public float liftDepth { get; init; } = 1;

    /// <summary>The height of the focus for which the scenery was composed.</summary>
    public float restHeight { get; init; } = 5;

    public float liftAt(in Viewpoint view) => MathF.Max(DeepestDrop, lift * (view.focus.Y - restHeight));

    /// <summary>A box that holds <paramref name="bounds"/> wherever bend and lift take it.</summary>
    public Bounds bent(in Bounds bounds, in Viewpoint view)
    {
        var heading = view.heading;
        float farthest = Vector3.Dot(bounds.center - view.focus, heading)
            + Vector3.Dot(Vector3.Abs(heading), bounds.size) / 2;
        float depth = MathF.Max(0, farthest - ClearDepth);
        float sink = bend * depth * depth - DeepestDrop;
        float rise = MathF.Max(0, liftAt(view));
        return new Bounds(
            bounds.center + Vector3.UnitY * (rise - sink) / 2, bounds.size + Vector3.UnitY * (rise + sink));
    }
}

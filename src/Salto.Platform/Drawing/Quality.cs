namespace Salto.Platform.Drawing;

/// <summary>How much effort the running app puts into its picture; it never changes what is simulated.</summary>
public static class Quality
{
    const int PixelLightingDetail = 200;

    /// <summary>From the lowest to the highest.</summary>
    public static IReadOnlyList<QualityLevel> levels { get; } =
    [
        new("Low", shadowMapSize: 0, fineDetail: false, particleShare: 0.3f),
        new("Fair", shadowMapSize: 0, fineDetail: true, particleShare: 0.6f),
        new("Good", shadowMapSize: 1024, fineDetail: true, particleShare: 1),
        new("High", shadowMapSize: 2048, fineDetail: true, particleShare: 1),
    ];

    public static int highestLevel => levels.Count - 1;
    public static QualityLevel current => levels[level];

    public static int level
    {
        get => state.level;
        set => state.level = Math.Clamp(value, 0, highestLevel);
    }

    /// <summary>The global limit on the shaders' level of detail; below 200, light is worked out per vertex.</summary>
    public static int shaderDetailLimit
    {
        get => state.shaderDetailLimit;
        set => state.shaderDetailLimit = value;
    }

    /// <summary>Metres across which shadows fall round the middle of a portrait picture.</summary>
    public static float shadowDistance
    {
        get => state.shadowDistance;
        set => state.shadowDistance = value;
    }

    internal static bool allowsPixelLighting => shaderDetailLimit >= PixelLightingDetail;

    static State state => App.slot<State>();

    sealed class State
    {
        public int level = highestLevel;
        public int shaderDetailLimit = 1000;
        public float shadowDistance = 22;
    }
}

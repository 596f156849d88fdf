/*
 * Rebalances a light against the level's ambient light. onCreate stores the light's tuned colour
 * plus defaultAmbient as a fixed total, and adjust subtracts the current ambient from that total
 * and writes the rest to the light. Adjusting can run at creation, a frame after a scene loads, or
 * when adjustAfterFrame is called.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Interface.Screens;

/// <summary>Dims a light as a level's flat ambient light brightens, keeping their sum.</summary>
public sealed class AmbientLightAdjuster : Component
{
    public bool adjustOnAwake;
    public bool adjustOnLevelLoad;
    public Light targetLight = null!;

    /// <summary>The ambient light for which the target light was tuned.</summary>
    public Color defaultAmbient;

    public Color minimumLight;
    public bool grayscale = true;
    public float ambientMultiply = 1;
    public bool verbose;

    Vector3 targetColor;

    /// <summary>Does nothing when the ambient light differs between sky and ground.</summary>
    public void adjust()
    {
        var level = Stage.current.lightingOf(LightRole.World);
        if (level.sky != level.ground)
        {
            trace($"Trilight ambient detected: {level.sky} {level.ground}");
            return;
        }

        trace($"Flat ambient detected: {level.sky} Intensity: {ambientMultiply}");
        var ambient = channels(level.sky.toColor()) * ambientMultiply;
        // The weights add up to 1, so a grey ambient keeps its value, while pure red (1, 0, 0)
        // becomes 0.299 in all three channels.
        if (grayscale)
            ambient = new Vector3(Vector3.Dot(ambient, new Vector3(0.299f, 0.587f, 0.114f)));

        // Starts from the stored total, not the light's present colour, so repeated calls do not
        // add up. A channel tuned to 0.8 with a default ambient of 0.2 totals 1.0; an ambient of
        // 0.7 leaves 0.3, and minimumLight is the floor for each channel.
        var adjusted = Vector3.Max(targetColor - ambient, channels(minimumLight));
        targetLight.lighting = targetLight.lighting with { sun = new Color(adjusted.X, adjusted.Y, adjusted.Z) };
        trace($"AdjustedTo: {targetLight.lighting.sun}");
    }

    public void adjustAfterFrame() => startRoutine(waitAndAdjust());

    protected override void onCreate()
    {
        // Has to be read before the first adjust, which overwrites the light's colour.
        targetColor = channels(targetLight.lighting.sun.toColor()) + channels(defaultAmbient);
        trace($"BeforeAdjust: {targetLight.lighting.sun}");
        if (adjustOnAwake)
            adjust();
    }

    protected override void onEnable() => SceneLoader.sceneLoaded += afterSceneLoaded;

    protected override void onDisable() => SceneLoader.sceneLoaded -= afterSceneLoaded;

    static Vector3 channels(Color color) => new(color.r, color.g, color.b);

    void afterSceneLoaded(Scene scene)
    {
        if (adjustOnLevelLoad)
            adjustAfterFrame();
    }

    IEnumerable<Wait> waitAndAdjust()
    {
        yield return Wait.frame;
        adjust();
    }

    void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }
}

/*
 * Hands the camera its replacement shader, at start or on a call to reset, if the quality level is
 * strictly under maximumQualityLevel; with -1, no level from 0 up qualifies.
 */
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;

namespace Salto.Interface.Settings;

/// <summary>Makes a camera draw with another shader below a quality level.</summary>
public sealed class ReplaceShaders : Component
{
    public Camera? targetCamera;
    public Shader replaceShader;
    public string replaceTag = "";
    public int maximumQualityLevel = -1;
    public bool resetAtStart = true;

    protected override void onStart()
    {
        if (resetAtStart)
            reset();
    }

    /// <summary>
    /// Applies the replacement under that condition; it does not take one away.
    /// </summary>
    public void reset()
    {
        if (Quality.level < maximumQualityLevel)
            targetCamera?.setReplacementShader(replaceShader, replaceTag);
    }
}

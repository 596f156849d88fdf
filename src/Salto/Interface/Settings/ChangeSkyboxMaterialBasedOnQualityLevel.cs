using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Interface.Settings;

/// <summary>Gives the sky on its object a cheaper material at low quality levels.</summary>
public sealed class ChangeSkyboxMaterialBasedOnQualityLevel : Component
{
    /// <summary>The highest level at which the material is changed.</summary>
    public int changeFrom = 2;

    public SkyMaterial optimizedMaterial = null!;

    protected override void onCreate()
    {
        if (Quality.level <= changeFrom)
            get<Sky>()?.material = optimizedMaterial;
    }
}

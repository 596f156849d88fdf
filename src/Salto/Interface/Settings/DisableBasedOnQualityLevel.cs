using Salto.Platform.Drawing;

namespace Salto.Interface.Settings;

/// <summary>Leaves its object out at low quality levels.</summary>
public sealed class DisableBasedOnQualityLevel : Component
{
    /// <summary>The highest level at which the object is hidden.</summary>
    public int disableFrom = 2;

    protected override void onCreate() => sceneObject.setActive(Quality.level > disableFrom);
}

using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art;

/// <summary>A kind of place: its light and weather, its scenery, and the colours of what is built there.</summary>
public abstract class Setting
{
    public abstract string name { get; }

    /// <summary>The colour of legs, poles and frames.</summary>
    internal abstract Color32 frameColor { get; }

    /// <summary>The colour of a slide's bed.</summary>
    internal abstract Color32 slideColor { get; }

    /// <summary>How far down things that stand on the floor must reach to have no visible end.</summary>
    internal abstract float bottom { get; }

    private protected abstract Lighting lighting { get; }
    private protected abstract Weather weather { get; }
    private protected abstract SkyMaterial sky { get; }

    /// <summary>Adds everything round the action, whose floor is at y = 0.</summary>
    /// <param name="play">Where the figure may go.</param>
    /// <param name="variant">Each number shows another stretch of the scenery.</param>
    public SceneObject dress(SceneObject level, Rect play, int variant = 0)
    {
        var root = level.addChild(name);
        root.add(new Light { lighting = lighting });
        root.add(new Atmosphere { weather = weather });
        root.add(new Sky { material = sky });
        furnish(root, play, variant);
        return root;
    }

    private protected abstract void furnish(SceneObject root, Rect play, int variant);
}

using Salto.Content.Art.Scenery;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Lights;

namespace Salto.Content.Art;

/// <summary>A kind of place: its light and weather, its scenery, and the colours of what is built there.</summary>
public abstract class Setting
{
    readonly Mood[] moods;

    private protected Setting(params Mood[] moods) => this.moods = moods;

    public abstract string name { get; }

    /// <summary>The colour of legs, poles and frames.</summary>
    internal abstract Color32 frameColor { get; }

    /// <summary>The colour of a slide's bed.</summary>
    internal abstract Color32 slideColor { get; }

    /// <summary>How far down things that stand on the floor must reach to have no visible end.</summary>
    internal abstract float bottom { get; }

    /// <summary>Adds everything round the action, whose floor is at y = 0.</summary>
    /// <param name="play">Where the figure may go.</param>
    /// <param name="variant">Each number shows another stretch of the scenery, at its own time of day.</param>
    public SceneObject dress(SceneObject level, Rect play, int variant = 0)
    {
        var mood = moods[variant % moods.Length];
        var root = level.addChild(name);
        root.add(new Light { lighting = mood.lighting });
        root.add(new Atmosphere { weather = mood.weather });
        root.add(new Sky { material = mood.sky });
        furnish(root, play, variant, mood);
        return root;
    }

    private protected abstract void furnish(SceneObject root, Rect play, int variant, Mood mood);
}

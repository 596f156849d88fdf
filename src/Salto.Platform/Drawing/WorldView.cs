using Salto.Platform.Drawing.Lists;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Platform.Drawing;

/// <summary>Something that cameras draw: a mesh, particles or a trail.</summary>
public abstract class WorldView : Component
{
    /// <summary>The place in the stage's list while the view is enabled.</summary>
    internal int stageIndex = -1;

    /// <summary>The upright box round what it shows, in world space.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether a canvas above it draws it, and cameras do not.</summary>
    internal bool isHosted => getInParents<IMeshHost>() is not null;

    /// <summary>Draws it as part of a canvas; <paramref name="worldToScreen"/> leads to pixels.</summary>
    public abstract void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha);

    internal abstract void submit(WorldPass pass);

    protected override void onEnable() => Stage.current.add(this);

    protected override void onDisable() => Stage.current.remove(this);
}

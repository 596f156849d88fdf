namespace Salto.Platform.Drawing.Meshes;

/// <summary>At start, merges the small static meshes below it into a few large ones, to save draw calls.</summary>
public sealed class StaticGeometry : Component
{
    /// <summary>A mesh of this many triangles is worth a draw call, and copying it would only slow the load.</summary>
    const int LargeMesh = 2000;

    /// <summary>The side of the squares, in metres, that are merged apart so that cameras can skip them.</summary>
    public float cellSize = 16;

    protected override void onStart()
    {
        if (!Matrix4x4.Invert(transform.localToWorld, out var worldToLocal))
            return;

        foreach (var cell in getAllInChildren<MeshView>().Where(isMergeable).GroupBy(cellOf).ToList())
        {
            if (cell.Count() == 1)
                continue;

            var builder = new MeshBuilder();
            foreach (var view in cell)
            {
                using (builder.transformed(view.transform.localToWorld * worldToLocal))
                    builder.append(view.mesh!);
                view.enabled = false;
            }

            var merged = sceneObject.addChild("Merged");
            merged.layer = cell.Key.layer;
            merged.show(builder.build(), cell.Key.material).tint = cell.Key.tint;
        }
    }

    static bool isMergeable(MeshView view) =>
        view is { isStatic: true, isActiveAndEnabled: true, meshes: [{ triangleCount: < LargeMesh }] };

    (Material material, Color tint, int layer, int column, int row) cellOf(MeshView view)
    {
        var cell = view.bounds.center / cellSize;
        return (view.material, view.tint, view.sceneObject.layer, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }
}

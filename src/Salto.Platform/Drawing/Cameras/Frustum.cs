using System.Runtime.CompilerServices;

namespace Salto.Platform.Drawing.Cameras;

/// <summary>The six planes round what a projection shows.</summary>
public readonly struct Frustum
{
    readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May say yes to a box just off a corner, but never no to one in sight.</summary>
    public bool intersects(in Bounds bounds)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            float reach = Vector3.Dot(Vector3.Abs(normal), bounds.size) / 2;
            if (Vector3.Dot(normal, bounds.center) + plane.W + reach < 0)
                return false;
        }
        return true;
    }
}

namespace Salto.Platform.Drawing;

/// <summary>Matrix arithmetic that drawing needs beyond the standard library's.</summary>
public static class Matrices
{
    /// <summary>The matrix that keeps normals upright on a stretched surface; their length is not kept.</summary>
    public static Matrix4x4 forNormals(in Matrix4x4 matrix)
    {
        var x = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var y = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var z = new Vector3(matrix.M31, matrix.M32, matrix.M33);
        float sign = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        (x, y, z) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
    }
}

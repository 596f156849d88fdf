using Salto.Platform.Drawing.Lists;

namespace Salto.Platform.Drawing.Particles;

/// <summary>One particle that stays with its object, such as a halo or a soft shadow; it costs no draw call.</summary>
public sealed class Flare : WorldView
{
    public ParticleShape shape = ParticleShape.Glow;
    public float size = 1;
    public Color color = Color.White;

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool liesFlat;

    public override Bounds bounds => new(transform.position, Vector3.Zero);

    public override void paint(CanvasList list, in Matrix4x4 worldToScreen, float alpha) =>
        sprite(Vector3.UnitX, Vector3.UnitY).paint(list, worldToScreen, alpha);

    internal override void submit(WorldPass pass)
    {
        var (right, up) = liesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (pass.viewpoint.right, pass.viewpoint.up);
        sprite(right, up).submit(pass);
    }

    Sprite3D sprite(Vector3 right, Vector3 up)
    {
        float half = size * MathF.Abs(transform.worldScale.Y) / 2;
        return new Sprite3D(shape, transform.position, right * half, up * half, color);
    }
}

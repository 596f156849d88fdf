using Salto.Content.Characters.Rig;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Characters.Looks;

/// <summary>A look and its meshes, which are made when first worn and then shared.</summary>
public sealed class Costume(Look look)
{
    private readonly Lazy<Mesh[]> parts =
        new(() => [.. Skeleton.Bones.Select(bone => Mesh.build(b => new BodyShapes(b, look).draw(bone)))]);

    private readonly Lazy<Mesh[]> faces =
        new(() => [.. Enum.GetValues<Face>().Select(face => Mesh.build(b => new FaceShapes(b, look).draw(face)))]);

    public Look look { get; } = look;

    /// <summary>The mesh of the bone with that place in <see cref="Skeleton.Bones"/>.</summary>
    public Mesh part(int bone) => parts.Value[bone];

    public Mesh face(Face face) => faces.Value[(int)face];

    /// <summary>Adds the figure in a pose, with its hips at the origin; or only the bones that are asked for.</summary>
    public void draw(MeshBuilder b, Pose pose, Flair flair, Face expression, params Bone[] only)
    {
        var places = new Dictionary<Bone, Matrix4x4>();
        foreach (var (index, bone) in Skeleton.Bones.Index())
        {
            places[bone] = Matrix4x4.CreateFromQuaternion(flair.turn(bone, Rotations.aboutZ(pose[index])))
                * Matrix4x4.CreateTranslation(BodyShapes.jointOf(bone, look))
                * (bone.parent == null ? Matrix4x4.Identity : places[bone.parent]);
            if (only.Length > 0 && !only.Contains(bone))
                continue;

            using var placed = b.transformed(places[bone]);
            b.append(part(index));
            if (bone == Skeleton.Head)
                b.append(face(expression));
        }
    }
}

using Salto.Character.Followers;
using Salto.Content.Characters.Rig;
using Salto.Content.Theme;
using Salto.Foundation.Helpers;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Characters.Looks;

/// <summary>The figure that is seen: it takes its joint angles from a skeleton, and adds flair and a face.</summary>
public sealed class Figure : Component
{
    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.13f;

    private static readonly Material FaceMaterial = Material.Figure with { castsShadow = false };

    public Costume costume = null!;
    public Flair flair = Flair.ordinary;
    public Face face;

    /// <summary>
    /// The skeleton's bones and the visible parts, both in the order of <see cref="Skeleton.Bones"/>.
    /// </summary>
    public Transform[] skeleton = [];
    public Transform[] parts = [];
    public MeshView faceView = null!;

    /// <summary>Makes the visible parts under an object of their own, which follows the skeleton's hips.</summary>
    public static Figure build(SceneObject parent, Costume costume, Func<Bone, SceneObject> skeleton)
    {
        var root = parent.addChild("Figure");
        var parts = new Dictionary<Bone, SceneObject>();
        foreach (var (index, bone) in Skeleton.Bones.Index())
        {
            var part = parts[bone] = (bone.parent == null ? root : parts[bone.parent]).addChild(bone.name);
            part.transform.localPosition = BodyShapes.jointOf(bone, costume.look);
            part.show(costume.part(index), Material.Figure);
        }

        var hips = skeleton(Skeleton.Hips).transform;
        root.transform.copyLocalValuesFrom(hips);
        root.add(new CopyTransform { source = hips, relativeToStart = false });
        return root.add(new Figure
        {
            costume = costume,
            skeleton = [.. Skeleton.Bones.Select(bone => skeleton(bone).transform)],
            parts = [.. Skeleton.Bones.Select(bone => parts[bone].transform)],
            faceView = parts[Skeleton.Head].show(costume.face(Face.Smile), FaceMaterial),
        });
    }

    // At creation too: whoever fits the figure into a box measures it before the first frame.
    protected override void onCreate() => show();

    protected override void onLateFrame() => show();

    private void show()
    {
        parts[0].localRotation = flair.turn(Skeleton.Hips, Quaternion.Identity);
        for (int i = 1; i < parts.Length; i++)
        {
            var bone = Skeleton.Bones[i];
            parts[i].localRotation = flair.turn(bone, skeleton[i].localRotation * bone.fromRest);
        }

        bool blinks = face == Face.Smile && Clock.realTime % BlinkEvery > BlinkEvery - BlinkSeconds;
        faceView.mesh = costume.face(blinks ? Face.Blink : face);
    }
}

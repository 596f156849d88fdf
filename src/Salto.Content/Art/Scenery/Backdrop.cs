using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art.Scenery;

/// <summary>Scenery without end: it squares up to the camera, and what leaves one side returns on the other.</summary>
/// <remarks>Pieces are placed for a camera whose focus is at x = 0, with z the depth behind the action.</remarks>
public sealed class Backdrop : CameraFollower
{
    /// <summary>Metres after which the scenery repeats: more than the widest window shows.</summary>
    public const float Period = 168;

    /// <summary>How far the camera moves along the scenery from one variant to the next.</summary>
    const float VariantShift = 37;

    public float shift;
    public Weather weather = Weather.Clear;

    readonly List<Piece> pieces = [];

    /// <summary>Adds one that has only the mood's sun, moon and stars as yet.</summary>
    internal static Backdrop addTo(SceneObject parent, Mood mood, int variant)
    {
        var backdrop = new Backdrop { weather = mood.weather, shift = variant * VariantShift };
        parent.addChild("Backdrop").add(backdrop);
        if (mood.orb is { } orb)
            backdrop.addOrb(orb);
        if (mood.isStarry)
            backdrop.addStars();
        return backdrop;
    }

    /// <summary>Adds a piece.</summary>
    /// <param name="drift">Metres a second at which it travels to the right.</param>
    /// <param name="passing">The share of the camera's travel by which it passes; 0 stays in the same place.</param>
    /// <param name="slope">Metres that it climbs for each that it lies to the right.</param>
    public void add(
        Mesh mesh, Vector3 position, Material? material = null, float drift = 0, float passing = 1, float scale = 1,
        float period = Period, float slope = 0)
    {
        var view = sceneObject.addChild("Piece").show(mesh, material ?? Material.Scenery);
        view.transform.localScale = new Vector3(scale, MathF.Abs(scale), MathF.Abs(scale));
        pieces.Add(new Piece(view, position, drift, passing, period, slope));
    }

    /// <summary>Fills the period with tiles, taking the given ones in turn; the first is centred on x = 0.</summary>
    public void tile(float width, Material? material, float drift, params ReadOnlySpan<Mesh> tiles)
    {
        for (int i = 0; i * width < Period; i++)
            add(tiles[i % tiles.Length], new Vector3(i * width, 0, 0), material, drift);
    }

    protected override void follow(in Viewpoint view)
    {
        transform.position = new Vector3(view.focus.X, 0, 0);
        transform.rotation = Rotations.euler(0, view.yaw, 0);
        foreach (var piece in pieces)
        {
            double travelled = piece.drift * Clock.realTime - (view.focus.X + shift) * piece.passing;
            float x = (float)Math.IEEERemainder(piece.home.X + travelled, piece.period);

            // The renderer lifts what it hazes; the sky's own pieces must be lifted here.
            float lift = piece.view.material.shading == Shading.Scenery ? 0 : weather.liftAt(view);
            piece.view.transform.localPosition = new Vector3(x, piece.home.Y + x * piece.slope + lift, piece.home.Z);
        }
    }

    readonly record struct Piece(MeshView view, Vector3 home, float drift, float passing, float period, float slope);
}

/*
 * Fills the view with falling snow from a single mesh that never animates its flakes. flakes
 * copies one 8-unit cell over a grid, and follow moves the whole object with the clock and the
 * camera. Both rely on Repeat: a jump by a whole repeat goes unseen only because the copies are
 * exactly that far apart.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Cameras;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Peaks;

/// <summary>A repeating curtain of flakes that slides down and jumps back by whole repeats to stay in view.</summary>
public sealed class Snowfall : CameraFollower
{
    const float Repeat = 8;
    const float FallSpeed = 0.8f;
    const float Wind = 0.25f;

    public static void addTo(SceneObject parent)
    {
        var snow = parent.addChild("Snowfall");
        snow.show(Mesh.shared("Snowfall", flakes), Material.Glass);
        snow.add(new Snowfall());
    }

    /// <summary>
    /// The remainder lies between -4 and 4, so the curtain stays near the focus yet differs from
    /// the true drift by whole repeats. After 30 seconds the fall is -24; with the focus at 2 the
    /// remainder of -26 is -2, giving 0, three repeats up.
    /// </summary>
    protected override void follow(in Viewpoint view) => transform.position = new Vector3(
        view.focus.X + (float)Math.IEEERemainder(Wind * Clock.realTime - view.focus.X, Repeat),
        view.focus.Y + (float)Math.IEEERemainder(-FallSpeed * Clock.realTime - view.focus.Y, Repeat),
        0);

    static void flakes(MeshBuilder b)
    {
        var scatter = new Scatter(11);
        using var detail = b.fine();
        for (int flake = 0; flake < 48; flake++)
        {
            var home = new Vector3(scatter.within(Repeat / 2), scatter.within(Repeat / 2), scatter.between(-5, 5));
            var outline = Patterns.circle(scatter.between(0.018f, 0.04f), steps: 6);
            var color = Paints.faint(Paints.White, scatter.between(0.5f, 0.95f));
            // Five by four cells cover 40 by 32 units, leaving at least 16 sideways and 12 up and
            // down when the curtain is furthest off centre.
            foreach (float x in Spacing.across(5 * Repeat, Repeat).centres)
            {
                foreach (float y in Spacing.across(4 * Repeat, Repeat).centres)
                {
                    using (b.at(home + new Vector3(x, y, 0)))
                        b.polygon(0, color, outline);
                }
            }
        }
    }
}

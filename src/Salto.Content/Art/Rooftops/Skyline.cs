/*
 * Builds the city and its airship and hands them to the Backdrop, which moves and repeats them.
 * addTo makes three blocks from different seeds and tiles them; block sets out three rows of
 * plots, and tower fills a plot from its roof downwards. One Scatter runs through a whole block,
 * so an extra draw anywhere changes what is drawn after it.
 */
using Salto.Content.Art.Scenery;
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Rooftops;

/// <summary>The city behind the action, three rows deep, and the airship that crosses it.</summary>
static class Skyline
{
    /// <summary>
    /// Divides Backdrop.Period exactly: 168 / 14 = 12 tiles, four rounds of the three blocks.
    /// Another width could leave an overlap where the scenery wraps.
    /// </summary>
    const float TileWidth = 14;
    const float Foot = -34;

    public static void addTo(Backdrop backdrop)
    {
        // Pixel 640 lies to the right of the 540 wide picture, and the drift is to the left.
        backdrop.add(Mesh.shared("Airship", airship), Framing.onLand(640, 300, 24), drift: -0.22f, period: 70);
        var blocks = Enumerable.Range(7, 3)
            .Select(seed => Mesh.shared($"City {seed}", b => block(b, new Scatter(seed))));
        backdrop.tile(TileWidth, null, 0, [.. blocks]);
    }

    static void airship(MeshBuilder b)
    {
        using var floating = b.sway(0.05f);
        b.ball(Vector3.Zero, 0.45f, 0xE8D8F0, new(2.7f, 1, 1), segments: 16);
        b.prism(0, 0.04f, 0x8A5AB0, new(0.7f, 0), new(1.35f, 0.5f), new(1.25f, 0), new(1.35f, -0.5f));
        b.box(new(-0.1f, -0.62f, 0), new(0.6f, 0.2f, 0.2f), 0x4A3C8C);
        using (b.glow())
            b.pane(new(-0.1f, -0.57f, -0.11f), 0.44f, 0.08f, 0xFFD98A);
    }

    static void block(MeshBuilder b, Scatter scatter)
    {
        // Pixels from the top of the picture, so the smaller number is the higher roof. Farther
        // rows rise higher in the picture and show above the nearer ones.
        ReadOnlySpan<(float highest, float lowest)> roofs = [(610, 720), (520, 620), (470, 570)];
        for (int row = 0; row < roofs.Length; row++)
        {
            // Depths are 13, 30 and 47. Plots of 68, 57 and 46 pixels come to about 1.31, 1.56 and
            // 1.64 metres, so distant towers look narrower though they are wider.
            float depth = 13 + row * 17;
            var plots = Spacing.across(TileWidth, (68 - row * 11) * Framing.metresPerPixel(depth));
            foreach (float x in plots.centres)
            {
                float top = Framing.onLand(270, scatter.between(roofs[row].highest, roofs[row].lowest), depth).Y;
                using (b.at(x, top, depth + scatter.within(0.5f), yaw: 14))
                    tower(b, plots.size * scatter.between(0.8f, 1.02f), row, scatter);
            }
        }

        // A camera that looks down would see the sky between the towers' feet.
        const float Behind = 50;
        b.quad(
            new(-TileWidth / 2, 0, Behind), new(TileWidth / 2, 0, Behind),
            new(TileWidth / 2, Foot, 12), new(-TileWidth / 2, Foot, 12), Vector3.UnitY, 0x3E3880);
    }

    static void tower(MeshBuilder b, float width, int row, Scatter scatter)
    {
        int color = scatter.pick(0x4A3C8C, 0x54408E, 0x3E3880);

        // In two pieces, since mist and haze are blended between corners.
        b.box(new(0, -8, 0), new(width, 8, width), color, bevel: 0, shade: 0);
        // The front row goes on from -8 down to Foot: 34 - 8 = 26 metres more.
        if (row == 0)
            b.box(new(0, Foot, 0), new(width, -Foot - 8, width), color, bevel: 0, shade: 0);
        b.box(Vector3.Zero, new(width * 1.06f, 0.1f, width * 1.06f), color, bevel: 0);

        // 0 gives a block with a mast, 1 a block alone, 2 a pyramid except in the front row; the
        // rest stay flat.
        int crown = scatter.index(5);
        if (crown < 2)
            b.box(Vector3.Zero, new(width * 0.55f, 0.5f, width * 0.55f), color, bevel: 0);
        if (crown == 0)
            b.cylinder(new(0, 0.5f, 0), 0.06f, 1.1f, color, topRadius: 0.01f, segments: 4);
        if (crown == 2 && row > 0)
        {
            using (b.at(0, 0, yaw: 45))
                b.cylinder(Vector3.Zero, width * 0.66f, width * 0.7f, color, topRadius: 0, segments: 4);
        }

        // Glow and fine detail last to the end of the method, so walls and crown must be built
        // before this.
        using var lit = b.glow();
        using var detail = b.fine();
        for (float y = -0.5f; y > (row == 0 ? -9 : -5); y -= 0.44f)
        {
            for (int column = -1; column <= 1; column++)
            {
                if (!scatter.chance(row == 2 ? 0.2f : 0.4f))
                    continue;
                var foot = new Vector3(column * width * 0.27f, y, -width / 2 - 0.03f);
                b.pane(foot, width * 0.13f, 0.22f, scatter.pick(0xFFD98A, 0xFFB870, 0xC88AA8));
            }
        }
    }
}

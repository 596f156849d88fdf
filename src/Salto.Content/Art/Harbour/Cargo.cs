/*
 * Draws ledges of freight into site.solid so that the load ends at site.top. Both crates and
 * containers go through stackOnPier, which picks a deck height, has Piers.deck build it and calls
 * stack if a gap is left above; barge draws its own hull and calls stack directly. stack divides
 * the gap into layers and columns, and container and rib draw one box. Builder scopes opened with
 * `using` place whatever is drawn before they close.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>Ledges of freight: crates and containers, stacked on a pier or a barge.</summary>
static class Cargo
{
    const float DeckHeight = 1.05f;
    const float CrateSize = 1.1f;
    const float ContainerHeight = 1.45f;

    static readonly int[] Liveries = [0x2F86C8, 0xE8643C, 0x22A89C, 0xF2B632, 0x5A6CC8, 0xE8E4DC];

    public static void crates(LedgeSite site)
    {
        // Two rows for very tall ledges and for a narrow middle band. A top of 3 gives a foot of
        // 0.8, which a bare deck can carry; a top of 8 gives 5.8, so containers fill the space
        // below.
        int rows = site.top > 6 || site.top is > 2.7f and < 3.4f ? 2 : 1;
        // The lower bound keeps room for a deck under low ledges: at a top of 1 the foot is 0.5,
        // not -0.1.
        float foot = MathF.Max(site.top - rows * CrateSize, MathF.Min(0.5f, site.top / 2));
        stackOnPier(site, foot);

        var columns = Spacing.across(site.width, CrateSize);
        var layers = Spacing.between(foot, site.top, CrateSize);
        var files = Spacing.between(LedgeSite.Front, LedgeSite.Back, 1.35f);
        foreach (float y in layers.starts)
        {
            foreach (float x in columns.centres)
            {
                foreach (float z in files.centres)
                {
                    // The crate mesh is one metre each way, so the scale is its final size; 0.02
                    // is left as a gap between neighbours.
                    using (site.solid.at(x, y, z))
                    using (site.solid.scaled(columns.size - 0.02f, layers.size, files.size - 0.02f))
                        site.solid.append(HarbourProps.crate(site.scatter.pick(0xE8A55A, 0xDB9450, 0xEDB068)));
                }
            }
        }
        site.decorate(HarbourProps.ornaments[1], HarbourProps.ornaments[3]);
    }

    public static void containers(LedgeSite site)
    {
        stackOnPier(site, site.top);
        site.decorate(HarbourProps.ornaments[3], HarbourProps.ornaments[0], HarbourProps.ornaments[5]);
    }

    public static void barge(LedgeSite site)
    {
        var b = site.solid;
        // Under 2 the deck itself is the ledge and nothing is stacked; at 2 the containers get
        // 0.95.
        float deck = site.top < 2 ? site.top : DeckHeight;
        float length = site.width + 0.3f;
        b.foam(0, LedgeSite.Middle, length / 2 + 0.55f, LedgeSite.Depth / 2 + 0.55f);
        b.slab(length, -0.4f, deck * 0.25f, 0x2B3A6B, inset: 0.04f, bevel: 0.3f, steps: 3);
        b.slab(length, 0, deck - 0.1f, 0xD8503A, bevel: 0.22f, steps: 3);
        b.slab(length + 0.1f, deck - 0.26f, deck - 0.04f, Paints.White, inset: -0.02f, bevel: 0.1f, steps: 2);
        b.planks(site.width, deck, site.scatter);
        if (deck < site.top)
            stack(site, deck, site.top);
        site.decorate(HarbourProps.ornaments[4], HarbourProps.ornaments[1], HarbourProps.bollard);

        using var detail = b.fine();
        foreach (float x in Spacing.across(site.width, 0.95f).centres)
        {
            using var porthole = b.facing(x, deck * 0.45f, LedgeSite.Front);
            b.torus(0.11f, 0.03f, Paints.Gold, segments: 10);
            b.disc(new(0, 0.01f, 0), 0.11f, 0.11f, 0x3C78B4, segments: 10);
        }
    }

    static void stackOnPier(LedgeSite site, float top)
    {
        // A low top under site.top means the caller will cover it, so the deck goes right up to
        // it. Otherwise containers must fit: a top of 1.5 puts the deck at 0.525, and from 1.9 up
        // at least 1.2 is left for them.
        float deck = top < 1.9f ? (top < site.top ? top : top * 0.35f) : MathF.Min(DeckHeight, top - 1.2f);
        Piers.deck(site, site.width + 0.3f, deck);
        if (deck < top)
            stack(site, deck, top);
    }

    static void stack(LedgeSite site, float foot, float top)
    {
        var layers = Spacing.between(foot, top, ContainerHeight);
        // A random start, then one step per box; the modulo below wraps it round the array.
        int livery = site.scatter.index(Liveries.Length);
        for (int layer = layers.count - 1; layer >= 0; layer--)
        {
            // Alternate layers aim for different box lengths, which staggers the joints.
            var columns = Spacing.across(site.width, layer % 2 == 0 ? 3.6f : 2.8f);
            foreach (float x in columns.centres)
            {
                // Only lower layers slip sideways; the top one stays true to the ledge it forms.
                float slip = layer == layers.count - 1 ? 0 : site.scatter.within(0.05f);
                using (site.solid.at(x + slip, layers.at(layer)))
                    container(site, columns.size - 0.03f, layers.size, Liveries[livery++ % Liveries.Length]);
            }
        }
    }

    static void container(LedgeSite site, float width, float height, int color)
    {
        const float Inset = 0.1f;
        var b = site.solid;
        // The darker body is set back, so that the rails, posts and ribs stand proud of it.
        b.slab(width, 0, height - 0.05f, Paints.darker(color, 0.15f), Inset, bevel: 0);
        b.slab(width, 0, 0.13f, color, inset: 0.02f);
        b.slab(width, height - 0.13f, height, color, inset: 0.02f);
        b.onEachWall(width, Inset, length =>
        {
            // One post at one end of each wall is enough, as the next wall supplies the other
            // corner.
            b.box(new(length / 2 - 0.01f, 0, 0.01f), new(0.17f, height - 0.02f, 0.17f), color, bevel: 0);
            using var detail = b.fine();
            foreach (float x in Spacing.across(length - 0.2f, 0.27f).centres)
                rib(b, x, height, color);
        });

        if (height > 1 && site.scatter.chance(0.3f))
        {
            using (b.fine())
            using (b.at(site.scatter.within(width / 2 - 0.55f), height / 2, LedgeSite.Front - 0.02f))
                b.append(HarbourProps.lifebuoy);
        }
    }

    /// <summary>
    /// Sweeps a four-point section upwards into three faces. The normals' x runs -1, 0, 1, so the
    /// two flanks are lit apart from the flat middle.
    /// </summary>
    static void rib(MeshBuilder b, float x, float height, Color32 color)
    {
        ReadOnlySpan<Vector3> section =
            [new(x - 0.09f, 0, 0), new(x - 0.05f, 0, -0.05f), new(x + 0.05f, 0, -0.05f), new(x + 0.09f, 0, 0)];
        var up = new Vector3(0, height - 0.1f, 0);
        for (int i = 0; i < 3; i++)
        {
            var normal = new Vector3(i - 1, 0, -1);
            b.quad(section[i], section[i + 1], section[i + 1] + up, section[i] + up, normal, color);
        }
    }
}

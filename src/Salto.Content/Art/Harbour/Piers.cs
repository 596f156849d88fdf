/*
 * Builds plank decks on two rows of piles. pier makes a whole ledge from one, with ornaments and
 * fenders, while Cargo calls deck by itself for something to stack on. deck lays out the piles
 * once and lends that spacing to brace, so the diagonals meet them.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Art.Harbour;

/// <summary>Decks of planks on piles, braced storey by storey when they are tall.</summary>
static class Piers
{
    const int Beam = 0x96603E;
    const int Pile = 0x8A583A;
    const int Weed = 0x35706C;
    const float NearRow = LedgeSite.Front + 0.2f;
    const float FarRow = LedgeSite.Back - 0.25f;

    public static void pier(LedgeSite site)
    {
        deck(site, site.width, site.top);
        site.decorate(HarbourProps.ornaments);
        // A fender hangs down to about a metre below the top, so a lower pier would dip it in the
        // water.
        if (site.top < 1.1f)
            return;

        using var detail = site.solid.fine();
        // The same spacing as the piles in deck, but taking centres where deck takes edges, so
        // fenders hang between piles. Keep the two in step.
        foreach (float x in Spacing.across(site.width - 0.5f, 1.35f).centres)
        {
            using (site.solid.at(x, site.top - 0.14f, LedgeSite.Front))
                site.solid.append(site.scatter.chance(0.8f) ? HarbourProps.tyre : hangingLifebuoy);
        }
    }

    public static void deck(LedgeSite site, float width, float top)
    {
        var b = site.solid;
        b.planks(width, top, site.scatter);
        var piles = Spacing.across(width - 0.5f, 1.35f);
        foreach (float z in (ReadOnlySpan<float>)[NearRow, FarRow])
        {
            b.box(new(0, top - 0.37f, z), new(width - 0.1f, 0.24f, 0.34f), Beam);
            foreach (float x in piles.edges)
            {
                b.rod(new(x, -0.3f, z), new(x, top - 0.13f, z), 0.15f, Pile, segments: 12);
                // The weed is a slightly thicker sleeve, so it covers the pile; on a deck at 0.6
                // it stops at 0.2.
                b.rod(new(x, -0.3f, z), new(x, MathF.Min(0.28f, top / 3), z), 0.156f, Weed, segments: 12);
                b.foam(x, z, 0.28f, 0.28f);
            }
        }

        // At a top of 3 this leaves one storey, from 0.7 to 2.6.
        if (top > 2.6f)
            brace(b, piles, Spacing.between(0.7f, top - 0.4f, 1.9f), width);
    }

    static Mesh hangingLifebuoy => Mesh.shared("Hanging lifebuoy", b =>
    {
        b.rod(new(0, -0.35f, -0.08f), Vector3.Zero, 0.02f, Paints.Hemp, 4);
        using (b.at(0, -0.58f, -0.08f, scale: 0.85f))
            b.append(HarbourProps.lifebuoy);
    });

    static void brace(MeshBuilder b, Spacing piles, Spacing storeys, float width)
    {
        for (int storey = 0; storey < storeys.count; storey++)
        {
            var (low, high) = (storeys.at(storey), storeys.at(storey + 1));
            b.box(new(0, low - 0.1f, NearRow - 0.16f), new(width - 0.1f, 0.2f, 0.08f), 0xB87C4C, bevel: 0);
            b.box(new(0, low - 0.1f, FarRow - 0.16f), new(width - 0.1f, 0.2f, 0.08f), Beam, bevel: 0);
            for (int bay = 0; bay < piles.count; bay++)
            {
                // Flips the diagonal from bay to bay and storey to storey. In bay 0 the lowest
                // runs up from pile 0 to pile 1, and the one above starts from pile 1, so they
                // form a zigzag.
                int lean = (storey + bay) % 2;
                var foot = new Vector3(piles.at(bay + lean), low, NearRow);
                b.rod(foot, foot with { X = piles.at(bay + 1 - lean), Y = high }, 0.07f, Beam);
            }

            using var detail = b.fine();
            foreach (int side in Patterns.sides)
                b.rod(new(side * piles.start, low, NearRow), new(side * piles.start, high, FarRow), 0.07f, Beam);
        }
    }
}

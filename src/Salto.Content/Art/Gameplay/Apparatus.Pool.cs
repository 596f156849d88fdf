/*
 * Builds a pool as two meshes under one object: the tank, marked static, and the see-through water
 * in Material.Glass. The object sits at the middle of the water's lower edge, so tank and
 * poolWater both draw in local space, with x from -width/2 to width/2 and y from 0 at the bottom
 * to depth at the surface.
 */
using Salto.Content.Art.Shapes;
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art.Gameplay;

public static partial class Apparatus
{
    /// <summary>A glass-fronted tank whose water fills <paramref name="water"/>.</summary>
    public static SceneObject pool(SceneObject parent, Rect water)
    {
        // For water that is 3 high with its lower edge at -3, the origin is at -3 and the surface,
        // at local height 3, comes out at 0.
        var pool = parent.addAt("Pool", new Vector3(water.center.X, water.y, 0));
        pool.show(b => tank(b, water.width, water.height)).isStatic = true;
        pool.show(b => poolWater(b, water.width, water.height), Material.Glass);
        return pool;
    }

    static void tank(MeshBuilder b, float width, float depth)
    {
        const float Wall = 0.2f;
        const int Tile = 0xE4F6F8;
        // The walls rise 0.18 above the water's surface.
        float rim = depth + 0.18f;
        b.box(new(0, 0, LedgeSite.Back + Wall / 2), new(width + 2 * Wall, rim, Wall), Tile);
        // The back wall's front face lies exactly at LedgeSite.Back; the 0.01 keeps this pane in
        // front of it, as two surfaces in one plane would flicker.
        b.pane(new(0, 0, LedgeSite.Back - 0.01f), width, depth, 0x1C88C8, 0x58D0E8);
        b.slab(width + 2 * Wall, -0.1f, 0.12f, 0x2589F0, inset: -0.12f);
        foreach (int side in Patterns.sides)
            b.box(new(side * (width + Wall) / 2, 0, LedgeSite.Middle), new(Wall, rim, LedgeSite.Depth + 0.2f), Tile);

        var corner = new Vector3(width / 2, rim - 0.06f, LedgeSite.Front);
        b.rod(corner with { X = -corner.X }, corner, 0.045f, Tile);
        b.ladder(new(width / 2 - 0.5f, 0, LedgeSite.Back - 0.1f), rim + 0.45f, Paints.White);
    }

    static void poolWater(MeshBuilder b, float width, float depth)
    {
        var near = new Vector3(width / 2, depth, LedgeSite.Front);
        var far = near with { Z = LedgeSite.Back };
        // The corners run round the surface from far left to near left, with the normal pointing
        // up.
        b.quad(
            far with { X = -far.X }, far, near, near with { X = -near.X }, Vector3.UnitY,
            Paints.faint(0x8CE8F4, 0.8f), Paints.faint(0x45C8DC, 0.75f));
        b.pane(new(0, 0, near.Z), width, depth, Paints.faint(0x0B7FC8, 0.7f), Paints.faint(0x30C0E8, 0.5f));
        b.pane(new(0, depth - 0.04f, near.Z), width, 0.05f, Paints.faint(Paints.White, 0.8f));

        var scatter = new Scatter(1);
        using var detail = b.fine();
        using var swell = b.sway(0.02f);
        // Four ripples per metre of width: a pool 6 wide gets 24. Their centres stay 0.5 from the
        // side walls, more than the largest radius of 0.45, so none cuts through a side.
        for (int ripple = 0; ripple < width * 4; ripple++)
        {
            var centre = new Vector3(scatter.within(width / 2 - 0.5f), depth, scatter.between(near.Z + 0.2f, far.Z));
            b.disc(centre, scatter.between(0.15f, 0.45f), 0.05f, Paints.faint(Paints.White, 0.5f), segments: 8);
        }
    }
}

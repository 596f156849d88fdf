/*
 * Builds the head in the mesh builder it is given, from the colours and choices of a look. Drawing
 * starts by entering the skull's scope, which shifts and scales all that follows, so sizes here
 * are in skull units and not in those of the body. Skin comes first, then hair, then headwear,
 * then the ears without an outline. Hair and headwear depend on each other: some hats leave out
 * the upper hair, and curls raise the crown. Most pieces are domes and rings, tilted back by a
 * positive roll because the head looks right.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Characters.Looks;

/// <summary>The head with its hair and headwear, about the neck and looking right.</summary>
internal sealed class HeadShapes(MeshBuilder b, Look look)
{
    /// <summary>The skull's radius inside <see cref="skull"/>, to which everything on the head is measured.</summary>
    public const float Radius = 0.2f;

    /// <summary>
    /// Segments for the large round pieces; small balls and capsules pass lower counts of their
    /// own.
    /// </summary>
    private const int Smooth = 20;

    /// <summary>
    /// Factors for z that mirror a piece to both sides of the head. The spikes also index it by
    /// parity, so it must keep two entries.
    /// </summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>Moves to the middle of the head.</summary>
    public static MeshBuilder.Scope skull(MeshBuilder b) => b.at(0.01f, 0.215f, scale: 1.2f);

    public void draw()
    {
        // This scope lasts until the method ends, so hair and headwear are placed about the
        // skull's centre without entering it themselves.
        using var centered = skull(b);
        b.ball(Vector3.Zero, Radius, look.skin, new Vector3(1, 0.97f, 1.02f), segments: 24);
        hair();
        hat();

        // Declared after hair and hat so that only the ears lose their outline.
        using var flat = b.outline(0);
        foreach (int side in Sides)
            b.ball(new Vector3(-0.01f, -0.025f, side * Radius), 0.046f, look.skin, new Vector3(0.8f, 1, 0.7f));
    }

    /// <summary>
    /// The radius has to exceed the skull's 0.2 for the shell to show: hair uses 0.212 and hats
    /// 0.208 to 0.245, so that layers do not coincide.
    /// </summary>
    private void dome(float lift, float tiltBack, float radius, int color, float from, float height = 1)
    {
        using (b.at(-0.005f, lift, roll: tiltBack))
            b.ball(Vector3.Zero, radius, color, new Vector3(1, height, 1.01f), Smooth, from);
    }

    private void ring(float lift, float tiltBack, float radius, float thickness, int color)
    {
        using (b.at(-0.01f, lift, roll: tiltBack))
            b.torus(radius, thickness, color, segments: Smooth);
    }

    private void hair()
    {
        if (look.hair == Look.Hair.Bald)
            return;

        // The tilt of 58 degrees brings this shell down over the back of the head. It stays under
        // every hat, so hair still shows at the nape.
        dome(0.008f, 58, 0.212f, look.hairColor, from: -4);
        // The hat test covers all three hats, and the ponytail exempts each of them. A cap over
        // spikes stops here, while a cap over a ponytail goes on to draw the upper shell and the
        // tail.
        if (look.hat is Look.Hat.Cap or Look.Hat.Beanie or Look.Hat.Helmet && look.hair != Look.Hair.Ponytail)
            return;

        dome(0.02f, 20, 0.212f, look.hairColor, from: 8);
        // Short hair has no case, since the two shells are already all of it.
        switch (look.hair)
        {
            case Look.Hair.Buns:
                foreach (int side in Sides)
                    b.ball(new Vector3(-0.06f, 0.19f, side * 0.17f), 0.1f, look.hairColor);
                break;
            case Look.Hair.Spikes:
                spikes();
                break;
            case Look.Hair.Ponytail:
                // The hair tie takes the hat's trim colour even when no hat is worn.
                b.ball(new Vector3(-0.21f, 0.05f, 0), 0.045f, look.hatTrim);
                b.capsule(new Vector3(-0.33f, -0.17f, 0), new Vector3(-0.29f, 0.03f, 0), 0.035f, 0.08f, look.hairColor);
                break;
            case Look.Hair.Curls:
                curls();
                break;
        }
    }

    private void spikes()
    {
        for (int i = 0; i < 11; i++)
        {
            // A crest of five from brow to nape, and three more down each side, all swept back.
            bool onCrest = i < 5;
            float aside = onCrest ? 0 : Sides[i % 2] * 34;
            // The crest rolls by -22, 2, 26, 50 and 74 degrees. After it, integer division gives
            // each pair one roll: 5 and 6 get -8, 7 and 8 get 24, 9 and 10 get 56, with odd
            // numbers pitched by 34 and even ones by -34.
            using (b.at(Vector3.Zero, roll: onCrest ? -22 + i * 24 : -8 + (i - 5) / 2 * 32, pitch: aside))
                b.capsule(new Vector3(0, 0.17f, 0), new Vector3(-0.085f, 0.3f, 0), 0.07f, 0.01f, look.hairColor, 8);
        }
    }

    private void curls()
    {
        b.ball(new Vector3(-0.07f, 0.13f, 0), 0.2f, look.hairColor, segments: 16);
        for (int i = 0; i < 8; i++)
        {
            // The yaw is nested inside the roll, so the eight curls form a ring that leans back as
            // a whole.
            using (b.at(-0.06f, 0.13f, roll: 28))
            using (b.at(Vector3.Zero, yaw: i * 45))
                b.ball(new Vector3(0.16f, 0.04f, 0), 0.095f, look.hairColor, segments: 10);
        }
    }

    private void hat()
    {
        switch (look.hat)
        {
            case Look.Hat.Cap:
                cap();
                break;
            case Look.Hat.Headband:
                ring(0.075f, 18, 0.2f, 0.028f, look.hatColor);
                break;
            case Look.Hat.Beanie:
                dome(0.04f, 16, 0.218f, look.hatColor, from: 9, height: 1.1f);
                ring(0.08f, 16, 0.2f, 0.038f, look.hatTrim);
                b.ball(new Vector3(-0.08f, 0.31f, 0), 0.065f, look.hatTrim);
                break;
            case Look.Hat.SailorCap:
                sailorCap();
                break;
            case Look.Hat.Helmet:
                helmet();
                break;
            case Look.Hat.Crown:
                crown();
                break;
            case Look.Hat.CatEars:
                catEars();
                break;
            case Look.Hat.Antenna:
                antenna();
                break;
        }
    }

    private void cap()
    {
        dome(0.035f, 13, 0.218f, look.hatColor, from: 9, height: 0.98f);
        // Repeats the dome's offset and tilt so that the button, at 0.215, sits on its top: 0.218
        // * 0.98 is about 0.214.
        using var tilted = b.at(-0.005f, 0.035f, roll: 13);
        b.ball(new Vector3(0, 0.215f, 0), 0.028f, look.hatTrim, segments: 8);
        // The opposite roll cancels the cap's tilt and leaves the peak level.
        using (b.at(0.185f, 0.058f, roll: -13))
            b.ball(Vector3.Zero, 0.17f, look.hatTrim, new Vector3(1.05f, 0.17f, 1), segments: 16);
    }

    private void sailorCap()
    {
        using var tilted = b.at(Vector3.Zero, roll: 16);
        b.cylinder(new Vector3(0, 0.125f, 0), 0.165f, 0.06f, look.hatTrim, segments: Smooth);
        b.ball(new Vector3(0, 0.21f, 0), 0.22f, look.hatColor, new Vector3(1, 0.27f, 1), Smooth);
        b.ball(new Vector3(0, 0.285f, 0), 0.04f, 0xFF5436);
    }

    private void helmet()
    {
        // Two shells, like the hair's, one for the back and one for the top, both wide enough to
        // enclose hair of radius 0.212.
        dome(0.01f, 62, 0.245f, look.hatColor, from: -12);
        dome(0.02f, 14, 0.24f, look.hatColor, from: 18);
        ring(0.098f, 14, 0.22f, 0.022f, look.hatTrim);
        earPieces(0.225f);
    }

    private void earPieces(float distance)
    {
        foreach (int side in Sides)
            b.ball(new Vector3(-0.02f, -0.02f, side * distance), 0.085f, look.hatTrim, new Vector3(1, 1, 0.5f));
    }

    private void crown()
    {
        // Curls reach up to 0.13 + 0.2 = 0.33, which would bury a crown left at its usual height.
        using var tilted = b.at(0, look.hair == Look.Hair.Curls ? 0.11f : 0, roll: 12);
        b.cylinder(new Vector3(0, 0.18f, 0), 0.115f, 0.08f, look.hatColor, topRadius: 0.13f, segments: Smooth);
        for (int i = 0; i < 6; i++)
        {
            // Closed at the end of each pass, so the turns do not add up: the points stand at 0,
            // 60, 120 degrees and so on.
            using var turned = b.at(Vector3.Zero, yaw: i * 60);
            b.capsule(new Vector3(0.095f, 0.25f, 0), new Vector3(0.13f, 0.33f, 0), 0.036f, 0.012f, look.hatColor, 8);
            using (b.outline(0))
                b.ball(new Vector3(0.122f, 0.235f, 0), 0.018f, look.hatTrim, segments: 8);
        }
    }

    private void catEars()
    {
        foreach (int side in Sides)
        {
            using var leaning = b.at(Vector3.Zero, pitch: side * 34);
            b.capsule(new Vector3(0, 0.19f, 0), new Vector3(0, 0.33f, 0), 0.08f, 0.016f, look.hatColor);
            using (b.outline(0))
                b.ball(new Vector3(0.045f, 0.255f, 0), 0.045f, look.hatTrim, new Vector3(0.4f, 1, 0.6f));
        }
    }

    private void antenna()
    {
        dome(0.012f, 30, 0.208f, look.hatColor, from: 22);
        b.capsule(new Vector3(-0.03f, 0.19f, 0), new Vector3(-0.06f, 0.32f, 0), 0.016f, 0.012f, look.hatColor, 8);
        earPieces(Radius);
        // Only the tip glows. Its ball reaches down to 0.305, below the rod's end at 0.32, so no
        // gap shows.
        using (b.glow(0.8f))
            b.ball(new Vector3(-0.065f, 0.35f, 0), 0.045f, look.hatTrim);
    }
}

/*
 * Draws a face onto the head, with the skull's centre as origin and x towards the nose. draw adds
 * the extras, then eyes, cheeks, nose and mouth. toward turns the axes to a place on the head, so
 * that the eye and mouth shapes can be written as if they lay straight ahead. Strokes and arcs are
 * projected onto the sphere. A screen face leaves out the skin details and lights its lines in one
 * colour.
 */
using Salto.Content.Theme;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Tweens;

namespace Salto.Content.Characters.Looks;

/// <summary>Eyes, nose and mouth for one expression, lying on the head's surface.</summary>
internal sealed class FaceShapes(MeshBuilder b, Look look)
{
    private const int Ink = 0x1E2A5A;
    private const int Lips = 0x8A2438;
    private const int ScreenLight = 0x6CF5FF;
    private const float Surface = HeadShapes.Radius;

    private bool isScreen => look.extra == Look.Extra.Screen;

    private int eyeColor => isScreen ? ScreenLight : Ink;

    public void draw(Face face)
    {
        // Stays open until draw ends, so that all the coordinates below count from the skull's
        // centre.
        using var centered = HeadShapes.skull(b);
        extra();
        foreach (int side in HeadShapes.Sides)
        {
            using (toward(up: 2, aside: side * 25))
            using (b.glow(0.8f))
                eye(face, side);

            if (!isScreen)
                spot(-19, side * 45, 0.034f, Color32.mix(look.skin, 0xFF5A6A, 0.45f), new Vector3(0.3f, 0.75f, 1));
        }

        if (!isScreen)
            b.ball(new Vector3(Surface, -0.035f, 0), 0.03f, Color32.mix(look.skin, 0xF0705A, 0.35f));

        // A moustache pushes the mouth 7 degrees further down, clear of the hair.
        using (toward(up: look.extra == Look.Extra.Moustache ? -32 : -25, aside: 0))
        using (b.glow(0.7f))
            mouth(face);
    }

    /// <summary>Points the x axis at a place on the head, given in degrees from the nose.</summary>
    private MeshBuilder.Scope toward(float up, float aside) => b.at(Vector3.Zero, roll: up, yaw: aside);

    private void spot(float up, float aside, float radius, Color32 color, Vector3 stretch)
    {
        // The centre lies 0.007 below the surface, so the stretch along x decides how far a spot
        // stands out: a cheek reaches 0.034 * 0.3, about 0.010, and shows by 0.003. A flatter or
        // smaller spot could vanish into the head.
        using (toward(up, aside))
            b.ball(new Vector3(Surface - 0.007f, 0, 0), radius, color, stretch);
    }

    /// <summary>A line on the surface, its ends given as (across, up).</summary>
    private void stroke(Vector2 from, Vector2 to, int color, float radius = 0.009f) =>
        b.capsule(onSurface(from), onSurface(to), radius, radius, color, segments: 6);

    /// <summary>
    /// Only the direction of the point counts; its distance is set to 0.202 so that the ends of a
    /// stroke lie on the sphere however far out they are.
    /// </summary>
    private static Vector3 onSurface(Vector2 point) => new Vector3(Surface, point.Y, point.X).normalized() * 0.202f;

    private void arc(float halfWidth, float y, float endsRise, int color)
    {
        const int Pieces = 6;
        for (int i = 0; i < Pieces; i++)
            stroke(along(i), along(i + 1), color);

        Vector2 along(int i)
        {
            // Runs from -1 to 1, and its square lifts the ends but not the middle. The smile has
            // its middle at -0.016 and its ends at 0.007.
            float across = 2f * i / Pieces - 1;
            return new Vector2(across * halfWidth, y + across * across * endsRise);
        }
    }

    private void eye(Face face, int side)
    {
        // Crosses stand in for the whole eye, so pupils, brows and lashes are skipped. A blink
        // returns early too.
        if (face == Face.Ouch)
        {
            stroke(new(-0.028f, -0.028f), new(0.028f, 0.028f), eyeColor, 0.01f);
            stroke(new(-0.028f, 0.028f), new(0.028f, -0.028f), eyeColor, 0.01f);
            return;
        }

        if (face == Face.Blink)
        {
            arc(0.033f, -0.012f, 0.014f, eyeColor);
            return;
        }

        openEye(side, pupil: face == Face.Worry ? 0.024f : 0.033f);
        // The sign of the side mirrors the brow. Focus has the inner end lower, 0.04 against
        // 0.062, for a frown; worry has it higher.
        float innerEnd = side * 0.034f;
        if (face == Face.Focus)
            stroke(new(innerEnd, 0.04f), new(-innerEnd, 0.062f), eyeColor, 0.011f);
        else if (face == Face.Worry)
            stroke(new(innerEnd, 0.078f), new(-innerEnd, 0.06f), eyeColor);

        // Lashes sit at the outer end, opposite to innerEnd.
        if (look.extra == Look.Extra.Lashes)
            stroke(new(-side * 0.026f, 0.036f), new(-side * 0.052f, 0.05f), Ink, 0.007f);
    }

    private void openEye(int side, float pupil)
    {
        if (!isScreen)
            b.ball(new Vector3(0.188f, 0, 0), 0.046f, Look.White, new Vector3(0.4f, 1.15f, 0.9f));

        b.ball(new Vector3(0.2f, -0.002f, side * 0.004f), pupil, eyeColor, new Vector3(0.4f, 1.2f, 0.88f));
        // The highlight is not mirrored, so that the light seems to come from the same side in
        // both eyes.
        b.ball(new Vector3(0.212f, 0.014f, -0.009f), 0.011f, Look.White, new Vector3(0.5f, 1, 1), segments: 8);
    }

    private void mouth(Face face)
    {
        int color = isScreen ? ScreenLight : Lips;
        switch (face)
        {
            case Face.Joy:
                using (b.at(0.19f, 0.004f, roll: 180))
                    b.ball(Vector3.Zero, 0.054f, color, new Vector3(0.35f, 0.95f, 1), from: 0);
                break;
            case Face.Worry or Face.Ouch:
                b.ball(new Vector3(0.195f, -0.012f, 0), 0.028f, color, new Vector3(0.4f, 1, 1));
                break;
            case Face.Focus:
                arc(0.03f, -0.01f, 0.004f, color);
                break;
            // Smile and Blink both end up here, so a blink leaves the mouth unchanged.
            default:
                arc(0.05f, -0.016f, 0.023f, color);
                break;
        }
    }

    private void extra()
    {
        if (isScreen)
        {
            using (b.at(Vector3.Zero, roll: -98))
                b.ball(Vector3.Zero, Surface + 0.002f, 0x16204A, new Vector3(1, 1, 1.04f), segments: 40, from: 48);
        }

        foreach (int side in HeadShapes.Sides)
        {
            // Lashes are drawn with the eye and the screen above, so they need no case here.
            switch (look.extra)
            {
                case Look.Extra.Freckles:
                    // The three freckles zigzag: 15, 19 and 15 degrees down, at 19, 25 and 31
                    // degrees aside.
                    for (int i = 0; i < 3; i++)
                        spot(-15 - i % 2 * 4, side * (19 + i * 6), 0.008f, 0xB5643C, Vector3.One * 1.2f);
                    break;
                case Look.Extra.Moustache:
                    var tip = new Vector3(0.165f, -0.055f, side * 0.115f);
                    b.capsule(new Vector3(0.188f, -0.068f, side * 0.03f), tip, 0.028f, 0.012f, look.hairColor);
                    break;
                case Look.Extra.Mask:
                    // Centred on the same direction as the eye and very flat, so the eye stands
                    // out in front of it.
                    spot(2, side * 25, 0.085f, look.hatTrim, new Vector3(0.09f, 0.85f, 1.05f));
                    break;
            }
        }
    }
}

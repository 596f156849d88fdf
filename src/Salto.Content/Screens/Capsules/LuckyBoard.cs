/*
 * Lays out the lucky board and hands its parts to a SweepstakeDisplay, which does the running. The
 * frame carries two drawings of the same lamps that take turns, the grid gets its cells from
 * buildCell as a template, and the pointer is a drawn ring of a cell's size. Nothing is kept here
 * after build returns: the times, steps and sounds of a spin are all set on the sweepstake.
 */
using Salto.Content.Art.Gameplay;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Economy.Loot;
using Salto.Economy.Lottery;
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;
using Salto.Interface.Animations;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Capsules;

/// <summary>Lays out the pointer sweepstake: nine prizes in a frame of lamps, and a running light.</summary>
static class LuckyBoard
{
    const float Cell = 136;
    const float Gap = 10;
    /// <summary>
    /// Three cells, two gaps and a margin of 33 on both sides: 408 + 20 + 66 = 494. The grid is
    /// inset by the same 33, so the two must change together.
    /// </summary>
    const float Side = 3 * Cell + 2 * Gap + 66;
    const int LampsPerSide = 9;

    public static void build(Widget place, SweepstakeDisplay sweepstake)
    {
        // The extra 8 in height is the lip below; the face leaves it out and so stays square, as
        // the lamps' rotation by quarter turns needs.
        var frame = place.plate(Tone.Violet.face, 40).edged().named("Board").sized(Side, Side + 8);
        (frame.lipHeight, frame.lipColor) = (8, Tone.Violet.lip);
        var face = frame.box("Face").stretched(new Insets(0, 0, 0, 8));
        face.plate(Color.hex(0x35228A), 26).stretched(25);
        // Both frames draw all the lamps but light opposite halves of them, so switching between
        // them makes the light seem to run.
        face.with(new UIAnimationSwitch { frames = [lamps(face, litPhase: 0), lamps(face, litPhase: 1)] });

        var grid = face.grid(Cell, Cell, Gap, columns: 3).stretched(33);
        sweepstake.containersDisplay = grid.sceneObject.add(new ContainersDisplay
        {
            itemGrid = grid.transform,
            containerDisplayPrototype = new Template("Prize", buildCell),
        });

        // A child of the face and not of the grid, which would otherwise lay it out as a tenth
        // cell. It comes after the grid so as to lie over the prizes.
        sweepstake.pointer = face.drawn("Pointer", paintPointer).sized(Cell, Cell).hidden().sceneObject;
        sweepstake.pointerStepAnimTime = 0.04f;
        sweepstake.pointerStopAnimTime = 0.35f;
        sweepstake.pointerStopAnimEasing = Easing.OutBack;
        sweepstake.waitUntilOpeningTime = 0.9f;
        sweepstake.spinStepAmount = new VariedValue(16, 6);
        (sweepstake.startSoundFx, sweepstake.stepSoundFx) = (SoundIds.Swoosh, SoundIds.Tick);
        sweepstake.lastStepSoundFx = SoundIds.MachineComplete;
    }

    static void buildCell(SceneObject root)
    {
        var cell = root.asWidget().plate(Palette.Cream, 20).stretched();
        (cell.lipHeight, cell.lipColor) = (5, Palette.CreamLip);
        // The commodity has a picture apart from the item's icon, and its value display sits on
        // that same picture and uses it as its icon.
        var commodity = cell.picture(null, 68).at(Anchor.Top, 0, -18);
        root.add(new ContainerDisplay
        {
            iconImage = cell.picture(null, 80).at(Anchor.Top, 0, -12),
            valueDisplay = commodity.sceneObject.add(new CommodityValueDisplay { iconImage = commodity }),
            productTitle = cell.label("", TextStyle.Body).acrossBottom(28, 12, 6),
        });
    }

    static UIAnimationSwitch.SwitchFrame lamps(Widget face, int litPhase) => new()
    {
        showtime = 0.4f,
        sceneObject = face.drawn("Lamps", (painter, rect) =>
        {
            for (var lamp = 0; lamp < 4 * LampsPerSide; lamp++)
            {
                // Runs from -199 to 199 along one side. Whole division then gives the side to turn
                // to: lamp 13 is number 4 on side 1, so it lies in the middle, turned by -90
                // degrees.
                var along = (lamp % LampsPerSide / (LampsPerSide - 1f) - 0.5f) * (Side - 96);
                var place = new Vector2(along, Side / 2 - 13).Rotate(lamp / LampsPerSide * -90);
                // With an odd number of lamps on a side the alternation carries on round the
                // corners: lamp 8 is even and its neighbour, lamp 9, is odd.
                if (lamp % 2 == litPhase)
                    painter.glow(place, 13, Palette.Sunshine);
                painter.disc(place, 6, lamp % 2 == litPhase ? Color.hex(0xFFFBD8) : Tone.Violet.lip);
            }
        }).sceneObject,
    };

    static void paintPointer(Painter painter, Rect rect)
    {
        const int StepsPerCorner = 7;
        const float Radius = 20;

        // Seven points for each of four corners and one more that closes the ring.
        var ring = new Vector2[4 * StepsPerCorner + 1];
        for (var point = 0; point < ring.Length; point++)
        {
            // The modulo sends the last point, 28, back to 0, so the outline ends where it began.
            // Point 9 is step 2 of corner 1.
            var (corner, step) = Math.DivRem(point % (ring.Length - 1), StepsPerCorner);
            // Steps 0 to 6 cover a quarter circle in 15 degree parts; dividing by one less than
            // the count makes the last step reach 90. The straight sides come from joining one
            // corner's last point to the next one's first.
            var onArc = MathfExt.getNormalOfAngle(90f * step / (StepsPerCorner - 1)) * Radius;
            ring[point] = (new Vector2(Cell / 2 - Radius) + onArc).Rotate(90 * corner);
        }

        painter.box(rect, Radius, Palette.Sunshine.withAlpha(0.3f));
        // The dark stroke is 15 wide and the yellow one over it 9, which leaves an edge of 3 on
        // both sides.
        painter.stroke(ring, [.. ring.Select(_ => 15f)], Palette.Ink);
        painter.stroke(ring, [.. ring.Select(_ => 9f)], Palette.Sunshine);
    }
}

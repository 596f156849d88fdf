/*
 * Saves a row of ten pictures for each state of the move graph, taken from the first floor routine
 * that plays it. A routine is first rehearsed to record the move of every frame, then performed
 * again for each new move while film takes pictures in the frames found. This relies on a routine
 * repeating exactly. States that no routine reaches end in an exception, after the other sheets
 * are saved.
 */
using Salto.Content.Characters.Moves;
using Salto.Lab.Practice;
using Salto.Platform.Drawing.Textures;

namespace Salto.Lab.Pictures;

/// <summary>A contact sheet of each of the figure's clips, as the physical ragdoll plays it.</summary>
internal static class ClipSheets
{
    private const int PicturesPerClip = 10;
    private const int LongestClipFrames = 100;

    public static void shoot(Photographer photographer)
    {
        var missing = MoveGraph.shared.states.Select(state => state.name).ToHashSet();
        foreach (var routine in FloorRoutine.all())
        {
            // A run repeats exactly, so a rehearsal tells in which frames each clip plays.
            var moves = new List<string>();
            perform(routine, practice => moves.Add(practice.move));
            // Remove returns true for a move still missing and strikes it off in the same step, so
            // later routines do not film it again.
            foreach (string move in moves.Distinct().Where(missing.Remove).ToList())
            {
                int first = moves.IndexOf(move);
                // Counts the first unbroken stretch of the move, up to the limit; later returns to
                // the same move are left out.
                int frames = moves.Skip(first).TakeWhile(other => other == move).Take(LongestClipFrames).Count();
                photographer.saveRow($"clip-{move.Replace(' ', '-')}", film(photographer, routine, first, frames));
            }
        }

        if (missing.Count > 0)
            throw new InvalidOperationException($"No routine plays {string.Join(", ", missing)}.");
    }

    private static List<Texture> film(Photographer photographer, FloorRoutine routine, int first, int frames)
    {
        var pictures = new List<Texture>();
        // The studio is set up in the first frame, when the practice scene exists to hold it.
        Transform? aim = null;
        int frame = 0;
        perform(routine, practice =>
        {
            if (aim == null)
            {
                practice.app.resize(190, 230);
                aim = FigureSheets.studio(distance: 6.6f);
            }

            // Spreads the pictures from the first frame to the last. A clip of 100 frames from
            // frame 30 is taken at 30, 41, 52 and so on up to 129.
            int due = first + pictures.Count * (frames - 1) / (PicturesPerClip - 1);
            if (frame++ < due || pictures.Count == PicturesPerClip)
                return;

            var hips = practice.body.transform.position;
            // The aim follows the hips but stays at 1.1 or higher, so a figure lying down does not
            // draw the view into the floor.
            aim.position = hips with { Y = MathF.Max(hips.Y + 0.1f, 1.1f) };
            pictures.Add(photographer.look(practice));
        });
        return pictures;
    }

    private static void perform(FloorRoutine routine, Action<PracticeFloor> afterFrame)
    {
        using var practice = new PracticeFloor(routine.exercise);
        practice.afterFrame = () => afterFrame(practice);
        routine.perform(practice);
    }
}

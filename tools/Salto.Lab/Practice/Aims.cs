using System.Globalization;
using Salto.Character.Control;
using Salto.Content.Characters.Rig;
using Salto.Game.Gameplay;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Playtests;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Practice;

/// <summary>
/// For <c>releases --aim</c>: where the first jump of a location goes when the key is let go as the arrow shows an
/// angle, on its way out and on its way back, against what the arrow showed.
/// </summary>
public static class Aims
{
    /// <summary>Angles between the ends of the sweep that are tried, ends excluded.</summary>
    const int Angles = 7;

    /// <summary>Steps from the feet leaving the ground to the tuck, as the autopilot tucks.</summary>
    const int QuickTuck = 9;

    /// <param name="shown">Degrees from upright that the arrow showed in the last frame before the release.</param>
    /// <param name="recorded">Degrees from upright of the direction that the take-off took from the arrow.</param>
    /// <param name="flown">Degrees from upright of the figure's flight once the push of the take-off ended.</param>
    /// <param name="carry">
    /// Metres from the launch, in the way that it flips, to where the figure's centre came down to the height over the
    /// mat at which it had stood.
    /// </param>
    /// <param name="fromMat">The same from the mat's centre.</param>
    /// <param name="passed">The jump was judged landed with the tuck of the winning script.</param>
    public sealed record Shot(float shown, float recorded, float flown, float carry, float fromMat, bool passed);

    /// <summary>
    /// Frames a second of a machine so busy that the game's clock falls behind, besides the playtest's rates.
    /// </summary>
    public const int LoadedRate = 12;

    /// <summary>Lines for one jump of a location at one frame rate, the jumps before it played as recorded.</summary>
    /// <param name="jump">1 for the first.</param>
    public static IEnumerable<string> lines(string id, int jump, int framesPerSecond)
    {
        using var rehearsal = new Rehearsal(id);
        rehearsal.game.frameSeconds = 1.0 / framesPerSecond;
        var script = WinningScripts.of(id);
        if (jump > script.Count)
            yield break;

        rehearsal.restart();
        rehearsal.pilot.play(script.Take(jump - 1));
        rehearsal.game.runUntil(isStanding, 5);
        var character = Autopilot.character;
        var name = FormattableString.Invariant($"{id} jump {jump} at {framesPerSecond} fps");
        if (character.takeoffType == CharacterController.TakeoffType.Running)
        {
            yield return $"{name}: a run-up, aimed by its length";
            yield break;
        }

        var back = character.takeoffType == CharacterController.TakeoffType.StandingBackflip;
        var (steep, flat) = AimSweep.ends(back);
        var (outs, backs) = (new List<Shot>(), new List<Shot>());
        for (var index = 1; index <= Angles; index++)
        {
            var angle = steep + (flat - steep) * index / (Angles + 1);
            var outward = shoot(rehearsal, script.Take(jump), angle, outward: true);
            var inward = shoot(rehearsal, script.Take(jump), angle, outward: false);
            outs.AddRange(outward is { } o ? [o] : []);
            backs.AddRange(inward is { } i ? [i] : []);
            yield return FormattableString.Invariant(
                $"{name}, arrow {angle:0}°: out {describe(outward)}; back {describe(inward)}");
        }

        yield return $"{name}: taken less shown, out {range(outs, lag)}, back {range(backs, lag)}; "
            + $"flown less taken {range([.. outs, .. backs], shot => shot.flown - shot.recorded)}; "
            + $"carry out less back at one shown angle {range(apart(outs, backs), metres => metres, "0.00", " m")}";

        static float lag(Shot shot) => shot.recorded - shot.shown;
    }

    /// <summary>For each release on the way out, how much further it carried than one on the way back would.</summary>
    /// <remarks>Between the angles tried on the way back, the carry is taken to change evenly.</remarks>
    static List<float> apart(List<Shot> outs, List<Shot> backs)
    {
        var sorted = backs.OrderBy(shot => shot.shown).ToList();
        return [.. outs.SelectMany(shot => sorted.Zip(sorted.Skip(1))
            .Where(pair => pair.First.shown <= shot.shown && shot.shown <= pair.Second.shown
                && pair.Second.shown > pair.First.shown)
            .Take(1)
            .Select(pair => shot.carry - float.Lerp(pair.First.carry, pair.Second.carry,
                (shot.shown - pair.First.shown) / (pair.Second.shown - pair.First.shown))))];
    }

    static string range<T>(IEnumerable<T> items, Func<T, float> of, string format = "+0.0;-0.0;0.0", string unit = "°")
    {
        // A carry is unknown where the figure never came back down to the height over the mat, as on a higher ledge.
        var values = items.Select(of).Where(float.IsFinite).ToList();
        string written(float value) => value.ToString(format, CultureInfo.InvariantCulture) + unit;
        return values.Count == 0 ? "none" : $"{written(values.Min())} to {written(values.Max())}";
    }

    static bool isStanding() => GameManager.i.inGame && !GameManager.i.modeManagerSinglePlayer.restarting
        && LevelDetails.i.currentCharacterController is { controls.block: false, landing: false, rolling: false };

    static string describe(Shot? shot) => shot is not { } s
        ? "no take-off"
        : FormattableString.Invariant(
            $"shown {s.shown:0.0}°, taken {s.recorded:0.0}°, flew {s.flown:0.0}°, carried {s.carry:0.00} m, ")
        + FormattableString.Invariant(
            $"{s.fromMat:+0.00;-0.00} m from the mat's centre, {(s.passed ? "landed" : "failed")}");

    /// <summary>Plays up to a jump of a fresh run, and lets go as the arrow shows the angle on one pass.</summary>
    /// <param name="script">The timings of the jumps up to this one, whose tuck is taken.</param>
    public static Shot? shoot(Rehearsal rehearsal, IEnumerable<JumpTiming> script, float angle, bool outward)
    {
        var game = rehearsal.game;
        var rules = GameManager.i.modeManagerSinglePlayer;
        rehearsal.restart();
        var timings = script.ToList();
        if (!rehearsal.pilot.play(timings[..^1]))
            return null;

        var (jump, tuck) = (rules.currentJump, timings[^1].tuck);
        game.runUntil(isStanding, 5);
        game.run(10);
        var character = Autopilot.character;
        var target = LevelDetails.i.runManager.currentCheckPoint!;
        var back = character.takeoffType == CharacterController.TakeoffType.StandingBackflip;
        var arrow = back ? character.arrowObjectBackflip : character.arrowObjectFrontflip;
        var standing = character.muscleRoot.getAverageWorldCenterOfMass().Y - character.currentBalanceCenter.Y;
        game.input.press(Key.Space);

        // Out: the arrow flattens until the angle is reached. Back: past the flat end, it steepens again to it.
        var passedFlat = false;
        var last = float.NaN;
        var shown = float.NaN;
        var reached = game.runUntil(() =>
        {
            if (!arrow.activeInHierarchy)
                return false;

            shown = AimSweep.shown(arrow.transform.up.xy(), back);
            passedFlat |= !float.IsNaN(last) && shown < last;
            last = shown;
            return outward ? shown >= angle : passedFlat && shown <= angle;
        }, 5);
        if (!reached)
            return null;

        game.input.release(Key.Space);
        if (!game.runUntil(() => !character.attached || rules.failed, 3) || rules.failed)
            return null;

        var recorded = AimSweep.shown(character.jumpDirection, back);
        var sync = back ? character.jumpVelocitySyncBackflip : character.jumpVelocitySync;
        game.runUntil(() => !sync.applying, 2);

        // The figure's centre has fallen freely since the push ended, a step or a frame ago.
        var velocity = character.muscleRoot.getAverageVelocity()
            - World2D.gravity * (Clock.time - (sync.applyStartTime + sync.applyTime));
        var flown = AimSweep.shown(Vector2.Normalize(velocity), back);

        // The centre of the figure flies freely once the push has ended, however it tucks: where it comes back
        // down to the height at which it stood, over the mat, is where the take-off sent it.
        var body = character.muscleRoot;
        var level = target.transform.position.Y + standing;
        var launchedAt = character.lastLaunchPosition.X;
        var centre = body.getAverageWorldCenterOfMass();
        var down = float.NaN;
        var (held, tucked) = (false, false);
        game.runUntil(() =>
        {
            var steps = (Clock.time - character.lastLaunchTime) / Clock.physicsStep;
            if (!tucked && steps >= QuickTuck)
            {
                game.input.press(Key.Space);
                (held, tucked) = (true, true);
            }
            else if (held && steps >= QuickTuck + tuck)
            {
                game.input.release(Key.Space);
                held = false;
            }

            var now = body.getAverageWorldCenterOfMass();
            if (float.IsNaN(down) && now.Y < level && centre.Y >= level && now.Y < centre.Y)
                down = float.Lerp(centre.X, now.X, (centre.Y - level) / (centre.Y - now.Y));
            centre = now;
            return rules.failed || rules.currentJump > jump || !GameManager.i.inGame;
        }, 20);
        if (held)
            game.input.release(Key.Space);

        var sign = back ? -1 : 1;
        var passed = !rules.failed && rules.currentJump > jump;
        return new Shot(shown, recorded, flown, sign * (down - launchedAt), sign * (down - target.transform.position.X),
            passed);
    }
}

/// <summary>What the arrow shows, in degrees from upright towards the way that the jump goes.</summary>
public static class AimSweep
{
    public static (float steep, float flat) ends(bool back) => back
        ? (TakeoffArrow.SteepestBack, TakeoffArrow.FlattestBack)
        : (TakeoffArrow.Steepest, TakeoffArrow.Flattest);

    public static float shown(Vector2 up, bool back) =>
        MathF.Atan2(back ? -up.X : up.X, up.Y) * 180 / MathF.PI;
}

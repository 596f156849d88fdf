using Salto.Interface.Messages;
using Salto.Lab.Playtests;

namespace Salto.Tests.Journeys;

/// <summary>The playtest's autopilot must time a jump alike at any frame rate, and choose timings that hold.</summary>
public class AutopilotJourneys
{
    const string RunUps = "location_harbour_3";

    [Fact]
    public void aRunUpTakesOffFromTheSameSpotAtAnyFrameRate()
    {
        var atStepRate = takeOffSpot(JumpTiming.StepSeconds);
        Assert.All([1.0 / 60, 1.0 / 144], frame => Assert.Equal(atStepRate, takeOffSpot(frame), 0.01f));

        // Frames 1.5 steps apart cannot let go on every step, so it may be one step of the run further.
        Assert.Equal(atStepRate, takeOffSpot(1.0 / 30), 0.08f);
    }

    [Fact]
    public void aReleaseIsChosenAndAimedWhereTheMostShakenTriesLand()
    {
        using var rehearsal = new Rehearsal(RunUps, sideBySide: 3);
        var search = new JumpSearch(rehearsal, []);
        var chosen = search.center(WinningScripts.of(RunUps)[0] with { tuck = 20 });

        var release = search.measure(chosen).release;
        var missed = Enumerable.Sequence(release.first, release.last, 1)
            .Select(tuck => search.shake(chosen with { tuck = tuck }).missed).ToList();
        Assert.Equal(missed.Min(), search.shake(chosen).missed);
        Assert.InRange(chosen.tuck, release.first + 2, release.last - 2);

        // A run-up's flip turns on by a share that sways once let go: aimed at the middle release's own turn, near the
        // low end of the turns that land, one shake more comes down short. The aim is the middle of those turns.
        var plan = search.plan(chosen);
        var turns = Enumerable.Sequence(release.first, release.last, 1)
            .SelectMany(tuck => search.shake(chosen with { tuck = tuck }).all)
            .Where(each => each.passed && each.learned is not null)
            .Select(each => each.learned!.Value.landingTurn).ToList();
        var third = (turns.Max() - turns.Min()) / 3;
        Assert.Equal(chosen, plan.timing);
        Assert.InRange(plan.release!.Value.landingTurn, turns.Min() + third, turns.Max() - third);
    }

    [Fact]
    public void anAimedReleaseLetsGoOnlyWhereTheShakenTriesLanded()
    {
        // An aim that is never reached would let go at the end of its reach, past the one release that landed.
        var timing = WinningScripts.of(RunUps)[0];
        var never = new FlightAim(landingTurn: float.MaxValue, landingHeight: 1, openShare: 0.2f);
        string jump(bool aimed)
        {
            using var rehearsal = new Rehearsal(RunUps);
            rehearsal.restart();
            var result = aimed
                ? rehearsal.pilot.jump(timing, never, releases: new StepWindow(timing.tuck, timing.tuck))
                : rehearsal.pilot.jump(timing);
            return FormattableString.Invariant($"{result.passed} {result.offset} {result.upright}");
        }

        Assert.Equal(jump(aimed: false), jump(aimed: true));
    }

    [Theory]
    [InlineData("19", 19, true)] // A number is that many landings in a row, x a miss.
    [InlineData("x 19", 20, true)]
    [InlineData("10 x 9", 20, true)]
    [InlineData("x x", 2, false)]
    [InlineData("18 x x", 20, false)]
    [InlineData("5 x 3 x", 10, false)]
    public void aStepCountsIntoAWindowWhenItLands19Of20ShakenTriesAndTheTriesStopOnceThatIsPlain(
        string tries, int made, bool counts)
    {
        var shaken = new ShakenTries();
        var landings = tries.Split(' ')
            .SelectMany(part => part == "x" ? [false] : Enumerable.Repeat(true, int.Parse(part)))
            .Concat(Enumerable.Repeat(true, ShakenTries.Tries));
        foreach (var passed in landings.TakeWhile(_ => shaken.left > 0))
            shaken.add(new JumpResult { passed = passed });

        Assert.Equal((made, counts), (shaken.all.Count, shaken.counts));
    }

    [Fact]
    public void triesMadeSideBySideComeOutTheSameWhateverTheMachine()
    {
        // At the edge of the window, where a shake decides, so that any difference in what each game played shows.
        var edge = WinningScripts.of(RunUps)[0] with { tuck = 30 };
        List<string> shake()
        {
            using var rehearsal = new Rehearsal(RunUps, sideBySide: 3);
            return [.. rehearsal.shake([], edge).all.Select(each => each.describeMiss())];
        }

        Assert.Equal(shake(), shake());
    }

    [Fact]
    public void aRehearsalAtALowFrameRateTurnsDownTheOfferOfLowDetailBeforeItStartsTheNextRun()
    {
        using var rehearsal = new Rehearsal(RunUps);
        rehearsal.game.frameSeconds = 1.0 / 30;
        var first = WinningScripts.of(RunUps)[0];

        // A jump let go at once is lost at once, and the offer comes while it is still deaf to keys.
        Assert.False(rehearsal.attempt([], first with { tuck = 1 }).passed);
        rehearsal.restart();
        Assert.False(MessageBox.i.isOpen());

        var next = rehearsal.pilot.jump(first);
        Assert.True(next.passed, next.describeMiss());
    }

    [Theory]
    [InlineData(3.5f, 20, 20)] // From where it was rehearsed, the rehearsed hold stays.
    [InlineData(3.9f, 20, 28)] // Further off: a longer hold, found between the rehearsed ones.
    [InlineData(3.0f, 20, 10)] // Nearer: a shorter one.
    [InlineData(6.0f, 20, 35)] // Out of reach: the hold that comes nearest.
    [InlineData(4.4f, 46, 37)] // Two holds carry as far: the one nearer the rehearsed hold.
    public void aStandingTakeOffIsHeldByWhereTheFigureStands(float standing, int rehearsed, int expected)
    {
        var aim = new TakeOffAim([(10, -3.0f), (20, -3.5f), (30, -4.0f), (35, -4.5f), (40, -4.25f), (50, -4.0f)]);
        Assert.Equal(expected, aim.holdFrom(rehearsed, standing));
    }

    [Fact]
    public void aReleaseIsLearnedFromAPlainArcAndAimsAtTheTurnThatLanded()
    {
        using var rehearsal = new Rehearsal(RunUps);
        rehearsal.restart();

        // Hips 3 m above their landing height and at rest fall like a stone: the square root of 6 / 9.81 s.
        var released = new Flight(turn: 270, spin: 10, height: 4, climb: 0);
        Assert.Equal(MathF.Sqrt(6 / 9.81f) / 0.02f, released.stepsUntil(1), 0.01f);

        var landed = new Flight(turn: 350, spin: 1, height: 1, climb: -0.15f);
        var aim = FlightAim.learn(released, landed, stepsLeft: 42)!.Value;
        Assert.Equal(350, aim.landingTurnIfReleased(released), 0.01f);

        // Spinning faster, or with longer to fall, it must let go sooner.
        Assert.True(aim.landingTurnIfReleased(released with { spin = 11 }) > aim.landingTurn);
        Assert.True(aim.landingTurnIfReleased(released with { height = 4.5f }) > aim.landingTurn);

        // A bounce on the way doubles the flight, and a flight that turned on once let go was no tuck: no lesson.
        Assert.Null(FlightAim.learn(released, landed, stepsLeft: 80));
        Assert.Null(FlightAim.learn(released, landed with { turn = 700 }, stepsLeft: 42));
    }

    [Fact]
    public void theSpinIsSeenOverSeveralStepsSoThatASwayOfTheHipsDoesNotTimeTheRelease()
    {
        // Hips that turn 10 degrees a step on the whole, while the arms shake their spin 300 degrees a second either way.
        var watch = new SpinWatch();
        static float swayAt(int step) => step % 2 == 0 ? 300 : -300;
        Assert.Equal((500 + swayAt(0)) * Clock.physicsStep, watch.perStep(0, 0, 500 + swayAt(0)), 0.01f);
        for (var step = 1; step <= 12; step++)
        {
            var rotation = 10 * step + swayAt(step) * Clock.physicsStep;
            var seen = watch.perStep(step, rotation, 500 + swayAt(step));
            if (step >= SpinWatch.Steps)
                Assert.InRange(seen, 8.4f, 11.6f);
        }

        // Seen again at the same step, the newer turn counts; once on the ground it starts afresh.
        Assert.Equal(watch.perStep(12, 125, 0), (125 - (80 + swayAt(8) * Clock.physicsStep)) / 4, 0.01f);
        watch.clear();
        Assert.Equal(1, watch.perStep(13, 130, 50), 0.01f);
    }

    [Fact]
    public void aFigureWithHalfItsJumpPowerLosesTheFirstLocationAtEveryRate()
    {
        var plan = WinningScripts.of(Visits.locationIds[0]).Select(timing => new JumpPlan(timing)).ToList();
        Assert.All(Playtest.FrameRates, rate =>
        {
            using var campaign = new Campaign(rate, seed: 1, jumpPower: 0.5f);
            Assert.False(campaign.beat(Visits.locationIds[0], plan));
            Assert.Equal(0.5f, Autopilot.character.leveledValueJumpPower, 0.001f);
        });
    }

    static float takeOffSpot(double frameSeconds)
    {
        using var rehearsal = new Rehearsal(RunUps);
        rehearsal.game.frameSeconds = frameSeconds;
        rehearsal.restart();
        rehearsal.pilot.takeOff(WinningScripts.of(RunUps)[0].hold);
        return Autopilot.character.lastLaunchPosition.X;
    }
}

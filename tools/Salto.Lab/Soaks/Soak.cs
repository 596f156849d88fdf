using Salto.Lab.Sessions;

namespace Salto.Lab.Soaks;

/// <summary>A random player on a machine where things go wrong. The same seed gives the same soak.</summary>
public sealed class Soak : IDisposable
{
    const string FullSettings = """
        { "storeUrl": "https://example.com/store", "homePageUrl": "https://example.com", "requireAgreement": true }
        """;

    readonly Diary diary;
    readonly RandomGenerator dice;
    readonly RandomPlayer player;
    readonly Errands errands;
    readonly Mishaps mishaps;

    /// <param name="seed">An odd one also switches on what settings.json can add.</param>
    /// <param name="diary">Takes the findings.</param>
    public Soak(long seed, Diary diary)
    {
        this.diary = diary;
        dice = new RandomGenerator(seed);
        var outages = new Outages();
        game = new GameSession(
            seed,
            skipSplash: seed % 3 != 0,
            settings: seed % 2 != 0 ? FullSettings : null,
            prepare: session => FlakyServices.install(session.app, outages, coverage),
            adjustSetup: setup => setup with { log = read, files = new FlakyFiles(setup.files, outages) });
        game.afterFrame = watch;

        player = new RandomPlayer(game, dice, diary);
        hangCheck = new HangCheck(game, player, diary);
        errands = new Errands(game, dice, diary, coverage, hangCheck);
        restarts = new Restarts(game, diary, outages);
        mishaps = new Mishaps(game, dice, diary, coverage, outages, restarts);
    }

    public Coverage coverage { get; } = new();

    internal GameSession game { get; }

    internal HangCheck hangCheck { get; }

    internal Restarts restarts { get; }

    public void play(double seconds, bool withReset = true)
    {
        var end = diary.seconds + seconds;
        while (diary.seconds < end)
        {
            // Late, so that there is something to lose, and time to play on afterwards.
            player.mayReset = withReset && end - diary.seconds < seconds / 10;
            roam(dice.pick(3, 6, 12, 25, 60));

            // Every stretch of play ends with the proof that it has led to no dead end.
            if (!hangCheck.finishRun() || !hangCheck.goHome())
                restarts.quit(TimeSpan.Zero);
            else if (player.mayReset && !coverage.hasSeen("events", "InitializeGame"))
                errands.reset();
            else if (dice.value < 0.55f)
                player.revisit();
            else
                errands.play();
        }

        restarts.quit(TimeSpan.Zero);
    }

    public void Dispose() => game.Dispose();

    void watch()
    {
        diary.seconds += Clock.realDeltaTime;

        // Saves are written on another thread, whose timing no seed could repeat.
        game.app.preferences.waitForWrite();
        if (Clock.frameCount % 8 == 0)
            coverage.look();
    }

    void roam(double seconds)
    {
        for (var end = diary.seconds + seconds; diary.seconds < end;)
        {
            if (dice.value < 0.06f)
                mishaps.strike();
            else
                player.act();
        }
    }

    // The game may log an outage that it has dealt with; an exception that got away is never in order.
    void read(LogLevel level, string line)
    {
        var gotAway = line.StartsWith("Exception in", StringComparison.Ordinal);
        if (level == LogLevel.Error && (gotAway || !line.Contains(Outages.Reason)))
            diary.report(Finding.Error, line);
    }
}

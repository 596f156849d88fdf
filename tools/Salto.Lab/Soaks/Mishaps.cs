/*
 * Applies one random disturbance at a time to the running game, from odd frames and clock changes
 * to outages, coins and restarts. Each call of strike chooses one with the given dice, notes it
 * and runs it. Outages are state on the shared outages object, which the flaky services and files
 * read; they add up over several strikes until endOutages clears them. Ad outages must also be
 * copied to HouseAds.
 */
using Salto.Economy.Currencies;
using Salto.Lab.Sessions;
using Salto.Providers.Ads;
using Salto.Services.Privacy;

namespace Salto.Lab.Soaks;

/// <summary>All that happens to a game other than input.</summary>
sealed class Mishaps(
    GameSession game, RandomGenerator dice, Diary diary, Coverage coverage, Outages outages, Restarts restarts)
{
    public void strike()
    {
        // Quit and kill share the last of twelve entries; the draw between them is made on every
        // strike, whichever entry is then picked.
        var (name, mishap) = dice.pick<(string, Action)>(
            ("long frame", () => game.advance(dice.pick(0.1, 0.4, 2, 8))),
            ("empty frame", () => game.advance(0)),
            ("frame rate", () => game.frameSeconds = 1.0 / dice.pick(20, 30, 60, 60, 60, 144)),
            ("resize", resize),
            ("pause", pause),
            ("clock jump", jumpClock),
            ("outage", startOutage),
            ("outage over", endOutages),
            ("outage over", endOutages),
            ("country", answerCountry),
            ("windfall", () => Commodities.i?["Coins"]?.add(dice.pick(50, 400, 2000), false, false)),
            dice.value < 0.5f ? ("quit", () => restarts.quit(timeAway())) : ("kill", () => restarts.kill(timeAway())));
        // Noted before it runs, so that a finding it causes is printed with this step leading up
        // to it.
        diary.note(name);
        coverage.note("mishaps", name);
        mishap();
    }

    void resize()
    {
        var (width, height) = dice.pick((540, 960), (405, 720), (1080, 2340), (1920, 1080), (800, 800), (200, 900));
        game.app.resize(1, 1);
        game.run(dice.range(0, 2));
        game.app.resize(width, height);
    }

    void pause()
    {
        game.app.setPaused(true);
        game.clock.advance(timeAway());
        game.app.setPaused(false);
    }

    void jumpClock()
    {
        // Unlike a pause, this can also turn the clock back: 70 minutes away may become minus 70.
        game.clock.utcNow += timeAway() * dice.pick(-1, 1);
        game.clock.zoneOffset = TimeSpan.FromHours(dice.range(-11, 13));
    }

    void startOutage()
    {
        dice.pick<Action>(
            () => outages.services = true,
            () => outages.network = true,
            () => outages.disk = true,
            () => outages.ads = HouseAdBehaviour.Failing,
            () => outages.ads = HouseAdBehaviour.Unavailable)();
        HouseAds.current.behaviour = outages.ads;
    }

    void endOutages()
    {
        // The record in hasWriteFailed is left as it is.
        outages.services = outages.network = outages.disk = false;
        HouseAds.current.behaviour = outages.ads = HouseAdBehaviour.Normal;
    }

    // Given here and not by a server, whose timing no seed could repeat.
    void answerCountry()
    {
        var (code, region) = dice.pick(("DE", ""), ("US", "CA"), ("NZ", ""), ("", ""));
        foreach (var detector in SceneObject.findAll<CountryDetector>())
        {
            if (code == "")
                detector.countryDetectionFailedCallback?.Invoke();
            else
                detector.countryDetectionCallback?.Invoke(code, region);
        }
    }

    /// <summary>
    /// Three of the eight entries are no time at all; the others run from 6 seconds through 25
    /// hours to 40 days.
    /// </summary>
    TimeSpan timeAway() => TimeSpan.FromMinutes(dice.pick(0, 0, 0, 0.1, 7, 70, 25 * 60, 40 * 24 * 60));
}

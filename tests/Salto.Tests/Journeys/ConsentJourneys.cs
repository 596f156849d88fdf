/*
 * Checks where the player is asked for consent and what the ad providers and attribution receive
 * before and after the answer. A loopback server plays the geolocation service, so a test picks
 * the place by the text it serves. startIn returns once detection has succeeded or failed, and
 * only then do the tests look for the prompt. providersGot reads the values the providers hold,
 * while attributionRecords sends an event to see whether it is recorded. Sessions end with their
 * test method, before Dispose closes the server they talk to.
 */
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Providers.Ads;
using Salto.Providers.Ads;
using Salto.Services.Privacy;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

public sealed class ConsentJourneys : IDisposable
{
    const string Germany = """{ "countryCode": "DE", "regionName": "Bavaria" }""";
    const string California = """{ "countryCode": "US", "regionName": "California" }""";
    const string Texas = """{ "countryCode": "US", "regionName": "Texas" }""";
    const string Prompt = "Your privacy";
    const string AgeBox = "Choice";

    readonly LoopbackServer server = new();

    /// <summary>
    /// In the US privacy string, the third character is the opt-out from sale: "1YNY" means not
    /// opted out, "1YYY" opted out, and "1---" that the law does not apply.
    /// </summary>
    static (bool? gdpr, string? usPrivacy, bool restricted) providersGot
    {
        get
        {
            var mediation = (HouseAdMediation)App.provider<IAdMediation>()!;
            var inGame = (HouseInGameAds)App.provider<IInGameAds>()!;
            return (mediation.gdprConsent, mediation.usPrivacyString, inGame.userDataRestricted);
        }
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The taps are a comma-separated list carried out in order. In California, Allow without the
    /// age box still counts as a refusal for the providers, though the GDPR value becomes true.
    /// </summary>
    [Theory]
    [InlineData(Germany, "Allow", true, "1---", false)]
    [InlineData(Germany, "Don't allow", false, "1---", true)]
    [InlineData(California, AgeBox + ",Allow", true, "1YNY", false)]
    [InlineData(California, "Allow", true, "1YYY", true)]
    [InlineData(California, AgeBox + ",Don't allow", true, "1YYY", true)]
    public void whereALawAppliesThePlayerIsAskedOnceAndTheAnswerHolds(
        string location, string taps, bool gdpr, string usPrivacy, bool refused)
    {
        using var game = startIn(location);
        game.waitFor(Prompt);
        Assert.Equal(location == California, game.sees(AgeBox));
        // Until the player answers, the strictest values hold in both places, and attribution
        // records nothing.
        Assert.Equal(location == Germany ? (false, "1---", true) : (true, "1NNY", true), providersGot);
        Assert.False(attributionRecords());

        foreach (var target in taps.Split(','))
            game.tap(target);
        Assert.Equal((gdpr, usPrivacy, refused), providersGot);
        Assert.Equal(!refused, attributionRecords());

        // With the server silent after the restart, the values can come only from the stored
        // answer.
        server.neverAnswer("/json");
        game.restart();
        game.runFor(1);
        Assert.False(game.sees(Prompt));
        Assert.Equal((gdpr, usPrivacy, refused), providersGot);
        Assert.Equal(!refused, attributionRecords());
        // Stricter than the probe above: after a refusal the list must be wholly empty, not just
        // stop growing.
        Assert.Equal(refused, Recorded.attributionNames.Count == 0);
    }

    [Theory]
    [InlineData(Texas)]
    [InlineData("""{ "countryCode": { "not": "a text" } }""")]
    [InlineData("<html>nonsense</html>")]
    [InlineData("")]
    public void elsewhereOrWithNoUsableAnswerNobodyIsAsked(string answer)
    {
        using var game = startIn(answer);
        game.runFor(1);

        Assert.False(game.sees(Prompt));
        // Another state, a wrongly shaped answer, a page of HTML and an empty reply all end in the
        // same unrestricted values.
        Assert.Equal((true, "1---", false), providersGot);
        Assert.True(attributionRecords());
    }

    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(true, 11)]
    public void detectionFailsAtOnceWithoutAnAddressAndInTimeWithASilentServer(bool hasAddress, double withinSeconds)
    {
        using var game = new GameSession(settings: hasAddress ? settingsFor(server.neverAnswer("/json")) : null);
        var failed = false;
        // Attached once the session exists, so the failure has to be raised later than the
        // constructor, even without an address.
        PrivacyManager.i.countryDetector.countryDetectionFailedCallback += () => failed = true;

        game.waitUntil(() => failed, withinSeconds);

        Assert.False(game.sees(Prompt));
    }

    [Fact]
    public void dismissingThePromptIsNoConsent()
    {
        using var game = startIn(Germany);
        game.waitFor(Prompt);

        MessageBox.i.OnCancelPressed();

        // These are the values from before any answer, so closing the prompt counts as no choice.
        Assert.Equal((false, "1---", true), providersGot);
    }

    [Fact]
    public void theSettingsSwitchChangesOnlyThroughThePromptAndStopsAttribution()
    {
        const string Switch = "Tailored ads/Switch";
        using var game = startIn(Germany);
        game.tap("Allow");
        game.tap("Settings");

        game.tap(Switch);
        // Tapping the switch only brings up the prompt; its state stays on until the player has
        // answered.
        Assert.True(PrivacyManager.i.revokeTargettedAdsButton!.state);
        game.tap("Don't allow");

        Assert.Equal("OFF", game.textOf(Switch));
        Assert.Equal((false, "1---", true), providersGot);
        Assert.False(attributionRecords());
    }

    [Fact]
    public void aRequiredAgreementComesAtEveryStartUntilItIsAccepted()
    {
        using var game = new GameSession(settings: """{ "requireAgreement": true }""");
        // Reads the privacy text and closes it without agreeing, so the next start must ask again.
        game.tap("Privacy");
        game.tap("OK");

        game.restart();
        game.tap("I agree");

        game.restart();
        game.runFor(1);
        Assert.False(game.sees("Terms of use"));
    }

    [Fact]
    public void escapeLeavesTheTermsToAgreeToButClosesTheOnesReadAgainWithoutOpeningMore()
    {
        // Words from the notice's text, by which reads can tell whether Escape has opened it.
        const string Notice = "kept in a folder";
        using var game = new GameSession(settings: """{ "requireAgreement": true }""");
        game.waitFor("I agree");
        game.runFor(0.5);
        game.press(Key.Escape);
        game.runFor(0.5);
        Assert.True(game.sees("I agree") && !game.reads(Notice));

        game.tap("I agree");
        game.tap("Settings");
        game.tap("Terms and privacy/Read");
        game.waitFor("I agree");
        game.runFor(0.5);
        game.press(Key.Escape);
        game.runFor(0.5);
        Assert.False(game.sees("I agree") || game.reads(Notice));
        // Only the terms may close: the settings row behind them must still be in view.
        Assert.True(game.sees("Terms and privacy/Read"));
    }

    GameSession startIn(string answer)
    {
        var game = new GameSession(settings: settingsFor(server.serve("/json", answer)));
        var answered = false;
        // Either outcome ends the wait, since unusable answers arrive through the failure
        // callback.
        PrivacyManager.i.countryDetector.countryDetectionCallback += (_, _) => answered = true;
        PrivacyManager.i.countryDetector.countryDetectionFailedCallback += () => answered = true;
        game.waitForWeb(() => answered);
        return game;
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only the double ones insert the url.
    /// </summary>
    static string settingsFor(string url) => $$"""{ "geolocationUrl": "{{url}}?key=hush" }""";

    /// <summary>
    /// The probe leaves a record of its own whenever recording is allowed, so it compares counts
    /// rather than looking for an empty list.
    /// </summary>
    static bool attributionRecords()
    {
        var before = Recorded.attributionNames.Count;
        Attribution.i.markCoinStoreOpen();
        return Recorded.attributionNames.Count > before;
    }
}

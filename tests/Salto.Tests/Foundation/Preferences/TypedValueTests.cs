/*
 * Checks how typed values convert, when a preference handle reaches storage, and what survives a
 * restart or a wipe. The first two tests work on parameter objects alone. The others start their
 * own TestApp and read storage back, either directly or through a newly added PrefsBundle.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;

namespace Salto.Tests.Foundation.Preferences;

public sealed class TypedValueTests
{
    /// <summary>
    /// Rounding goes towards minus infinity, so -2.5 becomes -3. Texts, booleans, null and numbers
    /// too large for an int give the default of 99.
    /// </summary>
    [Theory]
    [InlineData("2.7", 2)]
    [InlineData("-2.5", -3)]
    [InlineData("\"5\"", 99)]
    [InlineData("true", 99)]
    [InlineData("null", 99)]
    [InlineData("123456789012345678901234567890", 99)]
    public void wholeNumbersRoundDownAndOtherKindsNeverConvert(string value, int expected) =>
        Assert.Equal(expected, new JSONParamizerStatic(JObject.Parse($"{{ a: {value} }}")).getInt("a", 99));

    [Fact]
    public void datesAreSecondsSince2001RoundedToTheMillisecond()
    {
        var view = new JSONParamizer();
        var date = new DateTime(2001, 1, 2, 0, 0, 1);
        // The date is one day and one second after the start of 2001, or 86401 seconds, and 6000
        // ticks add 0.0006. The number keeps that fraction, while reading it as a date rounds 0.6
        // ms up to 1 ms.
        view.setDateTime("date", date.AddTicks(6000));
        view.setDouble("absurd", 1e300);

        Assert.Equal(86401.0006, view.getDouble("date"), 6);
        Assert.Equal(date.AddMilliseconds(1), view.getDateTime("date"));
        Assert.Equal(9999, view.getDateTime("absurd").Year);
    }

    [Fact]
    public void aHandleWritesOnlyWhenMarkedAndFollowsAClearedBundle()
    {
        using var app = new TestApp();
        var bundle = app.add(new PrefsBundle { storageName = "Values", readOnAwake = true });
        var lives = new PrefsValueInt { bundle = bundle, key = "lives", defaultValue = 3 };

        lives.setInt(5);
        // A frame passes without anything being stored, because setInt alone does not mark the
        // bundle as changed.
        app.run();
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Values"));

        lives.setAsChanged();
        app.run();
        Assert.Contains("\"lives\": 5", JSONIO.loadMultipartStringfromPrefs("Values"));

        bundle.clear(false);
        Assert.Equal(3, lives._value);
    }

    [Fact]
    public void storedValuesOfEveryKindOutliveARestartButNotAWipe()
    {
        using var app = new TestApp();
        app.add(new PrefsTests { bundle = open() });
        app.runFor(1.1);
        app.restart();
        Assert.Equal(3, (float)open().json["testVector3"]!["z"]!);

        app.add(new PreferenceStoreModifier { deleteAllOnAwake = true });
        app.run();
        app.kill();
        Assert.Empty(open().json);

        // A new bundle under the same storage name reads on awake, so it shows what was saved and
        // not what an earlier bundle holds in memory.
        PrefsBundle open() => app.add(new PrefsBundle { storageName = "Bundle", readOnAwake = true });
    }
}

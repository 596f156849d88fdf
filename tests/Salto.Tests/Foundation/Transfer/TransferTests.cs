/*
 * Tests JSONTransfer in both directions and the making of scene objects from a JSON array. Parcel
 * gathers the kinds of member to be covered: fields, a property, an inherited field, a choice,
 * arrays, a handle and nested objects. Tests write or read a Parcel and compare the resulting
 * JSON, which checks its marked members in one step. Wrong input is announced with expectError
 * before it is read.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Transfer;

public sealed class TransferTests : IDisposable
{
    readonly TestApp app = new();

    public enum Mood { Calm, Keen, Wild }

    public void Dispose() => app.Dispose();

    [Fact]
    public void everyKindOfMemberIsWrittenInOrderAndReadBackInAnotherCulture()
    {
        var bundle = app.add(new PrefsBundle(), "Wallet");
        var original = new Parcel
        {
            seconds = 1234.5,
            mood = Mood.Wild,
            tags = ["a"],
            handle = new PrefsId(bundle, "coins"),
            pets = [new Pet { legs = 4 }],
            weight = 2,
        };

        JObject json;
        using (new DecimalComma())
            json = JSONTransfer.objectToJSON(original);
        // The old label shows that a null in the JSON overwrites a value already there.
        var copy = new Parcel { label = "old" };
        JSONTransfer.JSONToObject(json, copy);

        // Own fields come first in declaration order, then the inherited count, then the weight
        // property, although weight is declared at the top. A double is written as text, a float
        // as a number and a choice as its number.
        var expected = """
            {"seconds":"1234.5","mood":2,"label":null,"tags":["a"],
            "handle":{"bundle":{"name":"Wallet","type":"PrefsBundle"},"key":"coins"},
            "pet":null,"pets":[{"legs":4}],"count":0,"weight":2.0}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), json.ToString(Newtonsoft.Json.Formatting.None));
        Assert.True(JToken.DeepEquals(json, JSONTransfer.objectToJSON(copy)));
        // The handle's JSON holds just the bundle's name and type, so reading has to find the
        // existing bundle again.
        Assert.Same(bundle, copy.handle!.bundle);
        Assert.True(copy.completed);
    }

    [Theory]
    [InlineData("{ seconds: '0,25', mood: 'Keen' }", 0.25, Mood.Keen)]
    [InlineData("{ seconds: 7, mood: 'keen' }", 7, Mood.Wild)]
    [InlineData("{ seconds: true, mood: 0 }", 0, Mood.Calm)]
    public void numbersAndChoicesAreReadLeniently(string text, double seconds, Mood mood)
    {
        var parcel = read(text, new Parcel { seconds = -1, mood = Mood.Wild });

        Assert.Equal((seconds, mood), (parcel.seconds, parcel.mood));
    }

    [Theory]
    [InlineData("count: 'many'")]
    [InlineData("count: null")]
    [InlineData("count: 1e30")]
    [InlineData("seconds: 'soon'")]
    [InlineData("label: {}")]
    [InlineData("tags: 3")]
    [InlineData("pets: [1]")]
    [InlineData("handle: []")]
    public void aValueOfTheWrongKindIsLoggedAndTheRestIsRead(string member)
    {
        app.expectError("Could not read Parcel.");
        var parcel = new Parcel { count = 3, seconds = 1, label = "kept", tags = ["kept"], weight = 9 };
        var before = JSONTransfer.objectToJSON(parcel);
        // Weight is cleared after the snapshot and comes after the bad member in the text. The two
        // can only match if reading went on past the error and the bad member kept its old value.
        parcel.weight = 0;

        read($"{{ {member}, weight: 9 }}", parcel);

        Assert.True(JToken.DeepEquals(before, JSONTransfer.objectToJSON(parcel)));
        Assert.Single(app.log);
    }

    /// <summary>
    /// Parrot derives from Pet and is accepted. Parcel and MemoryStream do not, so a plain Pet is
    /// made, its legs are still read, and the refused name is logged.
    /// </summary>
    [Theory]
    [InlineData(nameof(Parrot), typeof(Parrot))]
    [InlineData(nameof(Parcel), typeof(Pet))]
    [InlineData("System.IO.MemoryStream", typeof(Pet))]
    public void typeMayNameOnlyASubclass(string name, Type expected)
    {
        app.expectError("Could not find Type: ");

        var parcel = read($"{{ pet: {{ Type: '{name}', legs: 2 }} }}", new Parcel());

        Assert.IsType(expected, parcel.pet);
        Assert.Equal(2, parcel.pet!.legs);
        Assert.Equal(expected == typeof(Pet), app.hasLogged(name));
    }

    [Fact]
    public void anArrayOfTemplatesIsFilledFromItsElements()
    {
        app.content.addTemplate("Rows/Tag", root => root.add<Tag>());
        app.expectError("Rows/Gone");
        var rows = JArray.Parse("[{ t: 'Rows/Tag', n: 1 }, { t: 'Rows/Gone' }, { t: 'Rows/Tag', n: 3 }]");
        var made = new List<(int, int)>();

        JSONInstantiate.instantiateArray(rows, "t", (row, visited) => made.Add((row.get<Tag>()!.n, visited)), true);

        // Elements are visited from last to first, and the second number counts the visits. The
        // missing template makes no row but still uses up number 1, so the row with n 1 gets 2.
        Assert.Equal([(3, 0), (1, 2)], made);
    }

    static Parcel read(string text, Parcel parcel)
    {
        JSONTransfer.JSONToObject(JObject.Parse(text), parcel);
        return parcel;
    }

    [JSONTransferrable]
    class Pet
    {
        [JSONTransferrable] public int legs;
    }

    sealed class Parrot : Pet;

    [JSONTransferrable]
    sealed class Tag : Component
    {
        /// <summary>
        /// The default of -1 differs from the values in the test, so a row that was never filled
        /// would stand out.
        /// </summary>
        [JSONTransferrable] public int n = -1;
    }

    class Counted
    {
        [JSONTransferrable] public int count;
    }

    sealed class Parcel : Counted
    {
        /// <summary>
        /// Placed ahead of the fields so that the expected JSON shows properties being written
        /// after them.
        /// </summary>
        [JSONTransferrable] public float weight { get; set; }

        [JSONTransferrable] public double seconds;
        [JSONTransferrable] public Mood mood;
        [JSONTransferrable] public string? label;
        [JSONTransferrable] public string[] tags = [];
        [JSONTransferrable] public PrefsId? handle;
        [JSONTransferrable] public Pet? pet = null;
        [JSONTransferrable] public Pet[] pets = [];

        public bool completed;

        /// <summary>
        /// Parcel implements no interface, so the reader finds this method by its name; renaming it
        /// would leave completed false.
        /// </summary>
        public void onJSONTransferComplete() => completed = true;
    }
}

/*
 * Exercises saving and loading of JSON documents against a simulated app, through both local
 * stores, the preferences and files, in the clear and encrypted. A typical test opens a component,
 * changes its json, calls setAsChanged and lets the app run a frame; it then kills or restarts the
 * app and opens the same name again to see what really reached the store. Other tests plant
 * damaged or miscounted text directly through JSONIO before opening. A secure document needs the
 * settings file written before it is opened.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Documents;
using Salto.Foundation.Versions;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Documents;

public sealed class DocumentTests : IDisposable
{
    /// <summary>
    /// Written as the local settings file by the tests that open a secure document. The test of a
    /// missing key leaves this step out on purpose.
    /// </summary>
    const string Keys = """
        { "secureDocumentKey": "MDEyMzQ1Njc4OWFiY2RlZmdoaWprbG1u", "secureDocumentVector": "dmVjdG9yMDg=" }
        """;

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The change is written under one culture and read back under another, so a number stored with
    /// a decimal comma would come back wrong or not at all.
    /// </summary>
    [Theory]
    [InlineData(JSONComponent.LocalStorageType.PREFS, false)]
    [InlineData(JSONComponent.LocalStorageType.PREFS, true)]
    [InlineData(JSONComponent.LocalStorageType.FILE, false)]
    [InlineData(JSONComponent.LocalStorageType.FILE, true)]
    public void aChangedDocumentSurvivesAKillAndAChangeOfCulture(JSONComponent.LocalStorageType store, bool secure)
    {
        DataFiles.writeText(LocalSettings.FileName, Keys);
        // Each repeat is three UTF-16 units, a letter and a surrogate pair, so the text has 900
        // units. Since 256 is no multiple of three, successive cuts at 256 units would fall at
        // different places in the pattern, one of them inside a pair.
        var longText = string.Concat(Enumerable.Repeat("a🤸", 300));
        using (new DecimalComma())
        {
            var written = open(store, secure);
            written.json = new JObject { ["whole"] = 10f, ["count"] = 10, ["part"] = 0.1f, ["text"] = longText };
            written.setAsChanged();
            // The frame has to run inside the scope, since this is where the pending change is
            // written; setAsChanged only marks it.
            app.run();
        }

        app.kill();

        var json = open(store, secure).json;
        // 10f and 10 are equal in value, so only the token type shows whether the stored text kept
        // the decimal mark that tells them apart.
        Assert.Equal(JTokenType.Float, json["whole"]!.Type);
        Assert.Equal(JTokenType.Integer, json["count"]!.Type);
        Assert.Equal(0.1f, (float)json["part"]!);
        Assert.Equal(longText, (string?)json["text"]);
        // Looks at the raw stored text: the property name must be readable in a plain document and
        // absent from an encrypted one.
        Assert.Equal(!secure, storedText(store, "Save")!.Contains("whole"));
    }

    /// <summary>
    /// The rows sit around the part size of 256: exactly 256 characters fill one part, one more
    /// needs a second, and 600 need three, of 256, 256 and 88.
    /// </summary>
    [Theory]
    [InlineData(256, 1)]
    [InlineData(257, 2)]
    [InlineData(600, 3)]
    public void aTextIsCutIntoPartsAndLeftoversAreNotRead(int length, int parts)
    {
        // 900 characters take four parts, more than any row needs. The second write is shorter, so
        // a reader that went past the new count would return some of the old letters.
        JSONIO.writeMultipartStringToPrefs("Save", new string('o', 900), 256);
        JSONIO.writeMultipartStringToPrefs("Save", new string('n', length), 256);

        Assert.Equal(parts, Prefs.getInt("Save_PARTCOUNT"));
        Assert.Equal(new string('n', length), JSONIO.loadMultipartStringfromPrefs("Save"));
    }

    /// <summary>
    /// A disabled document doesn't write its changes from frame to frame, so pausing, quitting and
    /// destroying are each its last chance to do so.
    /// </summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("destroy")]
    public void aPendingChangeIsNotLostWithADisabledDocument(string ending)
    {
        var document = open();
        document.enabled = false;
        document.json["coins"] = 5;
        document.setAsChanged();
        app.run();
        // Proves that the frame wrote nothing, so that the value found at the end can only come
        // from the ending under test.
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Save"));

        if (ending == "pause")
            app.app.setPaused(true);
        else if (ending == "quit")
            app.app.quit();
        else
            document.destroy();
        app.run();
        app.kill();

        Assert.Equal(5, (int?)open().json["coins"]);
    }

    [Fact]
    public void aChangeAtTheVeryEndOfAFrameIsCommittedWithThatFramesOtherChanges()
    {
        var document = open();
        document.startRoutine(reward());
        app.run();
        app.kill();

        // Compared as a pair because the two must agree: a reward marked as given without its
        // coins, or the reverse, would be a half-committed frame.
        Assert.Equal((1, 5), (Prefs.getInt("rewarded"), (int?)open().json["coins"]));

        IEnumerable<Wait> reward()
        {
            // The routine goes on only at the end of the frame, so the change is marked after the
            // frame's ordinary updates. The flush that follows in the same step must take the
            // document along with the plain preference.
            yield return Wait.endOfFrame;
            document.json["coins"] = 5;
            document.setAsChanged();
            Prefs.setInt("rewarded", 1);
            Prefs.flush();
        }
    }

    /// <summary>
    /// No frame runs between the changes and the reset, so all three documents still hold unsaved
    /// data when the stores are emptied. The restart then gives them the occasion to write it,
    /// which they must not do.
    /// </summary>
    [Fact]
    public void nothingPendingBringsDataBackAfterTheFullReset()
    {
        var list = app.add(new ListJSONComponent { storageName = "List", readOnAwake = true });
        // Without readOnAwake this document has a pending change though it was never read, a state
        // the reset must cover too.
        var neverRead = app.add(new JSONComponent { storageName = "Unread" }, "Unread");
        foreach (var document in new[] { open(), list, neverRead })
        {
            document.json["secret"] = 1;
            document.setAsChanged();
        }

        JSONComponent.clearAll(true);
        Prefs.deleteAll();
        app.restart();

        // A missing text counts as empty, so a document may be absent or rewritten as long as the
        // secret is gone.
        Assert.All(["Save", "List", "Unread"], name =>
            Assert.DoesNotContain("secret", JSONIO.loadMultipartStringfromPrefs(name) ?? ""));
    }

    [Theory]
    [InlineData(JSONComponent.LocalStorageType.PREFS, false)]
    [InlineData(JSONComponent.LocalStorageType.FILE, true)]
    public void anUnreadableTextIsKeptAsideOnce(JSONComponent.LocalStorageType store, bool secure)
    {
        // The object is never closed, so it doesn't parse as JSON; as it is plain text, it can't
        // be decrypted in the secure case either.
        const string Damaged = """{ "coins": 12""";
        app.expectError("Could not decrypt: ");
        DataFiles.writeText(LocalSettings.FileName, Keys);
        DataFiles.writeText("Save.dat", Damaged);
        // The leftovers of a longer, older text are no part of it.
        JSONIO.writeMultipartStringToPrefs("Save", new string('o', 1800), 256);
        JSONIO.writeMultipartStringToPrefs("Save", Damaged, 256);

        // Opening twice and then writing gives the same damage several occasions to be set aside.
        // One copy must exist afterwards and no second one.
        open(store, secure);
        open(store, secure).writeToLocalStorage();

        Assert.Equal(Damaged, storedText(store, "Save_DAMAGED1"));
        Assert.Null(storedText(store, "Save_DAMAGED2"));
    }

    // A count that is wrong, though it may look right, loses neither the document nor its parts, though a longer,
    // older text left parts behind it; the parts are kept aside once and not left twice in the store.
    [Theory]
    [InlineData(-5, false)]
    [InlineData(0, true)]
    [InlineData(null, false)]
    [InlineData("3", false)]
    [InlineData(3f, false)]
    [InlineData(9, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void aWrongPartCountKeepsEveryPartAsideAndStillLoadsAWholeDocument(object? count, bool secure)
    {
        if (secure)
            DataFiles.writeText(LocalSettings.FileName, Keys);
        // Produces the text as the store would hold it, so that the parts below can be planted
        // without a component.
        string stored(JObject json) => secure ? JSONIO.encrypter.encrypt(JSONIO.serialize(json))! : JSONIO.serialize(json);
        var older = stored(new JObject { ["coins"] = 100, ["history"] = new string('h', 1400) });
        var whole = stored(new JObject { ["coins"] = 4560, ["history"] = new string('h', 600) });
        JSONIO.writeMultipartStringToPrefs("Save", older, 256);
        JSONIO.writeMultipartStringToPrefs("Save", whole, 256);
        // The surplus of more than one full part guarantees that at least one part of the older
        // text is left behind the newer one.
        Assert.True(older.Length > whole.Length + 256);
        // Deleting first lets the null row stand for a missing count. The plain newer text is a
        // little over 600 characters and fills three parts, so the rows "3" and 3f hold the right
        // number in the wrong type.
        Prefs.delete("Save_PARTCOUNT");
        if (count is int number)
            Prefs.setInt("Save_PARTCOUNT", number);
        else if (count is float fraction)
            Prefs.setFloat("Save_PARTCOUNT", fraction);
        else if (count is string text)
            Prefs.setString("Save_PARTCOUNT", text);

        var document = open(secure: secure);
        document.json["xp"] = 120;
        document.setAsChanged();
        app.run();
        app.kill();

        // Parts of the newer text replaced the first ones, and the older text goes on from the
        // next part boundary. With 650 characters that is (650 / 256 + 1) * 256 = 768. The formula
        // holds only while the newer length is not an exact multiple of 256.
        var everyPart = whole + older[((whole.Length / 256 + 1) * 256)..];
        Assert.Equal(everyPart, JSONIO.loadMultipartStringfromPrefs("Save_DAMAGED1"));
        // Parts are numbered from zero, so the part named by the count itself is the first one
        // past the end and must not exist.
        Assert.False(Prefs.has("Save_PART" + Prefs.getInt("Save_PARTCOUNT")));
        var reopened = open(secure: secure).json;
        // The coins come from the planted text and the xp from the change made after loading, so
        // the document was both recovered and saved again.
        Assert.Equal((4560, 120), ((int?)reopened["coins"], (int?)reopened["xp"]));
        Assert.True(app.hasLogged("has a wrong part count"));
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Save_DAMAGED2"));
    }

    /// <summary>
    /// No settings file is written here. Saving must fail with a logged error and leave the stored
    /// text as it was, since a plain copy would expose the data and an overwrite would lose it.
    /// </summary>
    [Fact]
    public void withoutItsKeyASecureDocumentIsNeitherWrittenInTheClearNorOverwritten()
    {
        app.expectError("settings.json has no usable");
        JSONIO.writeMultipartStringToPrefs("Save", "c2VjcmV0cw==", 256);

        var document = open(secure: true);
        document.json["coins"] = 1;
        document.writeToLocalStorage();

        Assert.Equal("c2VjcmV0cw==", JSONIO.loadMultipartStringfromPrefs("Save"));
        Assert.True(app.hasLogged("Could not encrypt"));
    }

    [Fact]
    public void sharedFieldsReplaceARecordsOwnButNullChangesNothing()
    {
        JSONIO.writeMultipartStringToPrefs("List", """
            { "defaultItemFields": { "price": 10, "name": null, "tags": [null, "b", "c"], "look": { "hat": 1 } },
              "items": [ { "price": 5, "name": "A", "tags": ["x", "y"], "look": { "shoes": 2 } } ] }
            """, 256);

        var list = app.add(new ListJSONComponent { storageName = "List", readOnAwake = true });

        // The shared price 10 replaces 5, while the null name keeps "A". Arrays merge by position:
        // null keeps "x", "b" replaces "y" and "c" is appended. Objects merge by key, so look ends
        // up with both entries.
        var expected = """{ "price": 10, "name": "A", "tags": ["x", "b", "c"], "look": { "shoes": 2, "hat": 1 } }""";
        // DeepEquals ignores the order of properties in an object but not that of array elements.
        // The whole json is shown on failure.
        Assert.True(JToken.DeepEquals(JObject.Parse(expected), list.jsonItems![0]), list.json.ToString());
    }

    [Fact]
    public void theExternalNameGetsThePlatformAndThenTheMode()
    {
        app.add(new Version { mode = Version.Mode.USER_TESTING });
        var document = app.add(new JSONComponent
        {
            storageName = "S",
            externalStorageType = JSONComponent.ExternalStorageType.CLOUD,
            platformSpecificExternalStorageName = true,
            versionSpecificExternalStorageName = true,
        });

        // The parts come in a fixed order: storage name, storage type, platform, then the mode in
        // lower case. A different order would look for the external document under another name.
        Assert.Equal("S_CLOUD_Android_user_testing", document.externalStorageName);
    }

    /// <summary>
    /// Adds a new component that reads its store on awake, so calling this after a kill shows what
    /// was saved. Tests that pass no store then look in the preferences, so they rely on PREFS
    /// being the default.
    /// </summary>
    JSONComponent open(JSONComponent.LocalStorageType store = default, bool secure = false) => app.add(
        new JSONComponent { storageName = "Save", localStorageType = store, secure = secure, readOnAwake = true });

    /// <summary>
    /// Returns the text as stored, without decrypting or parsing it, or null if there is none.
    /// </summary>
    static string? storedText(JSONComponent.LocalStorageType store, string name) =>
        store == JSONComponent.LocalStorageType.FILE
            ? DataFiles.readText(name + ".dat")
            : JSONIO.loadMultipartStringfromPrefs(name);
}

/*
 * Checks reading JSON over HTTP against a loopback server that can answer well, badly, endlessly
 * or not at all. It covers three levels: a preferences bundle that prefers its web copy over its
 * local one, a timed read run as a routine, and a bare HTTP request. In each case the read must
 * come to an end by itself, and a failed one must leave the local data in use.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Platform.Web;
using Salto.Lab.Sessions;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Documents;

public sealed class WebReadTests : IDisposable
{
    readonly TestApp app = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// Only the first path gives a complete, successful and well-formed answer. The refused one has
    /// the same good body with status 500, so the status alone must be enough to reject it.
    /// </summary>
    [Theory]
    [InlineData("/good", true)]
    [InlineData("/missing", false)]
    [InlineData("/refused", false)]
    [InlineData("/empty", false)]
    [InlineData("/malformed", false)]
    [InlineData("/cut-short", false)]
    [InlineData("/not-http", false)]
    [InlineData("/endless", false)]
    public void aBundleTakesOnlyAGoodAnswerAndAlwaysReportsOnce(string path, bool good)
    {
        server.serve("/good", """{ "coins": 7 }""");
        server.serve("/refused", """{ "coins": 7 }""", 500);
        server.serve("/empty", "");
        server.serve("/malformed", """{ "coins": }}""");
        // The header promises 99 bytes but the body has 14, so the JSON is whole while the answer
        // is not.
        server.serveRaw("/cut-short", "HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{ \"coins\": 7 }");
        server.serveRaw("/not-http", "hello");
        server.serveEndlessly("/endless");
        // The local copy holds 1 and the good answer 7, so the final value tells which source won.
        JSONIO.writeToPreferenceStore(new JObject { ["coins"] = 1 }, "Remote", false);
        app.expectError("Error parsing JSON: ");

        var network = app.add(new NetworkConnections());
        var results = new List<JSONComponent.ExternalStorageActionResult>();
        var bundle = app.add(new PrefsBundle
        {
            storageName = "Remote",
            readOnAwake = true,
            requireFile = true,
            externalStorageType = JSONComponent.ExternalStorageType.WEB,
            externalStorageName = server.url(path + "?key=hush"),
            storagePreference = JSONComponent.StoragePreferenceType.EXTERNAL_OVER_LOCAL,
            loadFromExternalOnAwake = true,
            blockingExternalLoad = true,
            verbose = true,
            loadedFromExternalStorageCallback = (_, result) => results.Add(result),
        });
        // Before any answer arrives, the load counts as one blocking connection and the bundle
        // already serves its local value.
        Assert.Equal((1, 1), (network.blockingConnectionAmount, bundle.prefs.getInt("coins")));

        app.waitForWeb(() => results.Count > 0);
        // More frames after the first report would bring out a second one, which Assert.Single
        // then refuses.
        app.run(5);

        Assert.Equal(good, Assert.Single(results) == JSONComponent.ExternalStorageActionResult.SUCCESS);
        Assert.Equal((0, good ? 7 : 1), (network.blockingConnectionAmount, bundle.prefs.getInt("coins")));
        // The address carries a key in its query, and verbose logging is on; the key must not show
        // up in the log.
        Assert.False(app.hasLogged("hush"));
    }

    /// <summary>
    /// With a limit of 2 seconds nothing is reported after 1.9 seconds of game time, and exactly
    /// one report, with null for the json, has come by 2.2.
    /// </summary>
    [Fact]
    public void aSilentServerEndsATimedReadByGameTime()
    {
        var reports = new List<JObject?>();
        app.add(new JSONComponent()).startRoutine(JSONIO.readFromWebWithTimeoutTask(
            server.neverAnswer("/silent"), (json, _) => reports.Add(json), 2, false, false, true));

        app.runFor(1.9);
        Assert.Empty(reports);
        app.runFor(0.3);

        Assert.Null(Assert.Single(reports));
        Assert.True(app.hasLogged(" Timeout: True"));
    }

    /// <summary>
    /// The silent server is ended by the request's own timeout, and the file address by its scheme.
    /// Both finish as a response with an error text rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("/silent", "Request timed out")]
    [InlineData("file:///etc/passwd", "Not a web address")]
    public void aRequestEndsByItselfAndOnlySpeaksHttp(string target, string error)
    {
        using var request = new HttpGet(target[0] == '/' ? server.neverAnswer(target) : target) { timeout = 0.05f };
        request.send();
        app.waitForWeb(() => request.isDone);

        Assert.Equal(error, request.response!.error);
    }
}

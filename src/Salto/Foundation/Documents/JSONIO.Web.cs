/*
 * Fetches a JSON document over HTTP as a routine stepped frame by frame and hands the parsed
 * result to a callback. The two public entry points differ only in the time limit they pass to
 * readFromWeb. That routine sends the request when it is first stepped, waits, then parses a
 * usable answer or reports null, with false as the callback's second argument either way.
 */
using Newtonsoft.Json.Linq;
using Salto.Platform.Web;

namespace Salto.Foundation.Documents;

public static partial class JSONIO
{
    const int MaxWebDocumentBytes = 2 * 1024 * 1024;

    /// <summary>A routine that reports the document or null exactly once, in a later frame.</summary>
    public static IEnumerable<Wait> readFromWebTask(
        string storageUrl, Action<JObject?, bool> result, bool encrypt, bool allowUnencryptRead, bool printErrors) =>
        readFromWeb(storageUrl, result, null, encrypt, allowUnencryptRead, printErrors);

    /// <summary>As <see cref="readFromWebTask"/>, giving up after <paramref name="timeout"/> game seconds.</summary>
    public static IEnumerable<Wait> readFromWebWithTimeoutTask(
        string storageUrl,
        Action<JObject?, bool> result,
        float timeout,
        bool encrypt,
        bool allowUnencryptRead,
        bool printErrors) =>
        readFromWeb(storageUrl, result, timeout, encrypt, allowUnencryptRead, printErrors);

    static IEnumerable<Wait> readFromWeb(
        string url, Action<JObject?, bool> result, float? timeout, bool encrypt, bool allowPlain, bool printErrors)
    {
        using var request = new HttpGet(url) { maxBytes = MaxWebDocumentBytes };
        request.send();

        var waited = 0f;
        // With a null timeout the comparison is false, so only isDone ends the wait. With 5, the
        // loop also ends once the summed frame times exceed 5.
        do
        {
            waited += Clock.deltaTime;
            yield return Wait.frame;
        }
        while (!request.isDone && !(waited > timeout));

        var response = request.response;
        if (response is { error: null, bytes.Length: > 0 })
        {
            result(parseJsonStr(response.text, encrypt, allowPlain, printErrors), false);
            yield break;
        }

        if (printErrors)
            Log.info(describeWebFailure(url, response, timed: timeout != null));
        result(null, false);
    }

    static string describeWebFailure(string url, HttpAnswer? response, bool timed)
    {
        var line = "Error loading JSON from Web: " + WebAddress.forLog(url);
        // Without an error the body must have been empty, which leaves nothing to append.
        if (response is { error: null })
            return line;

        line += " Error: " + response?.error;
        return timed ? line + " Timeout: " + (response == null) : line;
    }
}

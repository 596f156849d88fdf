using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Salto.Providers.Usage;

/// <summary>A size-bounded file of one time-stamped JSON object a line.</summary>
sealed class JsonLinesFile(string fileName)
{
    const int MostBytes = 256 * 1024;

    public void append(JObject entry)
    {
        entry.AddFirst(new JProperty("time", Clock.utcNow));
        DataFiles.appendLine(fileName, entry.ToString(Formatting.None), MostBytes);
    }
}

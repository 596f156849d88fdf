using System.Text.Json;

namespace Salto.Platform.Storage;

/// <summary>The addresses and keys in the data folder's settings.json, read once. The file is optional.</summary>
public static class LocalSettings
{
    public const string FileName = "settings.json";

    /// <summary>Null when the setting is missing or empty.</summary>
    public static string? getString(string key) => App.slot<State>().values.GetValueOrDefault(key);

    sealed class State
    {
        public readonly Dictionary<string, string> values = [];

        public State()
        {
            try
            {
                using var document = JsonDocument.Parse(DataFiles.readText(FileName) ?? "{}");
                foreach (var setting in document.RootElement.EnumerateObject())
                {
                    if (setting.Value.ToString() is { Length: > 0 } text)
                        values[setting.Name] = text;
                }
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                // The parser's message quotes the text, which may hold a key.
                Log.error($"{FileName} is not a JSON object and is ignored.");
            }
        }
    }
}

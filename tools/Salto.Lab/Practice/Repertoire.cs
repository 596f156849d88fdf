/*
 * Loads the character and trick catalogs once, when the class is first used, and keeps their JSON
 * records for the life of the process. The id lists follow catalog order, while character and
 * trick find a record by id and build a prototype from a private copy.
 */
using Newtonsoft.Json.Linq;
using Salto.Content;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;

namespace Salto.Lab.Practice;

/// <summary>
/// The shipped characters and tricks as their own records describe them, without the economy around them.
/// </summary>
public static class Repertoire
{
    public const string FrontFlip = "trick_standing_frontflip";
    public const string BackFlip = "trick_standing_backflip";
    public const string RunningFlip = "trick_running_frontflip";

    /// <summary>
    /// Static initialisers run from top to bottom, so both record arrays must stay above the id
    /// lists that are converted from them.
    /// </summary>
    private static readonly JObject[] CharacterRecords = recordsOf("Characters");
    private static readonly JObject[] TrickRecords = recordsOf("Tricks");

    public static IReadOnlyList<string> characterIds { get; } = Array.ConvertAll(CharacterRecords, idOf);

    public static IReadOnlyList<string> trickIds { get; } = Array.ConvertAll(TrickRecords, idOf);

    public static LeveledValueItem character(string id, bool fullyUpgraded)
    {
        var record = copyOf(CharacterRecords, id);
        // Picks the last level of each value or the first: with five values, index 4 when fully
        // upgraded, otherwise 0.
        foreach (var value in record["leveledValues"]!)
            value["defaultValueIndex"] = fullyUpgraded ? value["values"]!.Count() - 1 : 0;

        return LeveledValueItem.createPrototype(record);
    }

    public static Item trick(string id) => Item.createPrototype(copyOf(TrickRecords, id));

    private static string idOf(JObject record) => (string)record["id"]!;

    /// <summary>
    /// Single throws when an id is unknown or occurs twice. The deep clone keeps edits such as the
    /// level indexes out of the shared records.
    /// </summary>
    private static JObject copyOf(JObject[] records, string id) =>
        (JObject)records.Single(record => idOf(record) == id).DeepClone();

    private static JObject[] recordsOf(string catalog)
    {
        var text = System.Text.Encoding.UTF8.GetString(GameContent.library.load<byte[]>($"Catalogs/{catalog}")!);
        return [.. JObject.Parse(text)["items"]!.Cast<JObject>()];
    }
}

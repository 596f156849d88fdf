using Salto.Economy.Items;

namespace Salto.Foundation.Formatting;

/// <summary>Names several items in one phrase.</summary>
public static class TextTools
{
    /// <summary>Joins one field of each item's catalog data; the last two are joined by "and".</summary>
    public static string getStrings(IEnumerable<Item> items, string fieldName) =>
        items.Select(item => item.data.getString(fieldName, "")).ToArray() switch
        {
            [] => "",
            [var only] => only,
            [.. var leading, var last] => string.Join(" ,", leading) + " and " + last,
        };

    public static string getTitleStrings(IEnumerable<Item> items) => getStrings(items, "title");
}

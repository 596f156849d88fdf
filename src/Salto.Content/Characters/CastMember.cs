using Salto.Content.Characters.Looks;
using Salto.Economy.Items;

namespace Salto.Content.Characters;

/// <summary>
/// One character's costumes: the plain one, and an outfit for each value that a modifier can give it.
/// </summary>
public sealed class CastMember(string name, Look look)
{
    /// <summary>The key in an owned character's state under which the outfit that it wears is named.</summary>
    public const string OutfitKey = "outfit";

    private readonly Dictionary<string, Costume> costumes = [];

    public string name { get; } = name;

    public string itemId => "character_" + name;

    public Costume plain { get; } = new(look);

    public IReadOnlyDictionary<string, Costume> outfits => costumes;

    /// <summary>What the owned copy of this character wears.</summary>
    public Costume costumeOf(Item? owned) =>
        costumes.GetValueOrDefault(owned?._state?.getString(OutfitKey) ?? "", plain);

    internal CastMember outfit(string outfitName, Look outfitLook)
    {
        costumes.Add(outfitName, new Costume(outfitLook));
        return this;
    }
}

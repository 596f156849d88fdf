/*
 * Registers templates and pictures in the content library under paths made from member, outfit and
 * trick names. addTo walks the cast and the trick enums, and the helpers add the entries for one
 * member or one trick. The entries are lambdas, so nothing is built while registering.
 */
using Salto.Content.Characters.Views;
using Salto.Game.Gameplay;
using static Salto.Character.Control.CharacterController;

namespace Salto.Content.Characters;

/// <summary>The templates and sprites that the catalogs of characters, outfits and tricks name.</summary>
public static class CharacterContent
{
    public static void addTo(ContentLibrary content)
    {
        foreach (var member in Cast.All)
            addCharacter(content, member);

        foreach (var takeoff in Enum.GetValues<TakeoffType>())
        {
            foreach (var tuck in Enum.GetValues<Tuck>())
            {
                addTrick(content, takeoff, tuck, FlipDirection.Front);
                addTrick(content, takeoff, tuck, FlipDirection.Back);
            }
        }
    }

    private static void addCharacter(ContentLibrary content, CastMember member)
    {
        content.addTemplate($"Characters/{member.name}", root =>
        {
            // Looked up when the template is built, not when it is registered, so the outfit is
            // the one worn then. Without a game manager the item is null and the plain costume is
            // used.
            var owned = GameManager.i?.characterInventory.getItemWithId(member.itemId);
            CharacterTemplate.build(root, member.costumeOf(owned));
        });
        content.addTemplate($"Figures/{member.name}", root => FigureViews.wardrobe(root, member));
        content.add($"Portraits/{member.name}", () => FigureIcons.portrait(member.plain));

        foreach (var (outfit, costume) in member.outfits)
        {
            content.addTemplate($"Figures/{member.name}/{outfit}", root => FigureViews.waving(root, costume));
            content.add($"Portraits/{member.name}/{outfit}", () => FigureIcons.portrait(costume));
        }
    }

    private static void addTrick(ContentLibrary content, TakeoffType takeoff, Tuck tuck, FlipDirection direction)
    {
        string path = $"{takeoff}/{tuck}/{direction}";
        content.add($"TrickIcons/{path}", () => FigureIcons.trick(takeoff, tuck, direction));
        // The take-off is only part of the path here: the same figure serves each take-off.
        content.addTemplate($"TrickFigures/{path}", root => FigureViews.trick(root, tuck, direction));
    }
}

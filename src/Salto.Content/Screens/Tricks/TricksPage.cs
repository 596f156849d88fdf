/*
 * Builds the menu's list of tricks on a page of its own, naming the inventory's reference catalog
 * as the source of the tricks not owned yet.
 */
using Salto.Content.Theme;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Tricks;

/// <summary>The screen that lists every trick, learnt or for sale.</summary>
static class TricksPage
{
    public static ItemSelectionScreen build(Component parent, Inventory tricks, Action onBack)
    {
        var page = parent.page("Tricks page", "Tricks", onBack);
        var list = page.body.panel().stretched().box("Frame").stretched(new Insets(12, 12, 12, 19)).scrollList();
        // No templateKey is set, unlike in the picker, so the list's default decides on the row.
        return page.root.sceneObject.add(new ItemSelectionScreen
        {
            uiScreen = page.screen,
            inventory = tricks,
            showMissingItemsCatalog = tricks.referenceCatalog,
            useCatalogOrdering = true,
            itemGrid = list.content.transform,
        });
    }
}

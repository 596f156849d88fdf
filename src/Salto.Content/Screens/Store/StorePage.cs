/*
 * Builds the store page around a Storefront, which makes the rows itself from the "Stores/Main"
 * document. This code only supplies the frame: a title, a scrolling list and the counters above.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Currencies;
using Salto.Economy.Store;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Store;

/// <summary>The store: a list of rows that its data document names.</summary>
static class StorePage
{
    public static Storefront build(Component parent)
    {
        // Created before the page, which needs its close method, but added to the scene last, when
        // its title and grid are set.
        var store = new Storefront { productDefinitionJSONFile = "Stores/Main", rebuildOnEnable = true };
        var page = parent.page("Store", "Store", store.close, Counters.Coins | Counters.Energy | Counters.ReadOnly);
        var card = page.body.panel().stretched();
        var list = card.box("Window").stretched(new Insets(0, 4, 0, 11)).scrollList(8, new Insets(12, 6, 12, 12));

        store.titleText = page.title;
        store.productGrid = list.content.transform;
        store.itemUnit = new Unit { name = "item", namePlural = "items" };
        return page.root.sceneObject.add(store);
    }
}

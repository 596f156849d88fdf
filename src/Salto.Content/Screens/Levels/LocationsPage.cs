using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Game.Levels;
using Salto.Game.Selection;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Levels;

/// <summary>The level list: a card for every location, opened at the one that is loaded.</summary>
public static class LocationsPage
{
    public static Page build(Component parent, Action onBack, Action onLocked)
    {
        var page = parent.page("Locations page", "Locations", onBack);
        var grid = page.body.scrollGrid(LocationCard.Width, LocationCard.Height, 14, new Insets(0, 10));
        page.body.with(new LevelSelectionView { itemGrid = grid.content.transform, getMissingLevelEvent = onLocked });
        page.body.with(new ShowsActiveCard { list = grid });
        return page;
    }

    sealed class ShowsActiveCard : Component
    {
        public ScrollList list = null!;

        protected override void onEnable()
        {
            list.content.layOutNow();
            var cards = list.content.getAllInChildren<LevelSelectionItem>();
            var card = cards.Find(item => item.Level == LevelManager.i.ActiveLevel);
            if (card?.get<Widget>() is { } widget)
                list.view.reveal(widget);
        }
    }
}

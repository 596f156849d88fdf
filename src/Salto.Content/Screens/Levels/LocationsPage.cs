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
    /// <param name="onLocked">Told of the locked location that the player asked for.</param>
    public static Page build(Component parent, Action onBack, Action<Level> onLocked)
    {
        var page = parent.page("Locations page", "Locations", onBack, Counters.Coins | Counters.ReadOnly);
        var grid = page.body.scrollGrid(LocationCard.Width, LocationCard.Height, 14, new Insets(0, 10));
        page.body.with(new LocationList { itemGrid = grid.content.transform, askedForLocked = onLocked });
        page.body.with(new ShowsActiveCard { list = grid });
        return page;
    }

    /// <summary>The list's entries, each of which says which location it is when it is asked for while locked.</summary>
    sealed class LocationList : LevelSelectionView
    {
        public Action<Level> askedForLocked = null!;

        public override void InitLevelItemInstance(int index, SceneObject entry, Level level)
        {
            base.InitLevelItemInstance(index, entry, level);
            if (entry.get<LevelSelectionItem>() is { } item)
                item.inventoryItem.getMissingItemEvent = () => askedForLocked(level);
        }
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

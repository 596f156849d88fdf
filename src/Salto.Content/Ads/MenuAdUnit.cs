using Salto.Content.Theme;
using Salto.Platform.Providers.Ads;
using Salto.Platform.Widgets.Layout;
using Salto.Services.Ads.InGame;

namespace Salto.Content.Ads;

/// <summary>A small framed poster in the menu, which goes away when there is no ad for it.</summary>
static class MenuAdUnit
{
    public static void build(Component column)
    {
        // The frame is wider than a column of side buttons, so it only hangs in its place there.
        var place = column.box("Menu ad").sized(0, 54).with(new InGameAdInstance());
        var frame = place.plate(Palette.Cream, 8).sized(90, 54).edged().centeredAt(Anchor.Center);
        frame.picture(null, 0).named("Poster").stretched(4).with(new AdUnit()).with(new MenuUnitClickHandler());
        frame.label("Ad", TextStyle.Caption).sized(90, 20).centeredAt(Anchor.Bottom, 0, -14);
    }
}

using Salto.Content.Theme;
using Salto.Platform.Providers.Ads;
using Salto.Platform.Widgets.Painting;
using Salto.Services.Ads.InGame;

namespace Salto.Content.Ads;

/// <summary>A small framed poster in the menu, which goes away when there is no ad for it.</summary>
static class MenuAdUnit
{
    public static Panel build(Component parent)
    {
        var frame = parent.plate(Palette.Cream, 8).named("Menu ad").sized(104, 62).edged().tilted(3)
            .with(new InGameAdInstance());
        frame.picture(null, 0).named("Poster").stretched(4)
            .with(new AdUnit()).with(new MenuUnitClickHandler());
        return frame;
    }
}

using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Sprites;
using Salto.Services.Promotion;

namespace Salto.Content.Screens.Online;

/// <summary>A place for an animated promotion: its picture, its words, and a mark that it is an ad.</summary>
static class PromotionCard
{
    /// <summary>Adds the card to a row, where it takes no room while there is nothing to show.</summary>
    public static void build(Widget row, string placementId)
    {
        var view = row.sceneObject.add(new CrossPromoPlacementView { placementId = placementId });
        var card = row.panel(22).named("Promotion").sized(340, 100).asRow(12, new Insets(9, 9, 14, 16), Anchor.Left);
        card.with(new HoverSwell()).clickable(view.OnClick);
        card.badge("AD");

        var picture = card.picture(null, 75).sized(100, 75);
        var player = picture.sceneObject.add<GifPlayer>();
        var gif = new CrossPromoGifPlacementTarget { image = picture, gifPlayer = player };
        view.placementTarget = [picture.sceneObject.add(gif)];
        view.placementRoot = card.sceneObject;
        view.detailText = card.paragraph("", TextStyle.Body, Anchor.Left).sized(0, 75).flexible();
    }
}

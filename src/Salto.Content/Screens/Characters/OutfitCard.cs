/*
 * Builds the widgets of an outfit card and hands them out, without deciding which of them to show.
 * OutfitRack uses it both for the fixed everyday card and for the rows of its template.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Characters;

/// <summary>The parts of one card of the outfit rack; its slot shows one of three things, or a price.</summary>
sealed class OutfitCard
{
    public OutfitCard(Widget root, Action putOn)
    {
        root.with(new Panel { color = Palette.Row, radius = 16 }).sized(156, 121);
        portrait = root.picture(null, 62).at(Anchor.TopLeft, 6, -7);
        title = root.paragraph("", TextStyle.Body with { size = 17 }).sized(80, 62).at(Anchor.TopRight, -6, -7);

        // The states lie over each other in this one slot. The constructor switches none of them
        // off, so whoever owns the card must choose; a template row also gets its buy button here.
        slot = root.box("Slot").acrossBottom(40, 6, 7);
        wear = slot.button("Wear", Tone.Yellow, putOn, 0, 40).stretched().sceneObject;
        worn = slot.stamp("Wearing", 17).sceneObject;
        locked = slot.label("<icon:lock>", TextStyle.Muted with { size = 24 }).stretched().sceneObject;
    }

    public Picture portrait { get; }
    public Label title { get; }
    public Widget slot { get; }
    public SceneObject wear { get; }
    public SceneObject worn { get; }
    public SceneObject locked { get; }
}

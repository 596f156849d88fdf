using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Values;
using Salto.Foundation.Helpers;
using Salto.Interface.Messages;
using Salto.Platform.Animation;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Notices;

/// <summary>Fits the card to each message: the ribbon's colour, and which parts have nothing to show.</summary>
sealed class MessageDressing : Component
{
    public MessageBox box = null!;
    public Widget card = null!;
    public Ribbon ribbon = null!;
    public Widget illustration = null!;

    /// <summary>Stands in the illustration when the message brings no picture.</summary>
    public Picture emblem = null!;

    MessageBoxView? dressed;

    protected override void onLateFrame()
    {
        if (box.shownView is { } view && view != dressed)
            dress(dressed = view);
    }

    void dress(MessageBoxView view)
    {
        var style = MoodStyle.All[(int)view.mood];
        var hasTitle = box.title.sceneObject.activeSelf;
        ribbon.sceneObject.setActive(hasTitle);
        ribbon.tone = style.tone;
        box.title.outline = style.tone.letteringEdge(50);
        box.title.fontSize = Math.Clamp(620f / Math.Max(box.title.text.Length, 1), 20, 42);

        var layout = card.get<ColumnLayout>()!;
        layout.padding = layout.padding with { top = hasTitle ? 50 : 24 };

        // An item brings its icon and its model; one of them is enough.
        var hasObject = box.instantiateObjectSpacer.activeSelf;
        if (hasObject)
        {
            box.image.sceneObject.parent!.setActive(false);
            centreModel(box.instantiateObjectPlacement.transform);
        }

        var hasPicture = hasObject || view.image != null || view.characterImage != null;
        if (!hasPicture && prizeOf(view) is { } prize)
        {
            box.setImage(Pictures.heap(prize.target!.getIconSprite()!, prize.amount));
            hasPicture = true;
        }

        emblem.sprite = style.emblem;
        emblem.sceneObject.setActive(!hasPicture && style.emblem != null);
        illustration.sceneObject.setActive(hasPicture || style.emblem != null);

        showIfFilled(box.content.transform.parent!);
        showIfFilled(box.valueDisplay.transform.parent!);
    }

    // In a glad message an amount is what the player got, and it shows as itself rather than as the mood's emblem.
    static CommodityValue? prizeOf(MessageBoxView view) =>
        view.mood is MessageBox.Mood.POSITIVE or MessageBox.Mood.SUPERPOSITIVE
        && view.commodityValue is { amount: > 0, target: { } commodity } prize
        && commodity.getIconSprite() != null
            ? prize
            : null;

    // A figure's origin is at its feet, but it is animated from its hips: its middle, and what a flip turns about.
    static void centreModel(Transform place)
    {
        var model = place.children[^1];
        if (model.sceneObject.getInChildren<Animator>() is { } hips)
            model.position += Vector3.UnitY * (place.position.Y - hips.transform.position.Y);
    }

    static void showIfFilled(Transform group) => group.sceneObject.setActive(group.getActiveChildCount() > 0);
}

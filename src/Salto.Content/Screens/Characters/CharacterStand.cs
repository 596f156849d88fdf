/*
 * Shows one entry of the carousel and shapes it by how far it is from the middle. build puts the
 * listing, the snap target and the button on the same object. updateInfo sets the tag and the tint
 * from the item, while onLateFrame sets size, height and fade from the position alone.
 */
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Foundation.Transfer;
using Salto.Interface.Snapping;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Characters;

/// <summary>One character of the carousel: large in the middle, small at the sides, a shadow while locked.</summary>
[JSONTransferrable]
sealed class CharacterStand : InventoryItemListing
{
    public const float Pitch = 215;

    const float SideScale = 0.62f;
    const float FeetHeight = 72;

    static readonly Color Silhouette = Color.hex(0x22348A);

    Widget show = null!;
    Label tag = null!;
    GroupAlpha tagFade = null!;

    public static void build(SceneObject root)
    {
        var stand = root.add<CharacterStand>();
        var target = root.add<ScrollSnapTarget>();
        root.asWidget().sized(Pitch, 0).with(new Button { clicked = target.centerOnThis });

        stand.show = stand.box("Show").centeredAt(Anchor.Bottom, 0, FeetHeight);
        stand.iconObjectPlacement = Pedestal.build(stand.show);

        var pill = stand.pill(30).centeredAt(Anchor.Bottom, 0, 26);
        stand.tag = pill.label("", TextStyle.Light with { size = 17 });
        stand.tagFade = pill.sceneObject.add<GroupAlpha>();
    }

    /// <summary>
    /// A unique item counts as unlocked at any level. Otherwise the level must be reached: for a
    /// character of level 5, level 4 is locked and level 5 is open.
    /// </summary>
    public static bool isLocked(Item character) =>
        !character._isUnique && XP.i._currentLevel < character._availableFromLevel;

    public override void updateInfo()
    {
        base.updateInfo();
        if (item is null)
            return;

        tag.text = isLocked(item) ? $"<icon:lock> Level {item._availableFromLevel}" : item._title;
        var overlay = isLocked(item) ? Silhouette : Color.Clear;
        // The overlay is written for unlocked figures too, as clear, so a figure that was a shadow
        // gets its colours back. Each material is copied by the with expression, not changed in
        // place.
        foreach (var view in iconObjectPlacement!.getAllInChildren<MeshView>(includeInactive: true))
            view.materials = [.. view.materials.Select(material => material with { overlay = overlay })];
    }

    protected override void onLateFrame()
    {
        // Runs from 0 in the middle to 1 at one pitch or more to either side. At half a pitch,
        // 107.5, it is 0.5: the scale is 0.81, the height 83 and the tag's alpha 0, so the tag
        // comes in only over the outer half.
        float aside = Scalar.clamp01(MathF.Abs(transform.position.X) / Pitch);
        show.transform.localScale = new Vector3(float.Lerp(1, SideScale, aside));
        show.anchoredPosition = new Vector2(0, FeetHeight + 22 * aside);
        tagFade.alpha = 2 * aside - 1;
    }
}

/*
 * Builds a trick's row in two variants, registered as templates by addTo. Both start from build,
 * which lays out icon, texts and points and returns the listing with an empty slot. The menu's
 * variant puts a price and a "Learnt" stamp in that slot, the picker's a button and a "Chosen"
 * stamp.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Selection;
using Salto.Interface.Messages;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Tricks;

/// <summary>The two rows of a trick: one to learn it, in the menu, and one to pick it, during a run.</summary>
static class TrickRow
{
    /// <summary>
    /// Public because TrickPicker measures its list by it.
    /// </summary>
    public const float Height = 84;
    /// <summary>
    /// The key that the picker gives its list, not one of the template names registered below.
    /// </summary>
    public const string PickerTemplateKey = "pickerTemplate";

    public static void addTo(ContentLibrary content)
    {
        content.addTemplate("Rows/Trick", buildForMenu);
        content.addTemplate("Rows/TrickChoice", buildForPicker);
    }

    static void buildForMenu(SceneObject root)
    {
        var (listing, slot) = build(root);
        listing.purchaseSelects = false;
        listing.itemDescription = new MessageBoxView
        {
            mood = MessageBox.Mood.INFO,
            title = "${name}",
            content = "${description}",
            smallContent = "Change tricks between jumps on any level that you have passed.",
            openSoundFx = SoundIds.DialogOpen,
        };
        root.asWidget().clickable(() => listing.showItemDescription("help"));
        // The menu has nothing to select, so a stamp without a callback serves as the select
        // button and marks a trick that is owned.
        listing.selectButton = slot.stamp("Learnt").sceneObject;
        listing.addBuyButton(slot);
    }

    static void buildForPicker(SceneObject root)
    {
        var (listing, slot) = build(root);
        // The button gives way to the stamp on the chosen trick, as both occupy the same slot.
        listing.hideSelectIfSelected = true;
        listing.selectedMark = slot.stamp("Chosen").sceneObject;
        listing.selectButton = slot.button("Pick", Tone.Yellow, listing.select).stretched().sceneObject;
    }

    static (InventoryItemListing listing, Widget slot) build(SceneObject root)
    {
        var row = root.asListRow(Height);
        var listing = root.add<InventoryItemListing>();
        listing.iconImage = row.picture(null, 66);

        var words = row.column(3).flexible();
        var heading = words.row(6);
        listing.productTitle = heading.label("", TextStyle.Body, Anchor.Left).flexible();
        var points = heading.label("", TextStyle.Small with { color = Tone.Yellow.lip }).named("Points");
        heading.icon("star", 16, Tone.Yellow.bottom);
        // The points are filled in by this viewer, by key, and not by the listing.
        root.add(new PrefsValueViewer { key = "points", label = points, updateOnInit = true });
        listing.productDescription = words.paragraph("", TextStyle.Small with { size = 16 }, Anchor.Left);
        return (listing, row.box("Slot").sized(112, 52));
    }
}

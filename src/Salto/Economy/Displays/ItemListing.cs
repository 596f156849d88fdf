/*
 * Turns the fields of a JSON record into widgets: ItemsDisplay passes an item's data to
 * JSONTransfer, which sets the marked properties. Titles and descriptions live in their labels,
 * while the two icon paths are kept here because the sprite and the placed object do not give them
 * back. A 3D icon may come from a pool, and then disabling the row can hand it back.
 */
using Salto.Economy.Selection;
using Salto.Foundation.Downloads;
using Salto.Foundation.Pooling;
using Salto.Foundation.Transfer;
using Salto.Platform.Animation;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Displays;

/// <summary>The base of every list row: a title, a description and icons, set from a JSON record.</summary>
[JSONTransferrable]
public class ItemListing : Component
{
    public Picture? iconImage;
    public PlacementReference? iconObjectPlacement;
    public Label? productTitle;
    public Label? productDescription;
    public bool usePoolForTemplates;
    public bool poolDespawnAtDisable = true;

    string? iconPath;
    string? iconObjectPath;
    /// <summary>
    /// Set only while a pooled icon object is held; a plain instance leaves it null, so onDisable
    /// does not hand that to the pool.
    /// </summary>
    SceneObject? poolReference;

    public Animator? iconObjectAnimator { get; private set; }

    public ItemStateObjectModifier? iconObjectStateModifier { get; private set; }

    [JSONTransferrable]
    public string title
    {
        get => productTitle?.text ?? "";
        set => productTitle?.text = value;
    }

    [JSONTransferrable]
    public string description
    {
        get => productDescription?.text ?? "";
        set => productDescription?.text = value;
    }

    /// <summary>The resource path of the icon's sprite.</summary>
    [JSONTransferrable]
    public string? icon
    {
        get => iconPath;
        set
        {
            iconPath = value;
            iconImage?.sprite = SpriteTools.getSpriteFromResources(value);
        }
    }

    /// <summary>The resource path, or pool id, of the 3D icon's template.</summary>
    [JSONTransferrable]
    public string? iconObject
    {
        get => iconObjectPath;
        set
        {
            iconObjectPath = value;
            // An empty path is stored but places nothing.
            if (!string.IsNullOrEmpty(value))
                placeIconObject(value);
        }
    }

    protected override void onDisable()
    {
        if (!poolDespawnAtDisable || poolReference == null)
            return;

        ObjectPooler.returnObject(poolReference);
        // Cleared so that a second disable does not return the same object twice.
        poolReference = null;
    }

    public Sprite? getIconSprite() => iconImage?.sprite;

    void placeIconObject(string path)
    {
        // Without a placement, or when it yields no object, the animator, the modifier and the
        // pool reference keep their former values.
        if (iconObjectPlacement?.instantiateAndSetPlacementFor(path, usePoolForTemplates, 1) is not { } placed)
            return;

        poolReference = usePoolForTemplates ? placed : null;
        iconObjectAnimator = placed.getInChildren<Animator>(includeInactive: true);
        iconObjectStateModifier = placed.getInChildren<ItemStateObjectModifier>(true);
    }
}

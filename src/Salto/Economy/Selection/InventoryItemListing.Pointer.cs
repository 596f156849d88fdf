/*
 * Handles the row's pointer: its visibility, color and sprite by mode, and its optional place
 * under another parent. updateInfo calls movePointerOut on each update, and reaches refreshPointer
 * in modes other than INVENTORY. A pointer moved out no longer shares the row's lifetime, so
 * OnPoolDeSpawn brings it home and onDestroy destroys it.
 */
using Salto.Foundation.Pooling;
using Salto.Game.Levels;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Selection;

public partial class InventoryItemListing : ObjectPoolListener
{
    /// <summary>A mark that goes with the row, such as its pin on a map.</summary>
    public SceneObject? pointer;

    public bool recolorPointer;

    /// <summary>The pointer of a level that has been completed takes <see cref="passedPointerColor"/>.</summary>
    public bool levelBasedRecolor;

    public Color getPointerColor = Color.White;
    public Color selectPointerColor = Color.White;
    public Color passedPointerColor = Color.White;
    public bool switchPointer;
    public Sprite? getPointerSprite;
    public Sprite? selectPointerSprite;
    public bool showOnlyInventoryPointers;

    /// <summary>Moves the pointer out of the row, so that it draws behind all rows.</summary>
    public bool reparentPointer;

    /// <summary>The row's parent when not set.</summary>
    public Transform? reparentPointerTo;

    public int reparentSiblingIndex = 1;

    Vector3 originalPointerLocalPosition;

    bool isPointerOut => reparentPointer && pointer.isAlive() && pointer.transform.parent != transform;

    protected override void onDestroy()
    {
        if (isPointerOut)
            pointer!.destroy();
    }

    public virtual void OnPoolSpawn()
    {
    }

    public virtual void OnPoolDeSpawn()
    {
        if (!isPointerOut)
            return;

        // The parent is restored first, because the saved position is relative to the row.
        pointer!.transform.setParent(transform);
        pointer.transform.localPosition = originalPointerLocalPosition;
    }

    void movePointerOut()
    {
        // Once the pointer is out, its parent is no longer the row, so repeated updates neither
        // move it again nor overwrite the saved position.
        if (!reparentPointer || pointer?.transform.parent != transform)
            return;

        // The row's own parent is taken only if none was set, and then kept for later moves.
        reparentPointerTo ??= transform.parent;
        originalPointerLocalPosition = pointer.transform.localPosition;
        pointer.transform.setParent(reparentPointerTo);
        pointer.transform.siblingIndex = reparentSiblingIndex;
    }

    void refreshPointer()
    {
        if (mode == Mode.PREVIEW || (mode == Mode.GET && showOnlyInventoryPointers))
            pointer?.setActive(false);
        // Inactive pictures are included, so a pointer hidden just above still gets its GET color
        // and sprite.
        if (mode == Mode.PREVIEW || pointer?.getInChildren<Picture>(includeInactive: true) is not { } image)
            return;

        if (recolorPointer && mode == Mode.GET)
            image.color = getPointerColor;
        else if (recolorPointer)
            image.color = isPassedLevel() ? passedPointerColor : selectPointerColor;
        if (switchPointer)
            image.sprite = mode == Mode.GET ? getPointerSprite : selectPointerSprite;
    }

    /// <summary>
    /// A missing item, level manager or level counts as not passed.
    /// </summary>
    bool isPassedLevel() =>
        levelBasedRecolor && item is not null
        && LevelManager.i?.GetLevelForItem(item) is { HasCompleted: true };
}

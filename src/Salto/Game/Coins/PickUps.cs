using Salto.Foundation.Variation;
using Salto.Platform.Physics2D;

namespace Salto.Game.Coins;

/// <summary>A level's coin registry: switches coins on and off, and reports each one collected.</summary>
public sealed class PickUps : Component
{
    public delegate bool FilterDelegate(PickUp pickUp);

    public Action<PickUp, Collider2D>? pickUpCallback;

    /// <summary>Registers the active coins of all loaded scenes instead of its own children.</summary>
    public bool seachFromSceneRoot;

    public Template? dynamicItemPrototype;

    public PickUp[] items = [];
    public int pickedUpAmount;
    public Transform? magnetTarget;

    protected override void onCreate()
    {
        items = [.. seachFromSceneRoot ? SceneObject.findAll<PickUp>() : getAllInChildren<PickUp>()];
        reportDynamicPickupsFrom(items);
    }

    public void reportPickedUp(PickUp pickUp, Collider2D other)
    {
        pickedUpAmount++;
        pickUpCallback?.Invoke(pickUp, other);
    }

    public void setMagnet(Transform target) => magnetTarget = target;

    public void removeMagnet() => magnetTarget = null;

    /// <summary>Becomes the owner of the coins under an object, without adding them to <see cref="items"/>.</summary>
    public void reportDynamicPickupsFrom(SceneObject pickups) =>
        reportDynamicPickupsFrom(pickups.getAllInChildren<PickUp>(includeInactive: true));

    public void reportDynamicPickupsFrom(IEnumerable<PickUp> pickups)
    {
        foreach (var pickUp in pickups)
            pickUp.pickUps = this;
    }

    /// <summary>Makes a coin that stays until it is collected or the level is unloaded.</summary>
    public void createDynamicPickup(Vector3 to)
    {
        if (dynamicItemPrototype is null)
            return;

        var coin = dynamicItemPrototype.instantiate(transform);
        coin.transform.position = to;
        coin.transform.rotation = Rotations.aboutZ(Rng.range(0f, 360f));
        coin.get<PickUp>()?.pickUps = this;
    }

    public PickUps reset()
    {
        pickedUpAmount = 0;
        return this;
    }

    public void disableAll() => disableAllFrom(items);

    public void disableAllFrom(PickUp[]? items)
    {
        foreach (var pickUp in matching(items, null, null))
            pickUp.disable();
    }

    public void enableAll(string? tag = null) => enableAllFrom(items, tag);

    public void enableAllFrom(PickUp[] items, string? tag = null)
    {
        foreach (var pickUp in matching(items, tag, null))
            pickUp.enable();
    }

    public void enableRandomAmount(int amount, string? tag = null, FilterDelegate? filter = null) =>
        enableRandomAmountFrom(items, amount, tag, filter);

    /// <summary>Enables so many more coins, drawn from those that are off.</summary>
    public void enableRandomAmountFrom(PickUp[] items, int amount, string? tag = null, FilterDelegate? filter = null)
    {
        var candidates = matching(items, tag, filter).Where(pickUp => !pickUp.isEnabled()).ToList();
        for (; amount > 0 && candidates.Count > 0; amount--)
        {
            var drawn = RandomExt.randomIndexForArray(candidates.Count);
            candidates[drawn].enable();
            candidates.RemoveAt(drawn);
        }
    }

    public void enableRandom(float underValue, string? tag = null, FilterDelegate? filter = null) =>
        enableRandomFrom(items, underValue, tag, filter);

    /// <summary>Switches each coin on with the given chance, and off otherwise.</summary>
    public void enableRandomFrom(PickUp[] items, float underValue, string? tag = null, FilterDelegate? filter = null)
    {
        foreach (var pickUp in matching(items, tag, filter))
            pickUp.sceneObject.setActive(Rng.value < underValue);
    }

    static IEnumerable<PickUp> matching(PickUp[]? items, string? tag, FilterDelegate? filter) => (items ?? [])
        .Where(pickUp => pickUp.isAlive())
        .Where(pickUp => string.IsNullOrEmpty(tag) || pickUp.sceneObject.tag == tag)
        .Where(pickUp => filter is null || filter(pickUp));
}

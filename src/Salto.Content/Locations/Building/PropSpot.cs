namespace Salto.Content.Locations.Building;

/// <summary>Keeps a place stocked with a prop that vanishes when it is knocked over.</summary>
public sealed class PropSpot : Component
{
    public Template prop = null!;

    SceneObject? standing;

    /// <summary>Puts a fresh prop here, in place of whatever is left of the last.</summary>
    public void restock()
    {
        if (!isActiveAndEnabled)
            return;

        standing?.setActive(false);
        standing?.destroy();
        standing = prop.instantiate(transform);
    }
}

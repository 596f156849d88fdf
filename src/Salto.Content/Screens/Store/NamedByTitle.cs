using Salto.Economy.Displays;

namespace Salto.Content.Screens.Store;

/// <summary>Names a row's object after its title, so that its path in a log line says which row it is.</summary>
public sealed class NamedByTitle : Component
{
    public ItemListing listing = null!;

    protected override void onStart() => sceneObject.name = $"{listing.title} row";
}

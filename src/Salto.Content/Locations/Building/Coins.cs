using Salto.Content.Art.Gameplay;
using Salto.Content.Art.Shapes;
using Salto.Foundation.Activation;
using Salto.Game.Coins;
using Salto.Platform.Physics2D;

namespace Salto.Content.Locations.Building;

/// <summary>The coins of a location.</summary>
static class Coins
{
    /// <summary>A little wider than it looks, so that a graze counts.</summary>
    const float Reach = 0.38f;

    const float FallingSeconds = 6;

    /// <summary>A coin of the coin rain: it drifts down through everything and is gone after a while.</summary>
    public static readonly Template Falling = new("Falling coin", root =>
    {
        build(root).destroyOnEnter = true;
        root.add(new Body2D { linearDrag = 3 });
        root.add(new DestroyAfterActivation { time = FallingSeconds });
    });

    public static void hang(SceneObject parent, Vector2 at) => build(parent.addAt("Coin", at.withZ()));

    static PickUp build(SceneObject root)
    {
        CoinArt.add(root);
        root.add(new CircleCollider2D { radius = Reach, isTrigger = true });
        return root.add(new PickUp { id = "coin", hitLayers = Layers.CharacterMask, soundFxId = "Coin" });
    }
}

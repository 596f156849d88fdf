using Salto.Platform.Physics2D;

namespace Salto.Character.Collisions;

/// <summary>Lets the parts of one ragdoll pass through each other.</summary>
public sealed class IgnoreCollisionManager2D : Component
{
    public SceneObject? ignoreTreeRoot;
    public Persist[] persistCollisions = [];
    public bool setupAtStart = true;

    public void setup()
    {
        if (ignoreTreeRoot == null)
            return;

        Collider2D[] colliders = [.. ignoreTreeRoot.getAllInChildren<Collider2D>()];
        for (var first = 0; first < colliders.Length; first++)
        {
            for (var second = first + 1; second < colliders.Length; second++)
            {
                if (!shouldPersist(colliders[first], colliders[second]))
                    World2D.ignoreCollision(colliders[first], colliders[second]);
            }
        }
    }

    public bool shouldPersist(Collider2D g1, Collider2D g2) =>
        g1 == g2 || Array.Exists(persistCollisions, pair => pair.go1 == g1.sceneObject && pair.go2 == g2.sceneObject);

    protected override void onStart()
    {
        if (setupAtStart)
            setup();
    }

    /// <summary>Two objects that keep colliding, named in the order in which they stand in the tree.</summary>
    [Cloned]
    public sealed class Persist
    {
        public SceneObject? go1;
        public SceneObject? go2;
    }
}

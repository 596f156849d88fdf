namespace Salto.Foundation.Pooling;

/// <summary>Keeps the name that a pooled object had before its user renamed it.</summary>
public sealed class PooledObjectInfo : Component
{
    public string originalName = "";

    public static PooledObjectInfo getOrCreateFor(SceneObject target) =>
        target.get<PooledObjectInfo>() ?? target.add<PooledObjectInfo>();
}

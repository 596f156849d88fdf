using Salto.Foundation.Singletons;

namespace Salto.Foundation.Pooling;

/// <summary>Hands out copies of named templates by pool id ("item@pool") and destroys what is given back.</summary>
public sealed class ObjectPooler : SingletonComponent<ObjectPooler>
{
    /// <summary>A named group of templates.</summary>
    public sealed class Pool
    {
        public string poolName = "";
        public PoolItem[] items = [];
    }

    /// <summary>One template; its name is the item name of the pool id.</summary>
    public sealed class PoolItem(Template? template = null)
    {
        public Template? template = template;
    }

    public Transform? despawnedRoot;

    /// <summary>Where returned objects wait to be destroyed, out of their former parent's way.</summary>
    public Transform? destroyedRoot;

    public Pool[] pools = [];
    public bool debug;

    /// <summary>A new object without a parent, or null.</summary>
    public static SceneObject? getObject(string poolId)
    {
        if (poolId.Split('@') is not [var itemName, var poolName])
        {
            Log.error("PoolID does not have two parts separated by @, please fix! " + poolId);
            return null;
        }

        var spawned = i?.spawn(poolName, itemName);
        if (spawned == null)
            Log.info($"Pool Object not found: {poolName} {itemName}");

        spawned?.get<ObjectPoolListener>()?.OnPoolSpawn();
        return spawned;
    }

    public static void returnObject(SceneObject target)
    {
        target.get<ObjectPoolListener>()?.OnPoolDeSpawn();
        i?.despawn(target);
    }

    /// <summary>The first template of that name in any pool is copied; the pool name only goes into the log.</summary>
    public SceneObject? spawn(string poolName, string itemName)
    {
        var item = pools.SelectMany(pool => pool.items).FirstOrDefault(item => item.template?.name == itemName);
        if (item != null && debug)
            Log.info($"ObjectPooler: Spawned {poolName}/{itemName}");
        return item?.template?.instantiate();
    }

    public void despawn(SceneObject target)
    {
        target.setActive(false);
        target.transform.setParent(destroyedRoot, keepWorld: false);
        target.destroy();
        if (debug)
            Log.info("ObjectPooler: DeSpawned " + target.name);
    }

    protected override void onCreate()
    {
        if (debug)
            Log.info("ObjectPooler: Inited Pools");
    }
}

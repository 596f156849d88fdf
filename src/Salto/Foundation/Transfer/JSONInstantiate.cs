/*
 * Turns JSON into scene objects: a template is instantiated or taken from a pool, then its marked
 * components are filled. The array overloads run through instantiateEach, which hands an element
 * to the matching instantiateSingle and its result to the callback. Both single overloads end in
 * transferParameters, which calls JSONTransfer.JSONToObject. A null result means nothing was
 * created, and the array loop then skips the callback.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Values;
using Salto.Foundation.Pooling;

namespace Salto.Foundation.Transfer;

/// <summary>Creates scene objects from templates and fills their transferable components from JSON.</summary>
public static class JSONInstantiate
{
    /// <summary>The text under <paramref name="templateKey"/> is a pool id or a resource path.</summary>
    public static SceneObject? instantiateSingle(JObject json, string templateKey, bool instantiateFromPool)
    {
        // The pattern fails for an absent key, a JSON null and a value that is not text, such as
        // 5.
        if (json[templateKey] is not JValue { Value: string source })
        {
            Log.error("JSONInstantiate: the template key is missing: " + templateKey);
            return null;
        }

        // An absent pool and an unknown resource both end as null here, so one check below covers
        // them.
        var created = instantiateFromPool ? takeFromPool(source) : Resources.load<Template>(source)?.instantiate();
        if (created == null)
        {
            Log.error($"JSONInstantiate: nothing found in the {(instantiateFromPool ? "pool" : "resource")} {source}");
            return null;
        }

        transferParameters(json, created);
        return created;
    }

    public static SceneObject? instantiateSingle(JObject? json, Template proto)
    {
        // Tested before instantiating, so null JSON leaves no unfilled object behind.
        if (json == null)
            return null;

        var created = proto.instantiate();
        transferParameters(json, created);
        return created;
    }

    /// <summary>The callback gets each new object with the count of elements visited before it.</summary>
    public static void instantiateArray(
        JArray? json, string templateKey, Action<SceneObject, int> forEeachObject, bool inverseOrder = false) =>
        instantiateEach(json, element => instantiateSingle(element, templateKey, false), forEeachObject, inverseOrder);

    public static void instantiateArray(
        JArray? json, Template proto, Action<SceneObject, int> forEeachObject, bool inverseOrder = false) =>
        instantiateEach(json, element => instantiateSingle(element, proto), forEeachObject, inverseOrder);

    public static void transferParameters(JObject json, SceneObject go)
    {
        // Components read the same flat JSON, so members that share a name get the same value. The
        // copy keeps the loop valid if onJSONTransferComplete changes the component list.
        foreach (var component in go.components.Where(c => isTransferrableClass(c.GetType())).ToArray())
            JSONTransfer.JSONToObject(json, component);
    }

    public static bool isTransferrableClass(Type t) => JSONTransfer.isTransferrableObject(t);

    static void instantiateEach(
        JArray? json, Func<JObject, SceneObject?> instantiate, Action<SceneObject, int> created, bool inverseOrder)
    {
        // Null JSON makes the comparison false, so nothing runs. With three elements in inverse
        // order, indexes 2, 1, 0 are visited as 0, 1, 2; a skipped element still uses up its
        // number.
        for (var visited = 0; visited < json?.Count; visited++)
        {
            if (json[inverseOrder ? json.Count - 1 - visited : visited] is not JObject element)
                Log.error("JSONInstantiate: skipped an array element that is not an object");
            else if (instantiate(element) is { } sceneObject)
                created(sceneObject, visited);
        }
    }

    static SceneObject? takeFromPool(string poolId) => ObjectPooler.hasInstance ? ObjectPooler.getObject(poolId) : null;
}

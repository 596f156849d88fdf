using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;

namespace Salto.Foundation.Transfer;

/// <summary>Copies the marked members of an object to and from JSON, each under its own name.</summary>
public static partial class JSONTransfer
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Facts about compiled classes, the same for every app in the process.
    static readonly ConcurrentDictionary<Type, PropertyLink[]> MembersByClass = new();
    static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> SubclassesByClass = new();

    /// <summary>Marked fields, then marked properties; in each group a class's own come before its bases'.</summary>
    public static IReadOnlyList<PropertyLink> getProperties(Type t) => MembersByClass.GetOrAdd(t, listMembers);

    public static bool isTransferrableObject(Type t) => t.IsDefined(typeof(JSONTransferrableAttribute), true);

    public static bool isTransferrableProperty(PropertyLink p) =>
        includesCustomAttribute(p, typeof(JSONTransferrableAttribute));

    public static bool includesCustomAttribute(PropertyLink p, Type t) => p.GetCustomAttributes(t).Length > 0;

    /// <summary>The class that "Type" names, if it can stand in for the declared one; else the declared one.</summary>
    public static Type getObjectType(Type parameterType, JObject jObj)
    {
        if (jObj["Type"] is not { } named)
            return parameterType;
        if (SubclassesByClass.GetOrAdd(parameterType, listSubclasses).TryGetValue(named.ToString(), out var type))
            return type;

        Log.error("Could not find Type: " + named);
        return parameterType;
    }

    /// <summary>The component whose class, or one of its bases, is called <paramref name="type"/>.</summary>
    public static Component? findObject(string name, string type)
    {
        if (SceneObject.find(name) is not { } owner)
        {
            Log.error($"Reference Name error {name} cannot be found");
            return null;
        }

        var found = owner.components.FirstOrDefault(c => lineage(c.GetType()).Any(t => t.Name == type));
        if (found == null)
            Log.error($"Reference Type error cannot find {type} from {owner.path}");
        return found;
    }

    public static MethodInfo? findMethod(object? o, string method)
    {
        var found = o?.GetType().GetMethods().FirstOrDefault(candidate => candidate.Name == method);
        if (o != null && found == null)
            Log.error("Method could not be found " + method);
        return found;
    }

    static PropertyLink[] listMembers(Type type)
    {
        var fields = lineage(type)
            .SelectMany(owner => owner.GetFields(OwnMembers).OrderBy(field => field.MetadataToken))
            .Where(field => !field.IsPrivate || field.DeclaringType == type)
            .Select(PropertyLink (field) => new FieldPropertyLink(field));
        var properties = lineage(type)
            .SelectMany(owner => owner.GetProperties(OwnMembers).OrderBy(property => property.MetadataToken))
            .Where(property => property.GetMethod is { IsPrivate: false } || property.DeclaringType == type)
            .Select(PropertyLink (property) => new PropertyPropertyLink(property));
        return [.. fields.Concat(properties).Where(isTransferrableProperty).DistinctBy(link => link.GetName())];
    }

    // Components are left out: data must not be able to construct a manager and so replace the scene's own.
    static Dictionary<string, Type> listSubclasses(Type declared)
    {
        var candidates = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(Salto), StringComparison.Ordinal))
            .Prepend(declared.Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsAssignableTo(declared) && !type.IsAssignableTo(typeof(Component)));

        var byName = new Dictionary<string, Type>();
        foreach (var type in candidates)
        {
            byName.TryAdd(type.Name, type);
            byName.TryAdd(type.FullName!, type);
        }

        return byName;
    }

    static IEnumerable<Type> lineage(Type type)
    {
        for (var owner = type; owner != null; owner = owner.BaseType)
            yield return owner;
    }

    static bool isView(Type type) => type == typeof(JSONParamizerStatic) || type == typeof(JSONParamizer);

    static bool isTransferrableElement(Type type) =>
        type == typeof(float) || type == typeof(string) || type.IsInterface || isTransferrableObject(type);
}

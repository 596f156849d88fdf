/*
 * Clones a scene object tree in three passes, all through one private instance that lives for a
 * single call. The first pass builds the objects and gathers their components, the second adds an
 * empty twin for each component, and the third fills in the twins' fields. A shared map from
 * original to copy ties the passes together, and it must hold all twins before a field is copied,
 * so that references within the tree lead to copies while references to scene objects outside it
 * stay as they are.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Salto.Platform.Scenes;

/// <summary>Copies a live tree by the rules of <see cref="ClonedAttribute"/>.</summary>
sealed class TreeCloner
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so callers that need them must walk the base
    /// types.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Keyed by reference, so two distinct originals that compare equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    /// <summary>Makes the empty <paramref name="root"/> a copy of <paramref name="original"/>.</summary>
    public static void copy(SceneObject original, SceneObject root)
    {
        var cloner = new TreeCloner();
        cloner.copyObjects(original, root, root);

        // The copies are added in the originals' order, so that their callbacks come in that order too.
        foreach (var component in cloner.originals.OrderBy(component => component.sortKey))
        {
            // The constructor runs, so fields that are not configuration keep the values it gives
            // them.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            cloner.copies[component] = ((SceneObject)cloner.copies[component.sceneObject]).add(twin);
        }

        foreach (var component in cloner.originals)
            cloner.copyFields(component, cloner.copies[component]);
    }

    void copyObjects(SceneObject from, SceneObject to, SceneObject root)
    {
        copies[from] = to;
        copies[from.transform] = to.transform;
        originals.AddRange(from.components);
        (to.name, to.tag, to.layer) = (from.name, from.tag, from.layer);
        to.transform.localPosition = from.transform.localPosition;
        to.transform.localRotation = from.transform.localRotation;
        to.transform.localScale = from.transform.localScale;
        to.setActive(from.activeSelf);

        // An object may be cloned into its own tree.
        foreach (var child in from.transform.childList)
        {
            // Without this check the growing copy would itself be copied, without end.
            if (child != root.transform)
                copyObjects(child.sceneObject, to.addChild(child.name), root);
        }
    }

    object copyFields(object from, object to)
    {
        // Entered before the fields are read, so that a cycle leading back here finds this copy
        // instead of recursing forever.
        copies[from] = to;
        foreach (var field in CopiedFields.GetOrAdd(from.GetType(), findCopiedFields))
            field.SetValue(to, copyOf(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// The order of the arms matters: the map is asked before scene types are passed through, so
    /// only those outside the tree stay shared.
    /// </summary>
    object? copyOf(object? value) => value switch
    {
        null or string or Enum or IConvertible => value,
        _ when copies.TryGetValue(value, out var known) => known,
        Component or SceneObject or Transform => value,
        Template { original: { } live } when copies.TryGetValue(live, out var twin) => Template.of((SceneObject)twin),
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(rebind)]),
        Array { Rank: 1 } array => copyArray(array),
        IList list when isMadeFrom(typeof(List<>), value) => copyList(list),
        IDictionary table when isMadeFrom(typeof(Dictionary<,>), value) => copyTable(table),
        _ when isCopiedWhole(value.GetType()) =>
            copyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        _ => value,
    };

    /// <summary>
    /// A static method's listener has a null target, which copies to null, so the listener is kept
    /// as it is.
    /// </summary>
    Delegate rebind(Delegate listener)
    {
        var target = copyOf(listener.Target);
        return target == listener.Target
            ? listener
            : Delegate.CreateDelegate(listener.GetType(), target, listener.Method);
    }

    Array copyArray(Array from)
    {
        var to = (Array)from.Clone();
        copies[from] = to;
        // The shallow clone already holds primitive elements; others are replaced one by one.
        if (from.GetType().GetElementType() is { IsPrimitive: false })
        {
            for (var index = 0; index < from.Length; index++)
                to.SetValue(copyOf(from.GetValue(index)), index);
        }

        return to;
    }

    IList copyList(IList from)
    {
        var to = (IList)Activator.CreateInstance(from.GetType())!;
        copies[from] = to;
        foreach (var item in from)
            to.Add(copyOf(item));
        return to;
    }

    IDictionary copyTable(IDictionary from)
    {
        var to = (IDictionary)Activator.CreateInstance(from.GetType())!;
        copies[from] = to;
        // Keys are copied too, so a table keyed by a component of the tree is keyed by its twin.
        foreach (DictionaryEntry entry in from)
            to[copyOf(entry.Key)!] = copyOf(entry.Value);
        return to;
    }

    /// <summary>
    /// Matches the exact generic type: List&lt;int&gt; passes for List&lt;&gt;, but a class derived
    /// from it does not.
    /// </summary>
    static bool isMadeFrom(Type definition, object value) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    // Compiler-made classes hold what a lambda captured, which is how a listener refers to its neighbours.
    static bool isCopiedWhole(Type type) =>
        type.IsValueType || type.IsDefined(typeof(ClonedAttribute))
        || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    static FieldInfo[] findCopiedFields(Type type)
    {
        var isComponent = type.IsAssignableTo(typeof(Component));
        var fields = new List<FieldInfo>();
        // Walks up the base types because reflection on a derived type does not return their
        // private fields.
        for (var level = type; level != null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnMembers).Where(field => !isComponent || isConfiguration(field)));
        return [.. fields];
    }

    /// <summary>
    /// For example, "public float speed { get; set; }" is copied through its field
    /// "&lt;speed&gt;k__BackingField", but with a private setter it is not, unless the field is
    /// marked.
    /// </summary>
    static bool isConfiguration(FieldInfo field) =>
        field.IsPublic || field.IsDefined(typeof(ClonedAttribute))
        || field.DeclaringType!.GetProperties(OwnMembers).Any(property =>
            property.SetMethod is { IsPublic: true } && field.Name == $"<{property.Name}>k__BackingField");
}

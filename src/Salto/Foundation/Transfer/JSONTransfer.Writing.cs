/*
 * Builds JSON from the marked members of an object. objectToJSON sends each member through write,
 * which chooses the form by value and declared type: doubles become text of up to 15 digits, enums
 * become integers, components become a name and type, and marked classes recurse. Since nothing
 * tracks visited objects, nested members must not lead back to their owner.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;

namespace Salto.Foundation.Transfer;

public static partial class JSONTransfer
{
    public static JObject objectToJSON(object obj)
    {
        var json = new JObject();
        foreach (var member in getProperties(obj.GetType()))
        {
            // A key left out here makes JSONToObject leave that member unchanged, unlike a written
            // null, which can clear it.
            if (write(member.GetFieldType(), member.GetValue(obj)) is { } token)
                json[member.GetName()] = token;
        }

        return json;
    }

    /// <summary>Null means that the key is left out.</summary>
    static JToken? write(Type declared, object? value) => value switch
    {
        null => declared.IsArray || isView(declared) ? null : JValue.CreateNull(),
        float number => number,
        int number => number,
        long number => number,
        Enum choice => Convert.ToInt64(choice, CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        bool flag => flag,
        string text => text,
        JSONParamizerStatic view when isView(declared) => view.json.DeepClone(),
        Array array => writeArray(declared.GetElementType(), array),
        Component component when declared.IsAssignableTo(typeof(Component)) => writeReference(component, declared),
        Delegate listeners => writeListeners(listeners),
        _ => isTransferrableObject(declared) ? objectToJSON(value) : null,
    };

    static JArray? writeArray(Type? elementType, Array array)
    {
        if (elementType == null || !isTransferrableElement(elementType))
            return null;

        // Objects bypass write because it tests the declared type for the mark, and an interface
        // cannot carry one.
        return new JArray(array.Cast<object?>().Select(element =>
            element is null or float or string ? write(elementType, element) : objectToJSON(element)));
    }

    /// <summary>
    /// A base class name is enough for the type, because findObject compares it with the
    /// component's whole lineage.
    /// </summary>
    static JObject writeReference(Component component, Type type) =>
        new() { ["name"] = component.name, ["type"] = type.Name };

    static JArray writeListeners(Delegate listeners)
    {
        var written = new JArray();
        foreach (var listener in listeners.GetInvocationList())
        {
            // Listeners on static methods or plain objects have no scene name to store, so they
            // are left out.
            if (listener.Target is not Component target)
                continue;

            var reference = writeReference(target, target.GetType());
            reference["method"] = listener.Method.Name;
            written.Add(reference);
        }

        return written;
    }
}

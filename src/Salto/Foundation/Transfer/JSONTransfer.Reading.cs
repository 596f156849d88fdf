/*
 * Fills an existing object from JSON by walking the members that getProperties lists. JSONToObject
 * passes a present value to tryReadMember, which guards readMember; that picks a reader by the
 * member's declared type. Nested objects and object elements of arrays come back into
 * JSONToObject, so the same rules hold at every depth. Readers either return null to leave the
 * member alone or throw an exception that tryReadMember logs, after which the remaining members
 * are still read.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Salto.Foundation.Preferences;

namespace Salto.Foundation.Transfer;

public static partial class JSONTransfer
{
    /// <summary>
    /// Fills the marked members that <paramref name="json"/> has a key for, then calls the object's public
    /// <c>onJSONTransferComplete()</c> if it has one. A value of the wrong kind is logged and its member left alone.
    /// </summary>
    public static void JSONToObject(JObject json, object? obj)
    {
        if (obj == null)
        {
            Log.error("Object is null, this value cannot be placed..." + json);
            return;
        }

        foreach (var member in getProperties(obj.GetType()))
        {
            // A marked member named json receives the whole source object, not a value under that
            // key, so its type must accept a JObject. For other names an absent key leaves the
            // member untouched, while a JSON null is a token and goes on to tryReadMember.
            if (member.GetName() == "json")
                member.SetValue(obj, json);
            else if (json[member.GetName()] is { } value)
                tryReadMember(obj, member, value);
        }

        // Runs after the members are read, even if some failed. Nested objects pass through here
        // first, so their callback comes before their owner's.
        obj.GetType().GetMethod("onJSONTransferComplete", Type.EmptyTypes)?.Invoke(obj, null);
    }

    public static double getDoubleValue(JToken? from) => tryGetDouble(from, out var value) ? value : 0;

    /// <summary>Accepts a number, or a text with a decimal point or a decimal comma.</summary>
    public static bool tryGetDouble(JToken? from, out double value)
    {
        // The comma is replaced before parsing, so "1,5" gives 1.5, but "1,234.5" becomes
        // "1.234.5" and fails with value 0.
        if (from is JValue { Value: string text })
            return double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

        // Other tokens, such as true or null, give false and 0.
        var isNumber = from is { Type: JTokenType.Integer or JTokenType.Float };
        value = isNumber ? (double)from! : 0;
        return isNumber;
    }

    static void tryReadMember(object obj, PropertyLink member, JToken value)
    {
        // Catches what an unfit value raises: 3000000000 for an int overflows, and a class without
        // a parameterless constructor gives a MemberAccessException. Other exceptions go on to the
        // caller.
        try
        {
            readMember(obj, member, value);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException
                                          or InvalidCastException or MemberAccessException)
        {
            Log.error($"Could not read {obj.GetType().Name}.{member.GetName()} from JSON: {error.Message}");
        }
    }

    /// <summary>
    /// The order of tests matters. Enums are value types, so they must be tested first. Views and
    /// arrays come before the null test, so a JSON null for a view is refused with an exception,
    /// whereas it clears a string, component or nested object.
    /// </summary>
    static void readMember(object obj, PropertyLink member, JToken value)
    {
        var declared = member.GetFieldType();
        if (declared.IsEnum)
            setIfFound(obj, member, readEnum(declared, value));
        else if (declared == typeof(string))
            member.SetValue(obj, (string?)value);
        else if (declared.IsValueType)
            setIfFound(obj, member, readNumber(declared, value));
        else if (declared == typeof(JSONParamizerStatic))
            member.SetValue(obj, new JSONParamizerStatic(expect<JObject>(value)));
        else if (declared == typeof(JSONParamizer))
            member.SetValue(obj, new JSONParamizer(expect<JObject>(value)));
        else if (declared.IsArray)
            setIfFound(obj, member, readArray(declared.GetElementType()!, value));
        else if (value.Type == JTokenType.Null)
            member.SetValue(obj, null);
        else if (declared.IsAssignableTo(typeof(Component)))
            setIfFound(obj, member, readReference(expect<JObject>(value)));
        else if (isTransferrableObject(declared))
            readNested(obj, member, expect<JObject>(value));
    }

    static void setIfFound(object obj, PropertyLink member, object? value)
    {
        // Null here means that nothing usable was read; a JSON null that should clear a member is
        // assigned directly in readMember.
        if (value != null)
            member.SetValue(obj, value);
    }

    /// <summary>
    /// Numbers are the form that objectToJSON writes, and one without a named constant is still
    /// accepted. Names must match in case.
    /// </summary>
    static object? readEnum(Type declared, JToken value) => value.Type switch
    {
        JTokenType.Integer => Enum.ToObject(declared, (long)value),
        JTokenType.String when Enum.TryParse(declared, (string?)value, out var named) => named,
        _ => null,
    };

    /// <summary>
    /// Double has its own path because objectToJSON writes it as text. Unreadable text throws, so
    /// the old value stays instead of becoming 0. Value types not listed give null and are left
    /// alone.
    /// </summary>
    static object? readNumber(Type declared, JToken value) => Type.GetTypeCode(declared) switch
    {
        TypeCode.Single => (float)value,
        TypeCode.Int32 => (int)value,
        TypeCode.Int64 => (long)value,
        TypeCode.Boolean => (bool)value,
        TypeCode.Double when value.Type == JTokenType.String && !tryGetDouble(value, out _) =>
            throw new FormatException("the text is not a number"),
        TypeCode.Double => getDoubleValue(value),
        _ => null,
    };

    static Array? readArray(Type elementType, JToken value)
    {
        if (!isTransferrableElement(elementType))
            return null;

        var elements = expect<JArray>(value);
        var array = Array.CreateInstance(elementType, elements.Count);
        // The member is assigned only after this loop, so one unreadable element throws and the
        // old array stays whole.
        for (var index = 0; index < array.Length; index++)
            array.SetValue(readElement(elementType, elements[index]), index);
        return array;
    }

    static object? readElement(Type declared, JToken value)
    {
        if (declared == typeof(float))
            return (float)value;
        if (declared == typeof(string))
            return (string?)value;

        var source = expect<JObject>(value);
        var element = create(declared, source);
        JSONToObject(source, element);
        return element;
    }

    /// <summary>
    /// Uses the name and type pair that writeReference stores. If findObject finds nothing, the
    /// member keeps its present component.
    /// </summary>
    static Component? readReference(JObject reference) =>
        findObject((string?)reference["name"] ?? "", (string?)reference["type"] ?? "");

    static void readNested(object obj, PropertyLink member, JObject source)
    {
        // An existing object is filled in place, so it keeps its identity and the members that the
        // JSON omits. The "Type" key matters only when a new one is created.
        var nested = member.GetValue(obj);
        if (nested == null)
            member.SetValue(obj, nested = create(member.GetFieldType(), source));
        JSONToObject(source, nested);
    }

    /// <summary>
    /// Also accepts a non-public parameterless constructor. For an interface, "Type" must name a
    /// usable class, or the creation throws.
    /// </summary>
    static object? create(Type declared, JObject source) =>
        Activator.CreateInstance(getObjectType(declared, source), nonPublic: true);

    /// <summary>
    /// FormatException is chosen because tryReadMember catches it.
    /// </summary>
    static T expect<T>(JToken value) where T : JContainer =>
        value as T ?? throw new FormatException($"a value of kind {value.Type} does not fit");
}

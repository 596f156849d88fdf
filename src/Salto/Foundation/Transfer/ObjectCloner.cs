using System.Reflection;
using System.Runtime.Serialization;

namespace Salto.Foundation.Transfer;

/// <summary>Deep and shallow copies of plain objects.</summary>
public static class ObjectCloner
{
    /// <summary>A deep copy of an object whose class is serialisable.</summary>
    public static T cloneSerializableObject<T>(T obj) where T : class
    {
        var settings = new DataContractSerializerSettings { PreserveObjectReferences = true };
        var serializer = new DataContractSerializer(obj.GetType(), settings);
        using var buffer = new MemoryStream();
        serializer.WriteObject(buffer, obj);
        buffer.Position = 0;
        return (T)serializer.ReadObject(buffer)!;
    }

    /// <summary>A new object with the same field values, sharing what they refer to.</summary>
    public static T cloneWithReflection<T>(T obj) where T : class, new()
    {
        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var copy = new T();
        for (var type = typeof(T); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, field.GetValue(obj));
        }

        return copy;
    }
}

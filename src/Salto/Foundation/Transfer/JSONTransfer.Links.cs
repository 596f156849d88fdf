/*
 * Lets the rest of JSONTransfer read and write fields and properties through one type. Links are
 * cached per class by getProperties, so they hold no target object and take it as an argument on
 * every access.
 */
using System.Reflection;

namespace Salto.Foundation.Transfer;

public static partial class JSONTransfer
{
    /// <summary>A field or a property, seen alike.</summary>
    public abstract class PropertyLink(MemberInfo member)
    {
        public abstract Type GetFieldType();

        public string GetName() => member.Name;

        public abstract object? GetValue(object o);

        public abstract void SetValue(object o, object? v);

        /// <summary>
        /// The static Attribute method follows overridden properties, so an override of a marked
        /// property counts as marked too; the method on MemberInfo ignores its inherit flag for
        /// properties.
        /// </summary>
        public Attribute[] GetCustomAttributes(Type t) => Attribute.GetCustomAttributes(member, t, true);
    }

    sealed class FieldPropertyLink(FieldInfo field) : PropertyLink(field)
    {
        readonly FieldInfo info = field;

        public override Type GetFieldType() => info.FieldType;

        public override object? GetValue(object o) => info.GetValue(o);

        public override void SetValue(object o, object? v) => info.SetValue(o, v);
    }

    sealed class PropertyPropertyLink(PropertyInfo property) : PropertyLink(property)
    {
        readonly PropertyInfo info = property;

        public override Type GetFieldType() => info.PropertyType;

        public override object? GetValue(object o) => info.CanRead ? info.GetValue(o) : null;

        public override void SetValue(object o, object? v)
        {
            // A property without a setter keeps its value and raises no error.
            if (info.CanWrite)
                info.SetValue(o, v);
        }
    }
}

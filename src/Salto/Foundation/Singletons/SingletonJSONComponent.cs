using Salto.Foundation.Documents;

namespace Salto.Foundation.Singletons;

/// <summary>A document reached from anywhere as the one instance of its class.</summary>
public abstract class SingletonJSONComponent<T> : JSONComponent where T : SingletonJSONComponent<T>
{
    protected SingletonJSONComponent() => SingletonRecord<T>.record(this);

    /// <summary>Null in a scene without this manager: code that may run there asks <see cref="hasInstance"/>.</summary>
    public static T i => mInstance!;

    public static bool hasInstance => mInstance != null;

    protected static T? mInstance => SingletonRecord<T>.instance;
}

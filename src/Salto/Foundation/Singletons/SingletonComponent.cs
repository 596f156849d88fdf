namespace Salto.Foundation.Singletons;

/// <summary>A manager reached from anywhere as the last constructed instance of its class.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    protected SingletonComponent() => SingletonRecord<T>.record(this);

    /// <summary>Null in a scene without this manager: code that may run there asks <see cref="hasInstance"/>.</summary>
    public static T i => mInstance!;

    public static bool hasInstance => mInstance != null;

    protected static T? mInstance => SingletonRecord<T>.instance;
}

namespace Salto.Foundation.Singletons;

/// <summary>Remembers the last constructed instance of one manager class for the running app.</summary>
public sealed class SingletonRecord<T> where T : Component
{
    T? _mInstance;

    /// <summary>The recorded instance, or null when there is none or it has been destroyed.</summary>
    public static T? instance
    {
        get
        {
            var recorded = App.slot<SingletonRecord<T>>()._mInstance;
            return recorded.isAlive() ? recorded : null;
        }
    }

    public static void record(Component manager) => App.slot<SingletonRecord<T>>()._mInstance = (T)manager;
}

using Salto.Foundation.Singletons;

namespace Salto.Interface.Screens;

/// <summary>Base of a menu that is reached as the one instance of its class.</summary>
public abstract class SingletonMenuInterfaceBase<T> : MenuInterfaceBase where T : SingletonMenuInterfaceBase<T>
{
    protected SingletonMenuInterfaceBase() => SingletonRecord<T>.record(this);

    public static T i => SingletonRecord<T>.instance!;
}

using Salto.Foundation.Singletons;

namespace Salto.Economy.Currencies;

/// <summary>A currency that exists once and is reached through <see cref="i"/>.</summary>
public abstract class SingletonCurrency<T> : Currency where T : SingletonCurrency<T>
{
    protected SingletonCurrency() => SingletonRecord<T>.record(this);

    public static T i => SingletonRecord<T>.instance!;

    public static bool hasInstance => SingletonRecord<T>.instance != null;
}

namespace Salto.Game.Gameplay;

/// <summary>Records the last constructed game manager of its class as the single instance.</summary>
public abstract class SingletonGameManagerBase<T> : GameManagerBase where T : SingletonGameManagerBase<T>
{
    protected SingletonGameManagerBase() => App.slot<Recorded>().instance = (T)this;

    /// <summary>Null before one is constructed: test <see cref="hasInstance"/> where the scene may lack it.</summary>
    public static new T i => App.slot<Recorded>().instance!;

    public static bool hasInstance => i.isAlive();

    sealed class Recorded
    {
        public T? instance;
    }
}

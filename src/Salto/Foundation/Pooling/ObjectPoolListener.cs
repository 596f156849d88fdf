namespace Salto.Foundation.Pooling;

/// <summary>A component of a pooled object that wants to know when it is handed out and given back.</summary>
public interface ObjectPoolListener
{
    void OnPoolSpawn();

    void OnPoolDeSpawn();
}

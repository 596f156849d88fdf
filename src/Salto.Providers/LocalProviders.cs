namespace Salto.Providers;

/// <summary>The outside services as this machine can give them.</summary>
public static class LocalProviders
{
    /// <summary>Gives an app all of them. Call before its first scene loads.</summary>
    public static void install(App app)
    {
    }
}

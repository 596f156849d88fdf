namespace Salto.Foundation.Versions;

/// <summary>The build's version text, as shown to players and matched against server news.</summary>
public static class BundleVersion
{
    public const string version = "1.6.50";
}

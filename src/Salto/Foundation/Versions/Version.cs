using Salto.Foundation.Singletons;

namespace Salto.Foundation.Versions;

/// <summary>The release mode of the running build.</summary>
public sealed class Version : SingletonComponent<Version>
{
    public enum Mode { DEBUG, ALPHA, BETA, USER_TESTING, PRODUCTION }

    public Mode mode;

    public Mode _mode => mode;
}

namespace Salto.Platform.Providers;

/// <summary>How a sign-in to the games service ended.</summary>
public enum SignInStatus
{
    Success,
    SignInScreenRequired,
    DeveloperError,
    NetworkError,
    InternalError,
    Cancelled,
    AlreadyInProgress,
}

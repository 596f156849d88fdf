namespace Salto.Platform.Providers;

/// <summary>The standard events that an attribution service understands.</summary>
public enum AttributionEventType
{
    TutorialComplete,
    View,
    Achievement,
    PushReceived,
    PushOpened,
    CheckoutStart,
    Search,
    RegistrationComplete,
    AddToWishList,
    ConsentGranted,
}

namespace Salto.Platform.Providers;

/// <summary>One notification, to be shown by the system after a delay.</summary>
public sealed record SystemNotification(int id, TimeSpan delay, string title, string message)
{
    /// <summary>The small icon that every notification service has built in.</summary>
    public const string MessageIcon = "message";

    public bool isMultiLine { get; init; }

    public string smallIcon { get; init; } = "";

    public Color smallIconTint { get; init; }

    public string largeIcon { get; init; } = "";
}

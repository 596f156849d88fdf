namespace Salto.Platform.Providers;

/// <summary>The system's browser.</summary>
public interface ILinkOpener
{
    /// <summary>False when no browser could be started.</summary>
    bool open(Uri webAddress);
}

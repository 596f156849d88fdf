namespace Salto.Desktop.Shell;

/// <summary>Says, in one line for the player, why nothing can be drawn on this machine.</summary>
public sealed class DisplayException(string message) : Exception(message);

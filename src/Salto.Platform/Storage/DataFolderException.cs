namespace Salto.Platform.Storage;

/// <summary>The game cannot start on its data folder; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

namespace Salto.Lab.Soaks;

/// <summary>What a soak can find: an error line, a state that no input leaves, progress that a restart lost.</summary>
public enum Finding { Error, Hang, Lost }

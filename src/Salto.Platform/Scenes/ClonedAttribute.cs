namespace Salto.Platform.Scenes;

/// <summary>Widens what cloning a scene object copies.</summary>
/// <remarks>
/// A clone's components are newly constructed and get the original's configuration: public fields, auto-properties
/// with a public setter, and other fields bearing this mark. Arrays, lists, dictionaries, structs, delegates and
/// classes bearing this mark are copied in turn; references into the tree lead into the copy; all else is shared.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;

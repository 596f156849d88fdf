namespace Salto.Foundation.Transfer;

/// <summary>Marks a member that <see cref="JSONTransfer"/> copies, or a class that it copies when nested.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JSONTransferrableAttribute : Attribute;

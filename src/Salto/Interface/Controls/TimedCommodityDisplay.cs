namespace Salto.Interface.Controls;

/// <summary>Marks the counter of a commodity that refills over time.</summary>
public sealed class TimedCommodityDisplay : Component;

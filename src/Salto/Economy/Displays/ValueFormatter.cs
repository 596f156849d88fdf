/*
 * Groups formatters in one component to be referenced together; TimedGate, for one, reads its
 * timespanFormat from here.
 */
using Salto.Foundation.Formatting;

namespace Salto.Economy.Displays;

/// <summary>Formatting settings that several displays share.</summary>
public sealed class ValueFormatter : Component
{
    public TimespanFormatter timespanFormat = new();
    public NumberFormatter numberFormat = new();
    public DateTimeFormatter dateTimeFormat = new();
}

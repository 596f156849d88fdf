using System.Globalization;

namespace Salto.Tests.Support;

/// <summary>Writes numbers with a decimal comma on this thread until disposed.</summary>
public sealed class DecimalComma : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    // Built by hand, because a machine need not have any culture data.
    public DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}

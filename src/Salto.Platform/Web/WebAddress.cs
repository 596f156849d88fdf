using System.Diagnostics.CodeAnalysis;

namespace Salto.Platform.Web;

/// <summary>Checks web addresses and makes them safe to log.</summary>
public static class WebAddress
{
    /// <summary>Accepts only absolute http and https addresses.</summary>
    public static bool tryParse(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>The address without its query, fragment and login, any of which may hold a key.</summary>
    public static string forLog(string? url) => tryParse(url, out var address)
        ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : (url ?? "").Split('?', '#')[0];
}

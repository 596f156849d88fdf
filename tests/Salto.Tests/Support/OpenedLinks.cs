using Salto.Platform.Providers;

namespace Salto.Tests.Support;

/// <summary>A browser that only notes what it was asked to open.</summary>
public sealed class OpenedLinks : List<string>, ILinkOpener
{
    public bool works { get; set; } = true;

    public bool open(Uri webAddress)
    {
        Add(webAddress.AbsoluteUri);
        return works;
    }
}

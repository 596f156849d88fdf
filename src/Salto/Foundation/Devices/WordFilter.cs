using Salto.Foundation.Singletons;
using Salto.Platform.Providers;

namespace Salto.Foundation.Devices;

/// <summary>Checks and cleans texts that players type.</summary>
public sealed class WordFilter : SingletonComponent<WordFilter>
{
    public bool containsBadWords(string text) => App.provider<IProfanityFilter>()?.containsBadWords(text) ?? false;

    /// <summary>Answers whether anything was masked.</summary>
    public bool filterString(string from, out string filtered)
    {
        filtered = App.provider<IProfanityFilter>()?.mask(from) ?? from;
        return filtered != from;
    }
}

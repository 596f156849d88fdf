namespace Salto.Platform.Providers;

/// <summary>Finds and masks offensive words.</summary>
public interface IProfanityFilter
{
    bool containsBadWords(string text);

    string mask(string text);
}

namespace Salto.Foundation.Preferences;

/// <summary>A handle to a stored text, with the value that holds while none is stored.</summary>
[Cloned]
public sealed class PrefsValueString : PrefsId
{
    public string defaultValue = "";

    public string _value => getString(defaultValue);
}

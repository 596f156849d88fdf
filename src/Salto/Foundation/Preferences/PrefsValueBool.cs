namespace Salto.Foundation.Preferences;

/// <summary>A handle to a stored switch, with the value that holds while none is stored.</summary>
[Cloned]
public sealed class PrefsValueBool : PrefsId
{
    public bool defaultValue = true;

    public bool _value => getBool(defaultValue);
}

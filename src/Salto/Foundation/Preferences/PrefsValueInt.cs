namespace Salto.Foundation.Preferences;

/// <summary>A handle to a stored whole number, with the value that holds while none is stored.</summary>
[Cloned]
public sealed class PrefsValueInt : PrefsId
{
    public int defaultValue;

    public int _value => getInt(defaultValue);
}

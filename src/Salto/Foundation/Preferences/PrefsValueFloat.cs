namespace Salto.Foundation.Preferences;

/// <summary>A handle to a stored number, with the value that holds while none is stored.</summary>
[Cloned]
public sealed class PrefsValueFloat : PrefsId
{
    public float defaultValue;

    public float _value => getFloat(defaultValue);
}

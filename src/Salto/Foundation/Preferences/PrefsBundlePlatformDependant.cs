namespace Salto.Foundation.Preferences;

/// <summary>A bundle whose values are meant for one platform only.</summary>
public class PrefsBundlePlatformDependant : PrefsBundle;

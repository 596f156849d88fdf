namespace Salto.Foundation.Preferences;

/// <summary>The bundle that a <see cref="PrefsId"/> points into.</summary>
public class PrefsBundle : PrefsBundleStatic;

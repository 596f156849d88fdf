namespace Salto.Foundation.Versions;

/// <summary>The release modes and platforms in which a feature is switched on.</summary>
[Cloned]
public sealed class VersionMask
{
    public bool debug = true;
    public bool alpha = true;
    public bool beta = true;
    public bool userTesting = true;
    public bool production = true;

    public bool android = true;
    public bool iOs = true;
    public bool webGl = true;

    // The desktop answers as a phone, so the phone's flag is the one that counts.
    public bool isActive() => android && (!Version.hasInstance || allows(Version.i.mode));

    bool allows(Version.Mode mode) => mode switch
    {
        Version.Mode.DEBUG => debug,
        Version.Mode.ALPHA => alpha,
        Version.Mode.BETA => beta,
        Version.Mode.USER_TESTING => userTesting,
        _ => production,
    };
}

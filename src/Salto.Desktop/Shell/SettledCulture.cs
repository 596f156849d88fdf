using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Salto.Desktop.Shell;

/// <summary>Settles the process's culture from the system's locale, before anything else reads it.</summary>
/// <remarks>
/// The runtime makes the user's culture at its first use, from the locale that the system's text library reports:
/// LC_ALL, else LC_MESSAGES, else LANG. When that names no culture, making it fails, and the message of that failure
/// is looked up in the culture of the user's interface, which on this system is the very culture being made; the
/// runtime takes the lookup for one without end and aborts the process. With the invariant culture in place for that
/// lookup, the failure is answered, and the runtime goes on with the invariant culture as the user's.
/// </remarks>
public static class SettledCulture
{
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Makes the user's culture, and logs it when the locale was no culture and the invariant one was taken
    /// instead.</summary>
    public static void settle()
    {
        if (makeUserCulture() is { } locale)
            Log.warning($"The locale {locale} names no culture; numbers and texts follow the invariant one");
    }

    /// <summary>Where the locale was named, when it was no culture; null when the user's culture is the locale's.</summary>
    static string? makeUserCulture()
    {
        string? notACulture = null;
        void note(object? sender, FirstChanceExceptionEventArgs thrown)
        {
            if (thrown.Exception is CultureNotFoundException failure)
                notACulture ??= failure.InvalidCultureName ?? "";
        }

        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        AppDomain.CurrentDomain.FirstChanceException += note;
        CultureInfo user;
        try
        {
            user = CultureInfo.CurrentCulture;
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= note;
        }

        // Every other thread takes the user's culture as made here for its interface too.
        CultureInfo.CurrentUICulture = user;
        if (notACulture == null)
            return null;

        var variable = LocaleVariables.FirstOrDefault(name => Environment.GetEnvironmentVariable(name) is { Length: > 0 });
        return variable == null
            ? $"\"{notACulture}\""
            : $"{variable}=\"{Environment.GetEnvironmentVariable(variable)}\" (\"{notACulture}\")";
    }
}

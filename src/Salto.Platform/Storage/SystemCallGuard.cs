using System.Runtime.InteropServices;
using System.Threading;

namespace Salto.Platform.Storage;

/// <summary>Falls back to the runtime's own calls, for good, once one of the system's calls turns out to be
/// missing, as it would be on a runtime or a system that lacks it.</summary>
/// <remarks>A missing call is no fault of the game's: let through, it would stop the game from starting.</remarks>
/// <param name="available">Whether the system's calls are known to be there, with the flags and layouts that the
/// caller gives them.</param>
/// <param name="withoutThem">What the game loses without them, for the one warning.</param>
sealed class SystemCallGuard(bool available, string withoutThem)
{
    volatile bool missing;
    int fallbacks;

    public bool usable => available && !missing;

    /// <summary>How many calls were answered by the runtime instead of the system.</summary>
    public int fallbackCount => Volatile.Read(ref fallbacks);

    public T run<T>(Func<T> systemCall, Func<T> runtimeCall)
    {
        if (usable)
        {
            try
            {
                return systemCall();
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException
                                                  or MarshalDirectiveException or BadImageFormatException)
            {
                if (!missing)
                {
                    missing = true;
                    Log.warning($"A call of the system is missing ({exception.Message}); {withoutThem}.");
                }
            }
        }

        Interlocked.Increment(ref fallbacks);
        return runtimeCall();
    }
}

using System.Runtime.InteropServices;

namespace Salto.Platform.Storage;

/// <summary>Falls back to the runtime's own file calls, for good, once one of the system's calls turns out to be
/// missing, as it would be on a runtime or a system that lacks it.</summary>
/// <remarks>A missing call is no fault of a file: let through, it would stop the game from starting.</remarks>
sealed class SystemCallGuard(bool available)
{
    volatile bool missing;

    public bool usable => available && !missing;

    public T run<T>(Func<T> systemCall, Func<T> runtimeCall)
    {
        if (!usable)
            return runtimeCall();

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
                Log.warning($"A call of the system is missing ({exception.Message}); stored files are opened as "
                            + "any file is, and a named pipe in the place of one could make the game wait.");
            }

            return runtimeCall();
        }
    }
}

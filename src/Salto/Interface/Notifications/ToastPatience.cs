namespace Salto.Interface.Notifications;

/// <summary>How long a toast has waited for room on the screen, and when it looks at the screen next.</summary>
/// <remarks>
/// A look walks every text and button of the open layers, so looks come <c>lookInterval</c> seconds of real time
/// apart, however restless the screen. Only the first two after the toast went out of sight, or after a dialog or an
/// ad went away, come a frame apart when the first found room: the first sees where everything is, the second whether
/// it stayed there, so that a toast with room on a still screen shows at once. A toast that has waited
/// <c>longestWait</c> looks once more and then shows wherever it covers least.
/// </remarks>
/// <param name="longestWait">Seconds of waiting in view of the page, not behind a dialog or an ad.</param>
/// <param name="lookInterval">Seconds between looks, but for the first two.</param>
sealed class ToastPatience(float longestWait, float lookInterval)
{
    float waited;
    float sinceLook;
    int parkedInFrame;
    Next next;

    enum Next
    {
        FirstLook,
        SecondLook,
        Scheduled,
    }

    /// <summary>Whether the toast has waited all it may; one shown then rests where it is until it leaves.</summary>
    public bool isOver => waited >= longestWait;

    /// <summary>Seconds of real time since the last look, by which the screen may have moved meanwhile.</summary>
    public float sinceLastLook => sinceLook;

    /// <summary>
    /// The toast went out of sight in this frame; what it waited so far still counts. It first looks in the next
    /// frame, once its layout has been measured out of sight.
    /// </summary>
    public void park(int frame) => (parkedInFrame, next) = (frame, Next.FirstLook);

    /// <summary>
    /// The whole patience again: for a new toast, or while a dialog or an ad is in the way, for the page beneath it.
    /// </summary>
    public void renew() => (waited, next) = (0, Next.FirstLook);

    /// <summary>Counts a frame of waiting out of sight.</summary>
    /// <returns>Whether to look at the screen in this frame.</returns>
    public bool waitFrame(int frame, float seconds)
    {
        if (frame <= parkedInFrame)
            return false;

        waited += seconds;
        sinceLook += seconds;
        return next != Next.Scheduled || sinceLook >= lookInterval || isOver;
    }

    /// <summary>Counts a frame of resting in view.</summary>
    /// <returns>Whether to look whether something has come under the toast.</returns>
    public bool restFrame(float seconds)
    {
        sinceLook += seconds;
        return !isOver && sinceLook >= lookInterval;
    }

    /// <summary>A look was taken in this frame.</summary>
    /// <param name="foundRoom">Whether it found room, without yet knowing whether the screen keeps still.</param>
    public void looked(bool foundRoom)
    {
        sinceLook = 0;
        next = next == Next.FirstLook && foundRoom ? Next.SecondLook : Next.Scheduled;
    }
}

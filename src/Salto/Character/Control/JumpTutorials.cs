using Salto.Economy.Teaching;

namespace Salto.Character.Control;

/// <summary>Which tutorial pages come and go at each moment of a jump.</summary>
internal static class JumpTutorials
{
    private static readonly string[] TaughtByLanding =
    [
        "PressAndHoldToPrepare", "ReleaseToJump", "StraightPose", "StartRotation", "StopRotation", "RotateInAir",
        "StartLanding", "LandingSuccess", "LandingFail", "PressAndHoldToRun", "ReleaseToJumpfromRun",
    ];

    public static void crouched()
    {
        if (Tutorials.i is not { } pages)
            return;

        pages.hidePage("PressAndHoldToPrepare");
        pages.showPage("ReleaseToJump");
        pages.showPage("ShowAgain");
        pages.hidePage("PressAndHoldToRun");
        pages.showPage("ReleaseToJumpfromRun");
    }

    public static void takingOff() => Tutorials.i?.hidePage("ReleaseToJumpfromRun");

    public static void launched()
    {
        if (Tutorials.i is not { } pages || pages.isPageComplete("StraightPose"))
            return;

        pages.showPageDelayed("StraightPose", 0.05f, null);
        pages.showPageDelayed("StartRotation", 0.65f, null);
    }

    /// <summary>The card that says when to let go of the tuck: the first jump's, or on a first run-up the run's own.</summary>
    public static void tucked()
    {
        Tutorials.i?.hidePage("StraightPose");
        Tutorials.i?.hidePage("StartRotation");
        Tutorials.i?.showPage("StopRotation");
        Tutorials.i?.showPage("StartLanding");
    }

    public static void released()
    {
        Tutorials.i?.hidePage("StopRotation");
        Tutorials.i?.hidePage("StartLanding");
    }

    public static void landed()
    {
        foreach (string page in TaughtByLanding)
            Tutorials.i?.markPageShown(page, true);
    }

    public static void crashed() => Tutorials.i?.hideAllPages();
}

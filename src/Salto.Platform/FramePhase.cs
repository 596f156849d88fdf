namespace Salto.Platform;

/// <summary>The moments of a frame at which a subsystem can work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>The frame's input is known; start callbacks follow.</summary>
    Pointer,

    /// <summary>Once before the frame's physics steps, even when there are none.</summary>
    BeforePhysicsSteps,

    /// <summary>In each physics step, after the components.</summary>
    StepAnimation,
    Solver,
    Contacts,

    /// <summary>Once after the frame's physics steps, even when there were none; per-frame callbacks follow.</summary>
    AfterPhysicsSteps,

    /// <summary>After the per-frame callbacks; delayed calls and routines follow.</summary>
    Animation,

    /// <summary>After delayed calls and routines; the late per-frame callbacks follow.</summary>
    Tweens,

    /// <summary>Before destruction. Also comes after the pause and quit callbacks.</summary>
    Documents,
    Audio,
    Layout,

    /// <summary>End-of-frame routines and the commit of the preference store follow.</summary>
    Draw,
}

namespace Salto.Interface.Screens;

/// <summary>Marks a layer that covers the screen and asks for an answer, such as a dialog.</summary>
/// <remarks>
/// The presses under way when it shows were meant for what it covers: they end, so that neither their release nor a
/// press still waiting for its frame answers the layer or reaches what the layer leads to.
/// </remarks>
public sealed class ModalLayer : Component
{
    /// <summary>
    /// Whether the layer takes every press while it is up, such as a full-screen ad: nothing beneath it answers one,
    /// whatever it covers, and the presses under way when it goes end as well, so that the press that closed it is
    /// not seen again by what it uncovers.
    /// </summary>
    public bool takesEveryPress;

    /// <summary>
    /// Whether a press may reach the object: no layer that takes every press is up, or the object lies on the last
    /// one that came up.
    /// </summary>
    public static bool letsThrough(SceneObject target) =>
        App.slot<Owners>().layers is not [.., var top] || target.transform.isUnder(top.transform);

    /// <summary>Whether a layer that takes every press is up, so that the keys are not the character's.</summary>
    public static bool isTakingEveryPress => App.slot<Owners>().layers.Count > 0;

    protected override void onEnable()
    {
        UserInput.endPresses();
        if (takesEveryPress)
            App.slot<Owners>().layers.Add(this);
    }

    protected override void onDisable()
    {
        if (takesEveryPress && App.slot<Owners>().layers.Remove(this))
            UserInput.endPresses();
    }

    sealed class Owners
    {
        public readonly List<ModalLayer> layers = [];
    }
}

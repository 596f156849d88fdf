namespace Salto.Interface.Entries;

/// <summary>Lets one element of an automatically animated tree opt out, exclude its children, or hold still.</summary>
public sealed class AutoUIAnimationSettings : Component
{
    public bool animateThis = true;
    public bool animateChildren = true;

    /// <summary>Keeps the element's place on screen while its parent enters.</summary>
    public bool stayStill;
}

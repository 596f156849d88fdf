namespace Salto.Platform.Widgets;

/// <summary>Fades its object and everything below it.</summary>
public sealed class GroupAlpha : Component
{
    public float alpha = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool takesPointer = true;
}

namespace Salto.Character.Water;

/// <summary>Gives one body of a tree its own lift when a drag component is copied onto it.</summary>
public sealed class DynamicDrag2DValueOverride : Component
{
    public bool overrideWaterLiftPower;
    public Vector2 waterLiftPower;
}

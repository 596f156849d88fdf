namespace Salto.Platform.Drawing.Lights;

/// <summary>What a light shines on.</summary>
public enum LightRole
{
    World,
    Figure,
    Interface,
}

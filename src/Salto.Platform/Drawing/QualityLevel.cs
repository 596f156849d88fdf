namespace Salto.Platform.Drawing;

/// <summary>What a step of drawing quality affords.</summary>
/// <param name="shadowMapSize">Pixels a side; 0 for no shadows.</param>
/// <param name="fineDetail">Whether the decoration of meshes is drawn.</param>
/// <param name="particleShare">The share of their steady flow that emitters give off.</param>
public sealed record QualityLevel(string name, int shadowMapSize, bool fineDetail, float particleShare);

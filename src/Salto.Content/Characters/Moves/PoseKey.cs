using Salto.Content.Characters.Rig;

namespace Salto.Content.Characters.Moves;

/// <summary>A pose at a moment of a clip, and the metres that the hips have travelled by then.</summary>
public readonly record struct PoseKey(float time, Pose pose, float travel = 0);

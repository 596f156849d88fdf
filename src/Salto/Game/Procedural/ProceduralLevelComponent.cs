namespace Salto.Game.Procedural;

/// <summary>A part of a track block that shows or hides itself by difficulty and chance.</summary>
public class ProceduralLevelComponent : Component
{
    /// <summary>The least difficulty at which it is shown.</summary>
    public float difficulty;

    /// <summary>The chance of being shown, from 0 to 1.</summary>
    public float randomAppearance = 1;

    public Transform? randomPositionStart;
    public Transform? randomPositionEnd;

    public virtual void procedure(float blockDifficulty)
    {
        var shown = Rng.value <= randomAppearance && blockDifficulty >= difficulty;
        sceneObject.setActive(shown);
        if (shown && randomPositionStart != null && randomPositionEnd != null)
            transform.position = Vector3.Lerp(randomPositionStart.position, randomPositionEnd.position, Rng.value);
    }
}

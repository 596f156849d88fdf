namespace Salto.Interface.Controls;

/// <summary>Shows a value as a number of lit objects, such as stars or pips.</summary>
public sealed class SceneObjectSetValueDisplay : Component
{
    /// <summary>The direct children when left empty.</summary>
    public SceneObject[] sceneObjects = [];

    public float minValue;
    public float maxValue = 1;

    /// <summary>Lights the value's share of the range; the first object is always lit.</summary>
    public void setTo(float value)
    {
        var share = Scalar.clamp01((value - minValue) / (maxValue - minValue));
        for (var index = 0; index < sceneObjects.Length; index++)
            sceneObjects[index].setActive(share >= (float)index / sceneObjects.Length);
    }

    /// <summary>Lights the first <paramref name="value"/> objects.</summary>
    public void setToAbs(float value)
    {
        for (var index = 0; index < sceneObjects.Length; index++)
            sceneObjects[index].setActive(value >= index + 1);
    }

    protected override void onCreate()
    {
        if (sceneObjects.Length == 0)
            sceneObjects = [.. transform.children.Select(child => child.sceneObject)];
    }
}

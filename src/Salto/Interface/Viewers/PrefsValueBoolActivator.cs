namespace Salto.Interface.Viewers;

/// <summary>Shows an object by the flag under the key, a missing one counting as false.</summary>
public sealed class PrefsValueBoolActivator : PrefsViewer
{
    public SceneObject activateObject = null!;
    public bool not;

    public override void update()
    {
        var flag = hasKey() && getValidParamizerForKey()!.getBool(key, false);
        activateObject.setActive(flag != not);
    }
}

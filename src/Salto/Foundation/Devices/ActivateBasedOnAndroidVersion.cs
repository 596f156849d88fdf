/*
 * Compares the SDK level from AndroidTools with two inclusive bounds on every enable, after the
 * base class's own onEnable, and only ever hides.
 */
using Salto.Foundation.Versions;

namespace Salto.Foundation.Devices;

/// <summary>Hides its object on devices whose SDK level is outside a range.</summary>
public sealed class ActivateBasedOnAndroidVersion : VersionActivator
{
    public const int NoLimit = -1;

    public int activateOverOrSameLimit = NoLimit;
    public int activateUnderOrSameLimit = NoLimit;

    protected override void onEnable()
    {
        base.onEnable();

        var level = AndroidTools.getSDKLevel();
        // With bounds 21 and 29, levels 21 and 29 pass while 30 is too new.
        var tooNew = activateUnderOrSameLimit != NoLimit && level > activateUnderOrSameLimit;
        var tooOld = activateOverOrSameLimit != NoLimit && level < activateOverOrSameLimit;
        if (tooNew || tooOld)
            sceneObject.setActive(false);
    }
}

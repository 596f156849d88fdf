namespace Salto.Interface.Screens;

/// <summary>Covers the first frames of its object with the loading dialog.</summary>
public sealed class GeneralLoadingDialogActivator : Component
{
    public int showForXFrames = -1;

    protected override void onEnable()
    {
        if (showForXFrames > 0)
            GeneralLoadingDialog.i?.showForXFrames(showForXFrames);
    }
}

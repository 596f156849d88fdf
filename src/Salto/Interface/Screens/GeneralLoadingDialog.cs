/*
 * Shows and hides a covering text by switching its whole object on and off. showForXFrames shows
 * it at once and leaves the hiding to a routine that counts the frames.
 */
using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Screens;

/// <summary>A cover with a line of text, for work that stalls a few frames.</summary>
public sealed class GeneralLoadingDialog : SingletonComponent<GeneralLoadingDialog>
{
    public Label infoText = null!;

    /// <summary>
    /// Showing and hiding leave the text alone, so it stays until set again.
    /// </summary>
    public void setInfo(string to) => infoText.text = to;

    public void show() => sceneObject.setActive(true);

    public void hide() => sceneObject.setActive(false);

    public void showForXFrames(int frameAmount)
    {
        show();
        startRoutine(hideAfter(frameAmount));
    }

    IEnumerable<Wait> hideAfter(int frameAmount)
    {
        foreach (var wait in WaitFor.Frames(frameAmount))
            yield return wait;
        hide();
    }
}

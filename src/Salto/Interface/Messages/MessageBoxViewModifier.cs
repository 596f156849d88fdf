using Salto.Foundation.Versions;

namespace Salto.Interface.Messages;

/// <summary>Patches or replaces a message in the builds that its mask selects.</summary>
public sealed class MessageBoxViewModifier : Component
{
    public VersionMask versionMask = new();
    public MessageBoxView replaceWith = new();
    public bool replaceCompletely;

    public void modify(MessageBoxView view)
    {
        if (!versionMask.isActive())
            return;

        if (replaceCompletely)
            replaceWith.copyTo(view);
        else
            view.modifyWith(replaceWith);
    }
}

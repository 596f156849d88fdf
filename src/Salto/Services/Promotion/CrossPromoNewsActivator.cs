using Salto.Platform.Widgets.Text;

namespace Salto.Services.Promotion;

/// <summary>Shows the entry to the maker's other titles, which never has an unread count.</summary>
public sealed class CrossPromoNewsActivator : Component
{
    public SceneObject target = null!;
    public Label? number;

    protected override void onEnable()
    {
        target.setActive(true);
        number?.sceneObject.setActive(false);
    }
}

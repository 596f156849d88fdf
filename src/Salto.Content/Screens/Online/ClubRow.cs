using Salto.Content.Theme;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Online;

/// <summary>A row of the club page, whose right end takes a button or a mark.</summary>
sealed record ClubRow(Panel row)
{
    public SceneObject sceneObject => row.sceneObject;

    public SceneObject action(string caption, Action onClick)
    {
        row.button(caption, Tone.Green, onClick, 112, 52);
        return sceneObject;
    }

    public SceneObject mark(string icon, Color color)
    {
        row.icon(icon, 36, color).sized(56, 36);
        return sceneObject;
    }
}

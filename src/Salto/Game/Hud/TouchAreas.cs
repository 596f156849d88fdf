/*
 * Decides which touch areas are on offer and which one a touch hits. onCreate initialises both
 * lists; after that, showAllTrickAreas and hideAllTrickAreas switch this whole object, while
 * general areas are also switched singly by id. Both do nothing if the object is already in the
 * wanted state.
 */
using Salto.Platform.Drawing.Meshes;

namespace Salto.Game.Hud;

/// <summary>The screen's trick and general touch areas, and which of them a touch falls in.</summary>
public sealed class TouchAreas : Component
{
    public List<TouchArea> tuckTouchAreas = [];
    public List<TouchArea> generalTouchAreas = [];

    /// <summary>Shown when at least <see cref="showAfterXEnabledAreasLimit"/> trick areas are visible.</summary>
    public SceneObject? showAfterXEnabledAreas;

    public int showAfterXEnabledAreasLimit = 5;
    public TouchArea? lastTouchArea;

    protected override void onCreate()
    {
        foreach (var area in tuckTouchAreas.Concat(generalTouchAreas))
            area.init();
    }

    public void showAllTrickAreas()
    {
        if (sceneObject.activeSelf)
            return;

        sceneObject.setActive(true);
        // Evaluates tricks and settings afresh, so changes made while hidden take effect now.
        // General areas keep the state they were last given.
        tuckTouchAreas.ForEach(area => area.init());
        var visible = tuckTouchAreas.Count(area => area.isVisible());
        // With the limit at 5, four visible areas hide the object and five show it.
        showAfterXEnabledAreas?.setActive(visible >= showAfterXEnabledAreasLimit);
    }

    public void hideAllTrickAreas()
    {
        if (!sceneObject.activeSelf)
            return;

        sceneObject.setActive(false);
        showAfterXEnabledAreas?.setActive(false);
    }

    public void showAreaWithId(string id) => generalAreas(id).ForEach(area => area.show());

    public void hideAreaWithId(string id) => generalAreas(id).ForEach(area => area.hide());

    public bool isAnyTrickAreasVisible() => tuckTouchAreas.Exists(area => area.isVisible());

    /// <summary>Where areas overlap, a trick area wins.</summary>
    public TouchArea? getTouchArea(Vector2 touchPoint)
    {
        var found = tuckTouchAreas.Concat(generalTouchAreas).FirstOrDefault(area => area.isInside(touchPoint));
        // A touch outside all areas returns null but keeps the last area that was hit.
        lastTouchArea = found ?? lastTouchArea;
        return found;
    }

    List<TouchArea> generalAreas(string id) => generalTouchAreas.FindAll(area => area.id == id);
}

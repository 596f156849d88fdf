using Salto.Foundation.Statistics;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Viewers;

/// <summary>What the viewers of a record share: when they refresh, and how they show it or its lack.</summary>
/// <remarks>Once started, a viewer also follows the records while its screen is up.</remarks>
public abstract class RecordDisplay : Component, IStoredStateView
{
    public string recordId = "";
    public SceneObject bestDisplayRoot = null!;
    public Label bestDisplay = null!;

    /// <summary>Shown in place of a missing record; when empty, the root is hidden instead.</summary>
    public string doesNotHaveOneText = "-";

    bool started;

    protected abstract bool updatesWhenEnabled { get; }

    public abstract void updateInfo();

    protected override void onStart()
    {
        updateInfo();
        started = true;
    }

    protected override void onEnable()
    {
        if (updatesWhenEnabled && started)
            updateInfo();
    }

    public void showStoredState()
    {
        if (started)
            updateInfo();
    }

    /// <summary>Shows a level's record, or the general one for no level.</summary>
    protected void showRecord(string? levelId)
    {
        if (GameplayRecords.i.getRecord(levelId, recordId, out var best))
            show(GameplayRecords.i.format(best));
        else
            show(doesNotHaveOneText);
    }

    protected void show(string text)
    {
        bestDisplayRoot.setActive(text != "");
        bestDisplay.text = text;
    }
}

using System.Globalization;
using Salto.Foundation.Formatting;
using Salto.Foundation.Statistics;
using Salto.Foundation.Variation;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Score;

namespace Salto.Game.Gameplay;

/// <summary>Tells the player, in the continue offer, how the score stands against the record.</summary>
public sealed class AddContinueInfoFromArcadeScoreAndRecord : Component
{
    public string recordId = "";

    /// <summary>Compares with the active level's record rather than the general one.</summary>
    public bool leveled = true;

    /// <summary>A record this many points away or more goes unmentioned; -1 for no limit.</summary>
    public int underRecordShowLimitAmount = -1;

    /// <summary>One is drawn at random; each may hold ${missing}.</summary>
    public string[] underRecordTemplates = [];

    public string atRecordMessage = "";
    public string overRecordMessage = "";
    public bool setOnEnable = true;

    protected override void onEnable()
    {
        if (setOnEnable)
            setContinueInfo();
    }

    public void setContinueInfo()
    {
        if (findRecord(out var record) && compare(ArcadeScore.i._currentTotalScore, record) is { } text)
            ContinueDialog.i.setStatusInfoText(StringTemplate.activateLineBreaks(text));
        else
            ContinueDialog.i.hideStatusInfoText();
    }

    // An endless score spans levels, and the result screen files it under the general record.
    bool findRecord(out float record) => leveled && !InfiniteMode.isOn && LevelManager.i.ActiveLevel is { } level
        ? GameplayRecords.i.getLevelRecord(level.Id, recordId, out record)
        : GameplayRecords.i.getGeneralRecord(recordId, out record);

    string? compare(int score, float record)
    {
        if (score >= record)
            return score == record && record != 0 ? atRecordMessage : overRecordMessage;

        var missing = (int)(record - score);
        var tooFar = underRecordShowLimitAmount != -1 && missing >= underRecordShowLimitAmount;
        if (tooFar || underRecordTemplates.Length == 0)
            return null;

        var template = underRecordTemplates[RandomExt.randomIndexForArray(underRecordTemplates.Length)];
        return StringTemplate.fill(template, "missing", missing.ToString(CultureInfo.InvariantCulture));
    }
}

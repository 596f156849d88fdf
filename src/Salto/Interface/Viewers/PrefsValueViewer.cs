using System.Globalization;
using Salto.Audio.Effects;
using Salto.Economy.Displays;
using Salto.Foundation.Preferences;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Viewers;

/// <summary>Shows one value as a number, a date, a text or a flag.</summary>
public sealed class PrefsValueViewer : PrefsViewer
{
    public enum ValueType { Int, Float, Date, DateTime, Time, Timespan, String, Percentage, Bool, None }

    public ValueType valueType;

    /// <summary>Needed for floats, dates, times and percentages.</summary>
    public ValueFormatter formatter = null!;

    public float valueMultiply = 1;
    public bool alwaysIncludeSignOnNumber;

    // A number goes to the first of these four that is set; everything else goes to the label.
    public SceneObjectSetValueDisplay? imageSetDisplay;
    public CommodityValueDisplay? commodityValueDisplay;
    public CountingText? countingLabel;
    public Label? label;

    public SceneObject? activeWhenTrue;
    public SceneObject? activeWhenHasKey;

    /// <summary>A multi-clip sound, of which a float between 0 and 1 picks the clip to play.</summary>
    public string audioSetId = "";

    float shownNumber = float.NaN;

    public override void update() => show(anew: true);

    // A count starts again, and a sound plays, only for a new showing or a changed value.
    protected override void follow() => show(anew: false);

    void show(bool anew)
    {
        if (!hasParamizer())
            return;

        var source = getValidParamizerForKey();
        activeWhenHasKey?.setActive(source is not null);
        if (valueType == ValueType.None || (source is null && valueType != ValueType.Bool))
            return;

        label?.sceneObject.setActive(true);
        if (valueType == ValueType.Bool)
            activeWhenTrue?.setActive(source?.getBool(key, false) ?? false);
        else if (valueType is ValueType.Int or ValueType.Float)
            showNumber(source!.getFloat(key, 0) * valueMultiply, anew);
        else
            label?.text = textOf(source!);
    }

    public string getSign(float number) => alwaysIncludeSignOnNumber && number > 0 ? "+" : "";

    void showNumber(float number, bool anew)
    {
        var whole = valueType == ValueType.Int;
        if (whole)
            number = (int)number;
        if (!anew && number == shownNumber)
            return;

        shownNumber = number;

        var digits = whole
            ? ((int)number).ToString(CultureInfo.InvariantCulture)
            : formatter.numberFormat.getString(number);
        if (imageSetDisplay is not null)
            imageSetDisplay.setTo(number);
        else if (commodityValueDisplay is not null)
            commodityValueDisplay.updateAmount(digits);
        else if (countingLabel is not null)
            countingLabel.set(number, -1);
        else
            label?.text = getSign(number) + digits;

        if (!whole && audioSetId != "")
            SoundFXManager.getSoundFXMulti(audioSetId)?.setClipNormalizedIndex(number).play();
    }

    string textOf(JSONParamizerStatic source) => valueType switch
    {
        ValueType.Date => formatter.dateTimeFormat.getDateString(source.getDateTime(key), false),
        ValueType.DateTime => formatter.dateTimeFormat.getDateTimeString(source.getDateTime(key), false),
        ValueType.Time => formatter.dateTimeFormat.getTimeString(source.getDateTime(key), false),
        ValueType.Timespan => formatter.timespanFormat.getStringFromSecs(source.getFloat(key, 0), true),
        ValueType.Percentage => percentageOf(Math.Clamp(source.getFloat(key, 0) * valueMultiply, -1, 1)),
        _ => source.getString(key) ?? "",
    };

    string percentageOf(float share) => $"{getSign(share)}{formatter.numberFormat.getString(share * 100)}%";
}

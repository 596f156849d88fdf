/*
 * Chooses between three texts, each with its color: a purchase is affordable, an amount is missing
 * for the next one, or nothing is available. getTextProperties makes the choice from the sinks,
 * trying the affordable case first. updateText, also run on enable, applies the result to the
 * label and the animation, while getText only returns the line.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Foundation.Formatting;
using Salto.Interface.Animations;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Sinks;

/// <summary>Tells the player how much is missing for the next purchase, or that one is affordable.</summary>
public sealed class CommoditySinksMissingValueText : Component
{
    public CommoditySinks sinks = null!;
    public Label? text;
    public string missingTemplate = "";
    public string notMissingTemplate = "";
    public string notAvailableText = "";
    public Color missingColor = Color.White;
    public Color notMissingColor = Color.White;
    public Color notAvailableColor = Color.White;

    /// <summary>Runs while something is affordable.</summary>
    public UIAnimation? availabilityAnimation;

    public Commodity? limitCommodityTo;

    protected override void onEnable() => updateText();

    public void updateText()
    {
        bool affordable = getTextProperties(out string line, out var color);
        availabilityAnimation?.enabled = affordable;
        text?.text = line;
        text?.color = color;
    }

    public string getText()
    {
        getTextProperties(out string line, out _);
        return line;
    }

    /// <summary>Answers whether the text is the one for an affordable price.</summary>
    public bool getTextProperties(out string text, out Color color)
    {
        // A true answer means that a sink was found, so payable is not null inside.
        if (isEnough(out var payable))
        {
            text = StringTemplate.fill(notMissingTemplate, "unit", payable!.getUnit().name);
            color = notMissingColor;
            return true;
        }

        // A missing value can only come from a sink, so next is not null inside.
        if (getMissingValue(out var next) is { } missing)
        {
            text = StringTemplate.fill(
                missingTemplate, "value", missing.getAmountString(true), "unit", next!.getUnit().name);
            color = missingColor;
            return false;
        }

        (text, color) = (notAvailableText, notAvailableColor);
        return false;
    }

    public bool isEnough(out CommoditySink? sink)
    {
        sink = sinks.isEnoughForOne(limitCommodityTo);
        return sink != null;
    }

    public CommodityValue? getMissingValue(out CommoditySink? sink)
    {
        // Would return a payable sink if there were one, but getTextProperties asks only after
        // isEnough found none. It then yields the smallest price: of 50 and 80, the sink asking
        // 50. Equal prices are decided by chance, so repeated calls may name different sinks.
        sink = sinks.getNextTransactionSink(false, limitCommodityTo, true);
        return sink?.sinkValue(null)?.getMissingValue();
    }
}

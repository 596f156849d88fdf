using Salto.Content.Theme;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Play;

/// <summary>The records that the play screens keep.</summary>
public static class Records
{
    public const string Score = "score";

    /// <summary>The capsule that shows the best score; gives the number's label.</summary>
    internal static Label bestPill(this Component parent, float height)
    {
        var pill = parent.pill(height).named("Best");
        var lettering = TextStyle.Light with { size = height * 0.6f };
        pill.icon("crown-simple", height * 0.62f, Palette.Gold);
        pill.label("BEST", lettering);
        return pill.label("", lettering).named("Best score");
    }

    /// <summary>Makes a label count up to each score that it is given.</summary>
    internal static CountingText countingScore(this Label label, float seconds) =>
        label.sceneObject.add(new CountingScore
        {
            text = label,
            animationDefaultTime = seconds,
            animationDefaultStepTime = 0.04f,
            formatter = Figures.formatter(),
        });

    /// <summary>Formats the numbers on the way too, or the separator would blink out during each count.</summary>
    sealed class CountingScore : CountingText
    {
        public override string getFullText(float from, bool last) => base.getFullText(MathF.Floor(from), last: true);
    }
}

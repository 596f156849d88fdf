/*
 * Rewrites the labels under two roots when the version mask is active and the screen is short
 * enough. process gathers the labels, swaps typefaces through substituteFont, then scales outlines
 * through thickenOutline; onCreate and onStart merely decide when it runs. Each run works on what
 * the last one left, so with a factor of 2 a second run makes outlines 4 times as wide.
 */
using Salto.Foundation.Versions;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Settings;

/// <summary>Keeps text legible on a small screen, by other faces or sizes and by heavier outlines.</summary>
public sealed class LowResolutionModifier : Component
{
    /// <summary>What stands in for a typeface, and how much larger it is set.</summary>
    public sealed record FontSubstitution(Typeface original, Typeface substitute, float sizeMultiply = 1);

    public SceneObject? uiRoot;
    public SceneObject? poolRoot;
    public VersionMask modifyVersions = new();

    /// <summary>Screens of more pixels in height are left alone.</summary>
    public float heightLimit = 750;

    public FontSubstitution[] fontSubstitutions = [];
    public float multiplyEffectsBy = 2;
    public bool includeInactive = true;
    public bool processOnAwake;
    public bool processOnStart = true;
    public bool debug;

    protected override void onCreate()
    {
        if (processOnAwake)
            process();
    }

    protected override void onStart()
    {
        if (processOnStart)
            process();
    }

    public void process()
    {
        if (!modifyVersions.isActive())
            return;

        report($"Screen.height = {Display.height}");
        if (Display.height > heightLimit)
            return;

        report("LowResolutionModifier: Starting...");
        var began = Clock.realTime;
        // If one root lies under the other, their common labels are listed twice and have their
        // outlines scaled twice.
        List<Label> labels = [.. labelsUnder(uiRoot), .. labelsUnder(poolRoot)];
        // The substitution itself happens inside this argument, with debug off as well; dropping
        // the report would drop it too.
        report($"LowResolutionModifier: Substituted {labels.Sum(substituteFont)} fonts in Texts");

        var outlined = labels.FindAll(label => label.outline != default);
        outlined.ForEach(thickenOutline);
        report($"LowResolutionModifier: Multiplied {outlined.Count} shadows");
        report($"LowResolutionModifier: Ready in {Clock.realTime - began} secs");
    }

    List<Label> labelsUnder(SceneObject? root) => root?.getAllInChildren<Label>(includeInactive) ?? [];

    /// <summary>Answers how many substitutions applied, since one may lead to the next.</summary>
    int substituteFont(Label label)
    {
        var applied = 0;
        // Order matters: with A to B listed before B to C, a label in A ends in C with both
        // factors applied; listed the other way round, it stops at B.
        foreach (var (original, substitute, sizeMultiply) in fontSubstitutions)
        {
            if (label.typeface != original)
                continue;

            label.typeface = substitute;
            // Rounds to a whole size, and halves to the even one: 15 at a factor of 1.5 gives
            // 22.5, and so 22.
            if (sizeMultiply != 1)
                label.fontSize = MathF.Round(sizeMultiply * label.fontSize);
            applied++;
        }

        return applied;
    }

    void thickenOutline(Label label) => label.outline = label.outline with
    {
        width = label.outline.width * multiplyEffectsBy,
        drop = label.outline.drop * multiplyEffectsBy,
    };

    void report(string line)
    {
        if (debug)
            Log.info(line);
    }
}

/*
 * Builds the rows of missions and timed challenges from one layout, and draws the tiles that paths
 * such as "Tiles/green/star" ask for. The two templates differ in the display component and the
 * height they pass to build. That method lays out icon, texts and progress, and addSide the reward
 * and the buttons; both store the widgets in the display, whose methods the buttons call.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Economy.Challenges;
using Salto.Economy.Displays;
using Salto.Economy.Goals;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Tasks;

/// <summary>The row of a mission or a challenge, and the icons that their documents name under "Tiles/".</summary>
public static class MissionRows
{
    const float SideWidth = 100;

    /// <summary>
    /// The colour names a tile path may use, matched by exact case. A name that is not here leaves
    /// the path unresolved.
    /// </summary>
    static readonly Dictionary<string, Tone> TileTones = new()
    {
        ["green"] = Tone.Green,
        ["yellow"] = Tone.Yellow,
        ["blue"] = Tone.Blue,
        ["coral"] = Tone.Coral,
        ["violet"] = Tone.Violet,
        ["rose"] = Tone.Rose,
        ["teal"] = Tone.Teal,
    };

    public static Template Mission { get; } = new("Mission", root => build(root, new MissionDisplay(), 88));

    /// <summary>
    /// Reward, claim and skip with two gaps of 4 need 28 + 42 + 38 + 8 = 116, which fits into 132
    /// but not into the 88 of a mission.
    /// </summary>
    public static Template Challenge { get; } = new("Challenge", root => build(root, new TimedChallengeDisplay(), 132));

    /// <summary>
    /// The tests run in order: exactly three parts, a known colour, a known icon. The lookup of the
    /// tone therefore cannot fail, and any other path gives null.
    /// </summary>
    public static void addTo(ContentLibrary content) => content.addFamily(path =>
        path.Split('/') is ["Tiles", var tone, var icon]
        && TileTones.ContainsKey(tone)
        && IconNames.codePointOf(icon) != null
            ? Pictures.tile(icon, TileTones[tone])
            : null);

    static void build(SceneObject root, MissionDisplay display, float height)
    {
        var row = root.asWidget().sized(0, height).listRow().stretched();
        display.iconDisplay = row.picture(null, 62);

        var words = row.column(2, default, Anchor.Left).sized(1, 0).flexible();
        display.title = words.label("", TextStyle.Body with { size = 23 }, Anchor.Left).named("Title");
        display.description = words.label("", TextStyle.Small, Anchor.Left).named("Description");

        var progress = words.row(8).named("Progress").sized(0, 20);
        // The root is the row around both bar and percentage, so switching it off hides the two
        // together.
        display.completionPercentageRoot = progress.sceneObject;
        display.completionBar = progress.progressBar(Tone.Yellow, 14).flexible();
        display.completionPercentage = progress.label("", TextStyle.Small with { size = 16 }, Anchor.Right)
            .sized(38, 20);

        addSide(row.column(4).sized(SideWidth, 0), display);
        // The display is attached last, when its widgets are all in place.
        root.add(display);
    }

    static void addSide(Widget side, MissionDisplay display)
    {
        display.rewardDisplay = side.row(5).named("Reward").sized(0, 28)
            .showingValue(TextStyle.Body with { size = 24 });
        // The mark and the two buttons are handed over as objects to switch. None is hidden here,
        // so which of them shows is up to the display.
        display.completedInfo = side.icon("seal-check", 50, Tone.Green.bottom).named("Done").popping(0).sceneObject;
        display.claimRoot = side.button("Claim", Tone.Green, display.userPressedClaimReward, SideWidth, 42).sceneObject;

        var skip = side.blankButton("Skip", Tone.Paper, display.userPressedSkip, SideWidth, 38);
        skip.captioned("Skip", 17);
        display.skipRoot = skip.sceneObject;
        display.skipPrice = skip.pricedBy(skip.sceneObject.add(new CurrencyValueDisplay
        {
            iconImage = skip.face().picture(Pictures.Coin, 18),
            text = skip.face().label("", TextStyle.Body with { size = 17 }),
        }));
    }
}

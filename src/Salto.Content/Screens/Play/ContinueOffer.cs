/*
 * Assembles the dialog offered after a fall and keeps its changing parts current. build lays out
 * the widgets and shares them between two components: ContinueDialog gets the slider, the price
 * display and the button handlers, while ContinueOffer looks after the figure, the line about the
 * score and the seconds. At each enabling onEnable reads the score and the character afresh;
 * onLateFrame then turns the dialog's slider into a countdown. Both use fields that build fills
 * only after adding the component, so the dialog must not become active before build returns.
 */
using Salto.Audio.Effects;
using Salto.Content.Art.Scenery;
using Salto.Content.Characters.Views;
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Foundation.Helpers;
using Salto.Game.Gameplay;
using Salto.Game.Score;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Play;

/// <summary>The timed offer after a fall: the dazed figure, the score at stake and the price of going on.</summary>
sealed class ContinueOffer : Component
{
    /// <summary>
    /// Applied to the figure's place and so to whatever stands in it: a figure one unit tall comes
    /// out 128 tall.
    /// </summary>
    const float FigureScale = 128;

    ContinueDialog offer = null!;
    Widget figurePlace = null!;
    Label stake = null!;
    Label secondsLeft = null!;
    /// <summary>
    /// The number last written, kept so that the label and the sound are touched only when it
    /// changes.
    /// </summary>
    int shownSeconds;

    public static ContinueDialog build(Component parent)
    {
        var (root, body, _) = parent.dialog("Continue offer", "Continue?", Tone.Coral);
        var offer = root.sceneObject.add(new ContinueDialog { timeEndedSound = SoundIds.Fail });
        var look = root.sceneObject.add(new ContinueOffer { offer = offer });
        root.with(new ShowsCounters { wanted = Counters.Coins | Counters.Energy | Counters.ReadOnly });
        root.with(recordTeaser());

        var scene = body.drawn("Scene", paintScene).sized(0, 200);
        // Stays empty here; onEnable puts the figure in.
        look.figurePlace = scene.box("Figure").centeredAt(Anchor.Bottom, -8, 24);
        look.figurePlace.transform.localScale = new Vector3(FigureScale);

        var words = body.column(5);
        words.label("Get back on the ledge", TextStyle.Heading);
        look.stake = words.label("", TextStyle.Muted);
        offer.statusInfoText = words.label("", TextStyle.Muted with { color = Tone.Coral.bottom });

        var countdown = body.box("Countdown").sized(0, 48);
        offer.slider = countdown.progressBar(Tone.Yellow).stretched(new Insets(32, 12, 0, 12));
        look.secondsLeft = countdown.plate(Palette.Ink, 24).sized(48, 48).at(Anchor.Left)
            .label("", TextStyle.Light with { size = 32 });

        var pay = body.blankButton("Continue", Tone.Green, offer.continueButtonPressed, 0, 76);
        pay.face().get<RowLayout>()!.padding = new Insets(26, 0, 14, 0);
        pay.captioned("CONTINUE", 36).flexible().alignment = Anchor.Left;
        // The plate and its value display are made inside the button's face first, then go through
        // pricedBy, and it is the result of pricedBy that the dialog keeps.
        offer.priceDisplay = pay.pricedBy(pay.face().plate(Tone.Green.lip, 22).named("Price").sized(122, 44).asRow()
            .showingValue(TextStyle.Light with { size = 30 }));
        body.textButton("No thanks", offer.exitButtonPressed).answersKeys();
        return offer;
    }

    protected override void onEnable()
    {
        int score = ArcadeScore.i._currentTotalScore;
        stake.text = score > 0 ? $"and keep your score of {Figures.formatter().getString(score)}" : "and have another go";
        // Zero is a number the countdown never shows, so the first late frame after enabling
        // always writes the label and plays the sound.
        shownSeconds = 0;
        // Clears the figure of the last offer, which would otherwise stand together with the new
        // one.
        figurePlace.transform.destroyAllChildren();
        FigureViews.dazed(figurePlace.sceneObject, GameManager.i._currentCharacter);
    }

    protected override void onLateFrame()
    {
        // The slider holds the share of time left: 0.5 of a duration of 5 is 2.5, shown as 3.
        // Rounding up keeps each number for its whole second, and the lower limit of 1 keeps a
        // zero from appearing when the time has just run out.
        int seconds = Math.Max(1, (int)MathF.Ceiling(offer.slider.value * (float)offer.timer.duration));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        secondsLeft.write($"{seconds}");
        SoundFXManager.play(SoundIds.Countdown);
    }

    /// <summary>
    /// The ${missing} marks are literal text for the component to fill, so rewording must keep
    /// them.
    /// </summary>
    static AddContinueInfoFromArcadeScoreAndRecord recordTeaser() => new()
    {
        recordId = Records.Score,
        underRecordShowLimitAmount = 1000,
        underRecordTemplates = ["Only ${missing} short of your best!", "${missing} more would match your best!"],
        atRecordMessage = "You are level with your best!",
        overRecordMessage = "You are on a new record!",
    };

    /// <summary>
    /// Later shapes cover earlier ones: the sky comes first, the deck hides its lower edge, and the
    /// shadow lies on the planks.
    /// </summary>
    static void paintScene(Painter painter, Rect rect)
    {
        painter.box(rect, 22, new Gradient(Color.hex(0x56B4F6), Color.hex(0xC4ECFC)));
        painter.rays(rect.center - new Vector2(0, 2), 98, 0.7f);
        painter.star(new Vector2(-102, 44), 13, Palette.Gold);
        painter.star(new Vector2(12, 72), 9, Palette.Gold);
        painter.star(new Vector2(26, 42), 12, Palette.Gold);
        painter.cloud(new Vector2(-138, -48), 0.5f, Color.White);
        painter.cloud(new Vector2(132, 8), 0.42f, Color.White);

        // Only the height changes, so the deck keeps the scene's full width and its lower edge.
        var deck = rect with { height = 42 };
        painter.box(deck, 21, new Gradient(Color.hex(0xEDC087), Color.hex(0xD29A5C)));
        painter.fill(new Insets(0, 0, 0, 21).shrink(deck), new Gradient(Color.hex(0xEDC087), Color.hex(0xE0AD72)));
        // Nine lines fan out towards the viewer: the outermost runs from 152 at the deck's far
        // edge to 172 at the near one, while the middle one stays upright.
        for (int plank = -4; plank <= 4; plank++)
            painter.line(new(plank * 38, deck.yMax), new(plank * 43, deck.yMin), 1.6f, Color.hex(0xB87C48, 0.6f));
        painter.box(new Rect(-80, deck.yMin + 16, 160, 14), 7, Color.hex(0x6A4030, 0.35f), 16);
    }
}

using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Teaching;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Play;

/// <summary>The cards that talk the player through a first standing jump and a first run-up.</summary>
static class TutorialCards
{
    const string Basic = "TutorialBasic";
    const string Running = "TutorialRun";

    // Time to read a card in the middle of a flight, and to do what it says before the flight is too far gone.
    const float SlowMotion = 0.35f;

    // A run-up's flip is still rising when the tuck has it half way round. Let go on the way up, the legs have the
    // whole fall to come under it; let go past the top, it comes round too far. So its call aims at a smaller turn,
    // where a quarter to half a second later is still before the top.
    const float RunUpLandingTurn = 300;

    public static void build(Component parent)
    {
        var (hold, release) = (ControlHint.Motion.Hold, ControlHint.Motion.Release);

        card(Basic, "PressAndHoldToPrepare", "Hold to aim", "Land on your feet on the pink mat.", hold);
        card(Basic, "ReleaseToJump", "Let go to jump", "The arrow shows where you will fly.", release);
        card(Basic, "StraightPose", "Up you go!", "Get ready to press again...").hideAfter = 0.55f;
        slow(card(Basic, "StartRotation", "Hold to flip!", "Tucking in makes you spin.", hold), 0.7f);
        callTheRelease(card(Basic, "StopRotation", "", "Open up as your feet come round.", hold));
        once(card(Basic, "PressAndHoldToContinue", "You did it!", "Now hold to aim at the next mat.", hold), 0);
        once(optional(card(Basic, "ShowAgain", "Same again", "Let go to jump, hold to flip, let go to land.")), 2);

        optional(card(Basic, "RotateInAir", "Keep holding", "The longer you tuck, the further you turn.", hold));
        optional(card(Basic, "LandingSuccess", "Stuck it!", "Upright on the yellow stripe is PERFECT!")).hideAfter = 2;
        optional(card(Basic, "LandingFail", "Ouch!", "Let go a little sooner or later next time.")).hideAfter = 2;

        card(Running, "PressAndHoldToRun", "Hold to run", "This gap needs a run-up.", hold);
        card(Running, "ReleaseToJumpfromRun", "Run to the edge...", "Let go at the edge, then hold to flip.", hold);
        // It shows without a sound: a sound's variation is drawn from the game's random numbers, which would shake
        // the arms otherwise for the rest of the flight that the card comes into.
        callTheRelease(card(Running, "StartLanding", "", "Open up as your feet come round.", hold), RunUpLandingTurn)
            .soundFxId = "";

        TutorialPage card(string group, string name, string heading, string advice, ControlHint.Motion? motion = null)
        {
            var panel = parent.panel().named(name).sized(440, 0).at(Anchor.Bottom, 0, 28)
                .asColumn(6, new Insets(18, 14, 18, 22)).fitted(width: false).popping(0.8f).hidden();

            // A click on the card is a click for the jump that it asks for.
            panel.widget.catchesPointer = false;
            panel.label(heading, TextStyle.Heading with { size = 34 });
            panel.paragraph(advice, TextStyle.Muted);
            if (motion is { } shown)
                panel.row().sized(0, 46).actionControl(shown, TextStyle.Muted);

            panel.sceneObject.tag = group;
            return panel.sceneObject.add(new TutorialPage { soundFxId = SoundIds.Pop });
        }
    }

    static void slow(TutorialPage page, float seconds) =>
        (page.setTimeScaleOnShowTo, page.hideAfter) = (SlowMotion, seconds);

    // The page shows as the tuck begins, long before it is time to end it, and calls the release as the landing
    // comes near: a fixed time after the press would call it too early for a player who tucked at once.
    static TutorialPage callTheRelease(TutorialPage page, float landingTurn = ReleaseCall.CallAtLandingTurn)
    {
        var (heading, hint) = (page.getInChildren<Label>()!, page.getInChildren<ControlHint>()!);
        var call = page.sceneObject.add(
            new ReleaseCall { page = page, letGo = letGo, callAtLandingTurn = landingTurn });
        slow(page, ReleaseCall.LongestTuck);
        page.onShow += () =>
        {
            (heading.text, hint.motion) = ("Keep holding...", ControlHint.Motion.Hold);
            call.watch();
        };
        return page;

        void letGo() => (heading.text, hint.motion) = ("Let go to land!", ControlHint.Motion.Release);
    }

    static void once(TutorialPage page, float seconds) => (page.autoMarkShown, page.hideAfter) = (true, seconds);

    static TutorialPage optional(TutorialPage page)
    {
        page.mustView = false;
        return page;
    }
}

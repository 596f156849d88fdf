/*
 * Checks the timing rules by which a toast out of sight decides when to look for a free place and
 * when to stop waiting. No app is needed: the tests feed ToastPatience frame numbers and frame
 * lengths, and report each look back through looked. The constructor renews the patience and then
 * parks it, so every test starts with a whole wait and a toast that has just gone out of sight.
 */
using Salto.Interface.Notifications;

namespace Salto.Tests.Interface;

public sealed class ToastPatienceTests
{
    const float LongestWait = 1;
    const float LookInterval = 0.25f;
    const float Frame = 1 / 60f;
    const int ParkedIn = 7;

    readonly ToastPatience patience = new(LongestWait, LookInterval);
    /// <summary>
    /// Number of the next frame to hand to waitFrame. The tests and the wait helper share it and
    /// raise it with each call, so it never repeats a frame.
    /// </summary>
    int frame = ParkedIn + 1;

    public ToastPatienceTests()
    {
        patience.renew();
        patience.park(ParkedIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aRestlessScreenIsLookedAtAFewTimesASecondAndTheLastLookComesWhenPatienceIsOver(bool withRoom)
    {
        var looks = new List<int>();
        // Starts at the parking frame itself, in which no look may come. The loop leaves frame one
        // past the last frame handled, so the final look is expected at frame - 1.
        for (frame = ParkedIn; !patience.isOver; frame++)
        {
            if (patience.waitFrame(frame, Frame))
            {
                looks.Add(frame);
                patience.looked(withRoom);
            }
        }

        // The first look waits for the frame after the toast went out of sight; with room, the second follows it.
        Assert.Equal(withRoom ? [ParkedIn + 1, ParkedIn + 2] : [ParkedIn + 1], looks.Take(withRoom ? 2 : 1));
        Assert.Equal(frame - 1, looks[^1]);
        // Leaves out the looks that do not follow the interval: the immediate second one when
        // there was room, and the last one, which comes when patience ends.
        var spaced = looks.Skip(withRoom ? 1 : 0).SkipLast(1).ToList();
        Assert.All(spaced.Zip(spaced.Skip(1)), pair =>
            Assert.InRange((pair.Second - pair.First) * Frame, LookInterval - 0.001f, LookInterval + Frame + 0.001f));
        // One second holds four intervals of 0.25, so the most allowed is 7 looks with room and 6
        // without.
        Assert.InRange(looks.Count, 1, (withRoom ? 2 : 1) + LongestWait / LookInterval + 1);
    }

    [Theory]
    [InlineData("made way", 0.2f)]
    [InlineData("behind a dialog", LongestWait)]
    public void makingWayKeepsWhatWasWaitedWhileADialogGivesThePageItsWholePatienceAgain(string what, float left)
    {
        wait(LongestWait - 0.2f);
        if (what == "made way")
        {
            patience.park(frame);
            Assert.False(patience.waitFrame(frame++, Frame), "It looks in the frame in which it went out of sight.");
        }
        else
        {
            patience.renew();
        }

        Assert.True(patience.waitFrame(frame++, Frame), "The first look after it comes at once.");
        patience.looked(foundRoom: false);
        // The look above used up one frame, so this stops one frame short of what is left, and the
        // two frames after it go one beyond.
        wait(left - Frame * 2);
        Assert.False(patience.isOver);
        wait(Frame * 2);
        Assert.True(patience.isOver);
    }

    [Fact]
    public void aRestingToastLooksFourTimesASecondUntilItHasRunOutOfPatience()
    {
        int looks = 0;
        for (var rested = 0f; rested < 1; rested += Frame)
        {
            if (patience.restFrame(Frame))
            {
                looks++;
                patience.looked(foundRoom: false);
            }
        }

        // A second of rest holds four intervals, and rounding of the summed frames may push the
        // fourth look out, so 3 or 4 are accepted.
        Assert.InRange(looks, 1 / LookInterval - 1, 1 / LookInterval);
        wait(LongestWait + Frame);
        Assert.True(patience.isOver);
        Assert.DoesNotContain(true, Enumerable.Range(0, 120).Select(_ => patience.restFrame(Frame)));
    }

    void wait(float seconds)
    {
        // Taking off half a frame keeps rounding in the sum from adding a frame: 0.8 seconds gives
        // 48 calls.
        for (var waited = 0f; waited < seconds - Frame / 2; waited += Frame)
        {
            if (patience.waitFrame(frame++, Frame))
                patience.looked(foundRoom: false);
        }
    }
}

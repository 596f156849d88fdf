/*
 * Walks the sound bank's clips and checks length, loudness and the jump from the last frame back
 * to the first.
 */
using Salto.Content.Sounds;

namespace Salto.Tests.Content;

public class SoundBankTests
{
    [Fact]
    public void everyClipIsAudibleAndEndsWithoutAClick() => Assert.All(SoundBank.clips, clip =>
    {
        var samples = clip.samples;
        // Samples two apart belong to one channel, since a frame holds two.
        var largestStep = Enumerable.Range(2, samples.Length - 2).Max(at => Math.Abs(samples[at] - samples[at - 2]));

        Assert.Equal(2 * clip.sampleCount, samples.Length);
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 30000);
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, largestStep / 2);
    });
}

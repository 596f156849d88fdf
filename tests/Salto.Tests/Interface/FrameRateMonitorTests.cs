/*
 * Runs 30 frames at each listed rate under FrameRateMonitor and counts its warnings, once before
 * EndTracking and once after.
 */
using Salto.Interface.Settings;

namespace Salto.Tests.Interface;

public sealed class FrameRateMonitorTests
{
    /// <summary>
    /// One dip to 10 is forgiven and the second warns, but only once however many follow. A steady
    /// 25 has no dip and warns at the end for its average.
    /// </summary>
    [Theory]
    [InlineData("60 60 60", false, 0, 0)]
    [InlineData("60 10 60 60 60", false, 0, 0)]
    [InlineData("25 25 25", false, 0, 1)]
    [InlineData("60 10 60 10 60 10", false, 1, 1)]
    [InlineData("60 10 60 10 60", true, 0, 1)]
    public void warnsAtTheSecondDropOrForALowAverage(string rates, bool onlyAtEnd, int during, int inAll)
    {
        using var app = new TestApp();
        var warnings = 0;
        var monitor = app.add(new FrameRateMonitor { showWarningOnlyAtEnd = onlyAtEnd });
        monitor.fpsWarningEvent = () => warnings++;

        monitor.StartTracking();
        foreach (var rate in rates.Split(' '))
        {
            app.frameSeconds = 1.0 / int.Parse(rate, System.Globalization.CultureInfo.InvariantCulture);
            app.run(30);
        }

        Assert.Equal(during, warnings);
        monitor.EndTracking();
        Assert.Equal(inAll, warnings);
    }
}

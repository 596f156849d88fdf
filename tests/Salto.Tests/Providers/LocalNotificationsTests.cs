/*
 * Checks that a scheduled notification gets from LocalNotifications through CommandNotifier to an
 * external program, and that a failed start of that program stays silent. Pending notifications
 * are kept in a data file, which the first test reads to follow scheduling and cancelling.
 */
using System.Threading;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;
using Salto.Providers.Notifications;

namespace Salto.Tests.Providers;

public sealed class LocalNotificationsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void aDueNotificationReachesTheNotifierAsPlainArgumentsAndACancelledOneDoesNot()
    {
        if (OperatingSystem.IsWindows())
            return;

        // A stand-in notifier that writes down its two arguments.
        var record = Path.Combine(app.dataFolder, "shown");
        // With sh -c, the argument after the script becomes $0, here the record file, and the
        // title and text follow as $1 and $2.
        var notifier = new CommandNotifier("sh", "-c", """printf '%s|%s\n' "$1" "$2" >> "$0" """, record);
        using var service = new LocalNotifications(notifier, TimeProvider.System);

        service.send(new SystemNotification(service.nextId(), TimeSpan.FromHours(1), "Later", "never"));
        Assert.Contains("Later", DataFiles.readText(LocalNotifications.FileName));
        service.cancelAll();
        Assert.False(DataFiles.exists(LocalNotifications.FileName));

        // The text holds shell syntax, so it arrives unchanged only if it is passed as an argument
        // and not as script.
        service.send(new SystemNotification(service.nextId(), TimeSpan.FromMilliseconds(1), "a b", "$(exit); \"c\""));
        // The shell opens the file before printf fills it, so existence alone would be too early
        // to read.
        Assert.True(SpinWait.SpinUntil(
            () => new FileInfo(record) is { Exists: true, Length: > 0 }, TimeSpan.FromSeconds(30)));
        Assert.Equal("a b|$(exit); \"c\"\n", File.ReadAllText(record));
    }

    [Theory]
    [InlineData("salto-no-such-program")]
    [InlineData("")]
    public void aProgramThatCannotBeStartedShowsNothingAndThrowsNothing(string program) =>
        Assert.Null(Record.Exception(() => new CommandNotifier(program).show("Title", "Text")));
}

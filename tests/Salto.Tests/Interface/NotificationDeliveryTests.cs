/*
 * Checks which local notifications end up scheduled, and with what text and delay. A
 * LocalNotifications object is provided as the INotificationProvider, and the tests read its
 * scheduled list afterwards. Both tests provide it before they add the NotificationDelivery
 * component, and the first does so only after its restart.
 */
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Platform.Providers;
using Salto.Providers.Notifications;

namespace Salto.Tests.Interface;

public sealed class NotificationDeliveryTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(23, "Flip ")]
    [InlineData(24, "Flip 🤸")]
    public void oldDevicesGetNoEmojiAndDelaysAreWholeSeconds(int sdkLevel, string expected)
    {
        app.adjustSetup = setup => setup with { device = setup.device with { sdkLevel = sdkLevel } };
        app.restart();
        var service = provideService();
        // The delay of 90.7 seconds is expected as 90, so the fraction is cut off; rounding would
        // give 91.
        app.add(new NotificationDelivery())
            .setUpExternalActivation(new() { title = "Flip 🤸", text = "Flip 🤸" }, 90.7);

        var sent = Assert.Single(service.scheduled);
        Assert.Equal((expected, expected, 90.0), (sent.title, sent.message, sent.delay.TotalSeconds));
    }

    [Fact]
    public void nothingIsScheduledWithoutPermissionAndTwoRefusalsEndTheAsking()
    {
        var service = provideService();
        var reminders = app.add(new ComeBackNotifications { notifies = [new() { hoursAfterInactivity = 24 }] });
        var delivery = app.add(new NotificationDelivery { nativeAcceptanceOverrides = false, comeBack = reminders });

        delivery.userGavePermission(MessageBox.Result.CANCEL);
        Assert.True(delivery.isGoingToAskForPermission());
        delivery.userGavePermission(MessageBox.Result.CANCEL);
        Assert.False(delivery.isGoingToAskForPermission());
        // Pausing the app is what schedules the comeback reminder, so this pause shows that two
        // refusals leave nothing to send.
        app.app.setPaused(true);
        Assert.Empty(service.scheduled);

        app.app.setPaused(false);
        // Switching the setting on lifts the earlier refusals, and the next pause schedules the 24
        // hours as one day.
        delivery.userToggleNotificationSetting(true);
        app.app.setPaused(true);
        Assert.Equal(TimeSpan.FromDays(1), Assert.Single(service.scheduled).delay);
    }

    LocalNotifications provideService()
    {
        var service = new LocalNotifications(null, TimeProvider.System);
        app.app.provide<INotificationProvider>(service);
        return service;
    }
}

/*
 * Fills a message box or an in-game notification with a mission's title, description and reward
 * text; Missions lets its completedMessageType pick between them on completion and calls the
 * message box overload directly for a reward.
 */
using Salto.Interface.Messages;
using Salto.Interface.Notifications;

namespace Salto.Economy.Goals;

/// <summary>Tells the player about a mission, through texts with the keys title, description and price.</summary>
internal static class MissionAnnouncements
{
    public static void announce(
        this Mission mission, Missions.CompletedMessageType how, MessageBoxView message, NotificationContent toast)
    {
        // SILENT matches neither branch, so nothing is shown.
        if (how == Missions.CompletedMessageType.MESSAGEBOX)
        {
            mission.announce(message);
        }
        else if (how == Missions.CompletedMessageType.INGAME_NOTIFY)
        {
            InGameNotificator.i.show(toast.duplicateAndfillTemplates(
                "title", mission.title, "description", mission.description, "price", rewardText(mission)));
        }
    }

    public static void announce(this Mission mission, MessageBoxView message)
    {
        message.fillTemplates("title", mission.title, "description", mission.description, "price", rewardText(mission));
        message.setImage(mission.icon);
        // Missions uses one box for mission after mission, so the previous values are cleared
        // before this reward is set.
        message.clearValueDisplay();
        message.setValueDisplay(mission.reward);
        message.open();
    }

    static string? rewardText(Mission mission) => mission.reward?.getAmountString(true);
}

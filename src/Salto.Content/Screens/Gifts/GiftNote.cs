using Salto.Economy.Bonuses;
using Salto.Economy.Items;

namespace Salto.Content.Screens.Gifts;

/// <summary>
/// What a listing of a character says while the gift calendar brings it free, so that nothing invites a purchase
/// of what the player is about to be given.
/// </summary>
static class GiftNote
{
    public static readonly string Text = $"Free on day {RewardCalendar.LastDay + 1} of the daily gifts!";

    /// <summary>The note in place of the item's description while the calendar's next character is this one.</summary>
    public static string describe(Item item) =>
        TimedUnlocker.hasInstance && TimedUnlocker.i.rewardSelector is RewardCalendar calendar
            && calendar.nextCharacter?._id == item._id
            ? Text
            : item._description;
}

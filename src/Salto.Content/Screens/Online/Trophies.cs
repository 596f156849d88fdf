/*
 * Lists the achievements as Trophy records, each pairing the words and picture for the player with
 * the condition to be met. One private builder for each kind of condition picks the colour and the
 * Kind, fills the fields that belong to that kind, and derives the id from the condition's own
 * value. Changing a count, share, item id or number of minutes therefore changes the id too, while
 * titles and goals can be reworded freely.
 */
using Salto.Content.Theme;
using Salto.Economy.Items;
using Kind = Salto.Services.Accounts.AchievementManager.Achievement.AchivementType;

namespace Salto.Content.Screens.Online;

/// <summary>The game's achievements. Their ids are kept in the player's profile, so they must never change.</summary>
static class Trophies
{
    /// <summary>
    /// TrophyPage lists trophies in the order of the array it is given. The location goals are
    /// worded by hand beside their shares: 4 at 0.25 and 8 at 0.5 agree only while there are 16
    /// locations.
    /// </summary>
    public static Trophy[] all(Inventory characters, Inventory tricks) =>
    [
        runs("Warming up", 3),
        runs("A regular", 25),
        runs("Unstoppable", 200),
        locations("Sea legs", "Pass 4 locations", 0.25f),
        locations("Halfway up", "Pass 8 locations", 0.5f),
        locations("Summit", "Pass every location", 1),
        item("Training partner", "Get Mia", "t-shirt", characters, "character_mia"),
        item("Heavy lifting", "Get Bruno", "anchor", characters, "character_bruno"),
        item("Nuts and bolts", "Get Bolt", "robot", characters, "character_bolt"),
        item("No looking back", "Learn the back flip", "shooting-star", tricks, "trick_standing_backflip"),
        powerup("Attractive", "Switch on a magnet", "magnet", "powerup_pickupmagnet"),
        powerup("Safety first", "Put up a safety net", "lifebuoy", "powerup_safetynet"),
        time("Just one more", "Play for half an hour", minutes: 30),
        time("Dedicated", "Play for five hours", minutes: 300),
    ];

    static Trophy runs(string title, int count) => new(title, $"Play {count} runs", "sneaker-move", Tone.Green,
        new() { gamesServiceId = $"runs_{count}", type = Kind.GAMEPLAY_AMOUNT, gameplayAmount = count });

    /// <summary>
    /// The cast drops any fraction of the percentage. The shares in use come out exactly, as
    /// passed_25_percent, passed_50_percent and passed_100_percent.
    /// </summary>
    static Trophy locations(string title, string goal, float share) => new(title, goal, "map-trifold", Tone.Blue, new()
    {
        gamesServiceId = $"passed_{(int)(100 * share)}_percent",
        type = Kind.PERCENTAGE_OF_LEVELS_PASSED,
        percentageOfLevelsPassed = share,
    });

    /// <summary>
    /// The item id serves twice: to find the item in the inventory and, after own_, as the
    /// achievement's id, such as own_character_mia.
    /// </summary>
    static Trophy item(string title, string goal, string icon, Inventory inventory, string id) => new(
        title, goal, icon, Tone.Coral,
        new() { gamesServiceId = $"own_{id}", type = Kind.ITEM, itemInventory = inventory, itemId = id });

    static Trophy powerup(string title, string goal, string icon, string id) => new(title, goal, icon, Tone.Violet,
        new() { gamesServiceId = $"use_{id}", type = Kind.POWERUP_ACTIVATION, powerupId = id });

    /// <summary>
    /// The id keeps the minutes while playtime takes sixty times as many: 30 gives minutes_30 and a
    /// playtime of 1800.
    /// </summary>
    static Trophy time(string title, string goal, int minutes) => new(title, goal, "clock", Tone.Teal,
        new() { gamesServiceId = $"minutes_{minutes}", type = Kind.PLAYTIME, playtime = minutes * 60 });
}

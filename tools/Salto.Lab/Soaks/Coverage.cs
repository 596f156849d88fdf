/*
 * Tallies by topic and name what a soak has met, and lists what it has not. Callers feed it
 * through note, look reads the state of the running game, and noteEvent sorts usage events into
 * topics. A name noted as unseen is kept with a count of zero, which is what lets ToString list it
 * as not reached. The last screen that look found showing is remembered, so that noteEvent can say
 * where a video ad was played.
 */
using System.Text;
using Salto.Content;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Messages;
using Salto.Lab.Sessions;

namespace Salto.Lab.Soaks;

/// <summary>What a soak has reached, and which of the game's screens and locations it has not.</summary>
public sealed class Coverage
{
    const int LineLength = 116;

    static readonly string[] Layers = ["Screens", "Tutorials", "Dialogs", "Sheets", "Messages"];

    readonly SortedDictionary<string, SortedDictionary<string, int>> topics = new(StringComparer.Ordinal);
    string place = "";

    public bool hasSeen(string topic, string name) => countsOf(topic).GetValueOrDefault(name) > 0;

    /// <summary>
    /// An unseen name adds 0, so it enters the tally without losing a count that it already has: 3
    /// stays 3.
    /// </summary>
    public void note(string topic, string name, bool seen = true) =>
        countsOf(topic)[name] = countsOf(topic).GetValueOrDefault(name) + (seen ? 1 : 0);

    /// <summary>Notes what the running game shows at this moment.</summary>
    public void look()
    {
        if (!Progress.isReadable)
            return;

        foreach (var level in LevelManager.i.GetAllLevels())
            note("locations", level.Id, GameManager.i.inGame && level == LevelManager.i.ActiveLevel);
        foreach (var screen in Layers.SelectMany(layer => GameManager.i.uiCanvas.transform.find(layer)!.children))
        {
            var isShown = screen.sceneObject.activeInHierarchy;
            note("screens and dialogs", screen.sceneObject.name, isShown);
            // The message box is passed over, so place keeps the last other object shown, in the
            // order of Layers, for the ad notes to quote.
            if (isShown && screen.sceneObject != MessageBox.i.sceneObject)
                place = screen.sceneObject.name;
        }

        if (MessageBox.i.isOpen() && MessageBox.i.shownView is { } message)
            note("messages", message.title);
    }

    /// <summary>Purchases and ads are known from the usage events that they cause.</summary>
    public void noteEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (name == "ResourceSink")
            note("purchases", $"{valueOf("itemType")} {valueOf("itemId")}");
        else if (name == "RewardedVideoComplete")
            note("ads", $"{(valueOf("viewComplete") == "True" ? "watched" : "broken off")} on {place}");
        else if (name == "InterstialAddComplete")
            note("ads", "interstitial");
        else if (!name.StartsWith("ShowScreen", StringComparison.Ordinal))
            note("events", name);

        string? valueOf(string key) => parameters?.GetValueOrDefault(key);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var (topic, counts) in topics)
        {
            list(text, topic, [.. counts.Keys.Where(name => hasSeen(topic, name))]);
            list(text, $"{topic} not reached", [.. counts.Keys.Where(name => !hasSeen(topic, name))]);
        }

        return text.ToString();
    }

    static void list(StringBuilder text, string heading, string[] names)
    {
        if (names.Length == 0)
            return;

        var line = $"{heading} ({names.Length}):";
        foreach (var name in names)
        {
            // The check leaves out the space and the semicolon, so a line of 100 and a name of 16
            // pass and make 118.
            if (line.Length + name.Length > LineLength)
            {
                text.AppendLine(line);
                line = " ";
            }

            line += $" {name};";
        }

        text.AppendLine(line);
    }

    /// <summary>
    /// Even a question from hasSeen creates the topic; while empty it prints nothing, because list
    /// returns at once when there are no names.
    /// </summary>
    SortedDictionary<string, int> countsOf(string topic) =>
        topics.TryGetValue(topic, out var counts) ? counts : topics[topic] = new(StringComparer.Ordinal);
}

/*
 * Turns one JSON news item into a message box with its link, store card and rewards.
 * ServerNewsManager draws the items through Shape and calls parseFrom first, because that sets the
 * id from which the Prefs keys are built. When it returns true, message is a filled copy of the
 * template, ready for show. The seen and rewarded marks are stored per id, so they outlive this
 * object and are found again when the document is next loaded.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Foundation.Transfer;
using Salto.Foundation.Versions;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;
using Salto.Services.Links;
using Salto.Services.Remote;
using static Salto.Services.Remote.RemoteShape;

namespace Salto.Services.News;

public sealed partial class ServerNewsManager
{
    /// <summary>One news item.</summary>
    public sealed class NewsView
    {
        // The box is modal: a longer wait for its buttons would lock the player out of the game.
        const double LongestButtonDelay = 30;
        const double LargestReward = 1e9;

        static readonly RemoteShape Reference = of(text, "name", "type");
        /// <summary>
        /// The target must itself be a Reference, and the amount must lie between 0 and
        /// LargestReward.
        /// </summary>
        static readonly RemoteShape Amount = of(Reference.fits, "target").and(number(0, LargestReward), "amount");
        static readonly RemoteShape Card = of(text, "appName", "downloadUrl", "iconUrl", "screenshotUrl");

        internal static readonly RemoteShape Shape =
            of(text, "id", "link", "targetVersion", "title", "content", "smallContent", "instantiateObject",
                "commodityValueTemplate", "openSoundFx", "defaultInputText", "toggleButtonInfo", "analyticsId",
                "_imageFromResources")
            .and(flag, "urgent", "closeXButtonVisible", "showSpeechBubble", "callbackOnlyOnOK", "showToggleButton",
                "defaultToggleButtonState", "includeInAnalytics", "modifyOnlyOnce")
            .and(texts, "customButtons", "customButtonIcons")
            .and(number(0, float.MaxValue), "useTimeLimit", "playTimeLimit")
            .and(number(0, LongestButtonDelay), "showButtonsDelay")
            .and(number(0.1, 3), "instantiateObjectSizeMultiply")
            .and(wholeNumber, "maxInputChars")
            .and(oneOf<MessageBox.Mood>(), "mood")
            .and(oneOf<MessageBox.Type>(), "type")
            .and(Amount.fits, "commodityValue", "commodityValue2")
            .and(Reference.fits, "modifier")
            .and(Card.fits, "appStoreLink");

        // Tags are the game's own, so whatever of these a server writes is shown as the characters it holds.
        static readonly string[] ShownTexts =
            ["title", "content", "smallContent", "customButtons", "toggleButtonInfo", "commodityValueTemplate"];

        public string? id { get; private set; }
        public MessageBoxView message { get; private set; } = new();
        public string? url { get; private set; }
        public string? deepLink { get; private set; }
        public bool urgent { get; private set; }
        public AppStoreLink? appStoreLink { get; private set; }

        /// <summary>
        /// An id of "spring" gives SERVER_NEWS_SEEN_spring. Changing the prefix would make news
        /// that players have already seen unread again.
        /// </summary>
        string seenKey => "SERVER_NEWS_SEEN_" + id;

        /// <summary>
        /// Changing this prefix would forget which rewards were given, and they could be claimed a
        /// second time.
        /// </summary>
        string rewardKey => "SERVER_NEWS_REWARD_GIVEN_" + id;

        /// <summary>
        /// Missing values and amounts of 0 drop out here, so an item with only those has no reward.
        /// </summary>
        IEnumerable<CommodityValue> rewards =>
            new[] { message.commodityValue, message.commodityValue2 }.OfType<CommodityValue>().Where(r => r.amount > 0);

        /// <summary>False when the item is not for this version, or not yet for this player.</summary>
        public bool parseFrom(JObject jo, MessageBoxView messageTemplate)
        {
            var members = new JSONParamizerStatic(jo);
            id = members.getString("id");
            // At most one of the two is set: "deeplink:shop" gives a deepLink of "shop" and a null
            // url. A link with neither prefix leaves both null.
            url = after("link:");
            deepLink = after("deeplink:");
            urgent = members.getBool("urgent");
            appStoreLink = members.getTransferred<AppStoreLink>("appStoreLink");
            // The version must match exactly, and an item that names none passes. The two limits
            // are minimums: a useTimeLimit of 600 holds the item back while the total is 500. A
            // refused item is tried again only when the document is loaded again.
            if (members.getString("targetVersion", BundleVersion.version) != BundleVersion.version
                || members.getFloat("useTimeLimit") > GameplayStats.i._totalUseTime
                || members.getFloat("playTimeLimit") > GameplayStats.i.totalGameplayTime)
                return false;

            // Each item fills its own copy, or its texts would carry over into the template and
            // the items after it.
            message = messageTemplate.clone();
            JSONTransfer.JSONToObject(asWritten(jo), message);
            // Set after the transfer, so urgent decides and a closeXButtonVisible in the JSON is
            // overridden.
            message.closeXButtonVisible = urgent;

            // Accepting follows the item's link or store address, out of the game.
            message.mainButtonActs = url != null || deepLink != null || appStoreLink != null;
            return true;

            string? after(string prefix) =>
                members.getString("link") is { } link && link.StartsWith(prefix, StringComparison.Ordinal)
                    ? link[prefix.Length..]
                    : null;
        }

        static JObject asWritten(JObject jo)
        {
            // The texts are replaced in place, so without a copy the caller's item would change,
            // and parsing it again would put them through Label.literal twice.
            var copy = (JObject)jo.DeepClone();
            foreach (string name in ShownTexts)
            {
                // A member may be a list, as customButtons is, or a single value; a missing one
                // yields nothing, and values that are not strings are left alone.
                JToken[] values = copy[name] switch { JArray list => [.. list], { } one => [one], null => [] };
                foreach (var value in values.OfType<JValue>().Where(value => value.Type == JTokenType.String))
                    value.Value = Label.literal((string?)value);
            }

            return copy;
        }

        public bool hasReward() => rewards.Any();

        public bool hasRewardBeenGiven() => Prefs.getInt(rewardKey) == 1;

        public bool hasBeenSeen() => Prefs.getInt(seenKey) == 1;

        public bool canBeViewed() => !doesContentNeedLoading();

        /// <summary>
        /// Without a card the comparison is null with false, which is false, so such an item can be
        /// viewed at once. A failed download counts as loaded and does not hold the item back.
        /// </summary>
        public bool doesContentNeedLoading() => appStoreLink?.areSpritesLoaded() == false;

        /// <param name="budget">What the pictures of the item's document may still bring.</param>
        public void loadContent(Component host, PictureBudget? budget = null) =>
            appStoreLink?.loadSpritesIfNeeded(host, budget);

        public void show()
        {
            // The box does not wait: while pictures are still loading it opens without the card's
            // picture. With both loaded, the icon is preferred to the screenshot.
            if (canBeViewed() && appStoreLink?.getAnyLoadedSprite() is { } picture)
                message.setImage(picture);
            message.open();
            // Seen means opened, whatever the player then answers.
            markAsSeen();
        }

        public void markAsSeen() => Prefs.setInt(seenKey, 1);

        public void removeMarkAsSeen() => Prefs.setInt(seenKey, 0);

        /// <summary>Grants both amounts or neither; a reward that does not fit can be claimed again later.</summary>
        public void giveReward()
        {
            var bundle = new MultiValue();
            foreach (var reward in rewards)
                bundle.Add(new CommodityValue(reward));
            // One reward without a target stops the whole grant before anything is added. The mark
            // is set only after addToTargets succeeds, so a failed grant leaves the reward open.
            if (rewards.All(reward => reward.target != null) && bundle.addToTargets(triggerDialogs: true))
                markRewardAsGiven();
        }

        public void markRewardAsGiven() => Prefs.setInt(rewardKey, 1);

        public void removeRewardGiven() => Prefs.setInt(rewardKey, 0);
    }
}

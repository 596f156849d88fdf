using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Foundation.Formatting;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Boosts;

/// <summary>One way of starting powerups: for how long, with which message and at what cost to the inventory.</summary>
public class PowerupActivationSettings : Component
{
    public TimerTemplate timerTemplate = new();

    /// <summary>Fills <c>${name}</c>, <c>${description}</c> and <c>${time}</c>.</summary>
    public MessageBoxView activatedMessage = new();

    public TimespanFormatter timeFormatter = new();
    public bool decreaseFromInventory = true;

    /// <summary>When set, the item data's number under this key is the powerup's lifetime in seconds.</summary>
    public string setTimeFromItemDataKey = "";

    public string analyticsId = "";

    /// <summary>Answers whether the powerup was started.</summary>
    public bool activatePowerup(Item item)
    {
        if (!Powerups.i.canActivate(item))
            return false;

        if (setTimeFromItemDataKey.Length > 0)
            timerTemplate._duration = item.data.getFloat(setTimeFromItemDataKey, timerTemplate._duration);

        Powerups.i.activatePowerup(item, timerTemplate, decreaseFromInventory);

        string time = timeFormatter.getStringFromSecs(timerTemplate.duration, includeUnit: true);
        activatedMessage.setImage(item._icon);
        activatedMessage.fillTemplates("name", item._title, "description", item._description, "time", time);
        activatedMessage.open();
        if (analyticsId.Length > 0)
            Analytics.i?.customEvent(analyticsId, "id", item._id);

        return true;
    }
}

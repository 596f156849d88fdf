using Salto.Economy.Items;
using Salto.Economy.Values;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Economy.Loot;

/// <summary>Opens containers: takes the price, hands out the content and shows what it was.</summary>
public sealed partial class ContainerOpener : SingletonComponent<ContainerOpener>
{
    public delegate void ContainerOpenedEvent(bool doubled);

    public Sprite? hiddenContentImage;
    public string hiddenContentName = "";

    /// <summary>Its confirmation must end in an opening, and any other answer in <see cref="declineToOpen"/>.</summary>
    public MessageBoxView openVerification = new();

    public MessageBoxView openResultInfoForItems = new();
    public MessageBoxView openResultInfoForValues = new();

    /// <summary>Shown for an item that the player cannot receive; commodities have their own message.</summary>
    public MessageBoxView? cannotBeGrantedInfo;

    public bool useIconObjects = true;

    /// <summary>Subscribe just before calling the opener: a subscription lasts for that one opening.</summary>
    public ContainerOpenedEvent? containerOpenedNotification;

    public ref ContainerOpenedEvent? _containerOpenedNotification => ref containerOpenedNotification;

    /// <summary>The container that the open verification is about.</summary>
    public CommonContainer? lastContainer { get; private set; }

    /// <param name="hiddenName">What to call hidden content this once, such as the box that holds it.</param>
    /// <param name="hiddenImage">What to show for hidden content this once.</param>
    public void askToOpen(CommonContainer container, string? hiddenName = null, Sprite? hiddenImage = null)
    {
        lastContainer = container;
        var price = container.getPrice() is { _nonZero: true } asked ? asked : null;
        openVerification.commodityValue = price;

        string name = "";
        if (container.isContentHidden())
        {
            name = hiddenName ?? hiddenContentName;
            openVerification.setImage(hiddenImage ?? hiddenContentImage);
        }
        else if (container.getContentObject() is Item item)
        {
            name = item._title;
            openVerification.setImage(item._icon);
        }
        else if (container.getContentObject() is CommodityValue value)
        {
            name = value.getAmountString(true);
            openVerification.clearImage();
        }

        openVerification.fillTemplates("name", name, "price", price?.getAmountString(true) ?? "Free");
        openVerification.open();
    }

    /// <summary>Forgets the container that was asked about, and whoever waited for it.</summary>
    public void declineToOpen()
    {
        lastContainer = null;
        containerOpenedNotification = null;
    }

    /// <summary>Opens the container that was asked about.</summary>
    public void openImmediately()
    {
        if (lastContainer != null)
            openImmediately(lastContainer);
    }

    /// <summary>Answers whether the content was handed out; if not, nothing was taken and no listener is told.</summary>
    /// <param name="container">What to open.</param>
    /// <param name="analyticsId">The name of the usage event.</param>
    /// <param name="canBeDoubled">Offers the same again for <see cref="doublePrice"/>.</param>
    /// <param name="decreasedOpenPrice">What the caller took itself, for the usage event.</param>
    /// <param name="alternativeView">Shows the result in place of the opener's own views.</param>
    public bool openImmediately(
        CommonContainer container,
        string? analyticsId = null,
        bool canBeDoubled = false,
        CommodityValue? decreasedOpenPrice = null,
        MessageBoxView? alternativeView = null)
    {
        var listeners = containerOpenedNotification;
        declineToOpen();
        doNotDoubleLastOpenedContainer();
        if (!container.open())
        {
            if (container is ItemContainer && !container.canGrantContent(false))
                cannotBeGrantedInfo?.open();

            return false;
        }

        grant(container);
        string eventName = string.IsNullOrEmpty(analyticsId) ? "OpenedContainer" : analyticsId;
        sendUsageEvent(eventName, container, decreasedOpenPrice);

        bool doubleable = canBeDoubled && armDoubling(container, listeners);
        showContent(alternativeView ?? cleared(resultViewFor(container, doubleable)), container.getContentObject());
        if (!doubleable)
            listeners?.Invoke(false);

        return true;
    }

    static void grant(CommonContainer container)
    {
        if (container is ItemContainer items)
            items.addToTarget();
        else if (container.getContentObject() is CommonValue value)
            value.addToTarget(true);
        else if (container.getContentObject() is MultiValue bundle)
            bundle.addToTargets(true);
    }

    static MessageBoxView cleared(MessageBoxView view)
    {
        view.clearImage();
        view.clearInstantiateObject();
        view.clearValueDisplay();
        view.clearValueDisplay2();
        return view;
    }

    static void sendUsageEvent(string eventName, CommonContainer container, CommodityValue? paid)
    {
        if (Analytics.i is not { } analytics)
            return;

        analytics.startBuildingCustomEvent();
        if (container.getContentObject() is Item item)
            analytics.addParameterForCustomEvent("ItemId", item._id);

        addValue("Value", "ValueCurrency", container.getContentObject() as CommodityValue);
        addValue("Price", "PriceCurrency", paid);
        analytics.sendReadyCustomEvent(eventName);

        void addValue(string amountKey, string currencyKey, CommodityValue? value)
        {
            if (value == null)
                return;

            analytics.addParameterForCustomEvent(amountKey, (int)value.amount);
            analytics.addParameterForCustomEvent(currencyKey, value.target?.unit.namePlural);
        }
    }

    MessageBoxView resultViewFor(CommonContainer container, bool doubleable)
    {
        if (container is ItemContainer)
            return doubleable ? openResultInfoForDoubleableItems : openResultInfoForItems;

        return doubleable ? openResultInfoForDoubleableValues : openResultInfoForValues;
    }

    void showContent(MessageBoxView view, object? content)
    {
        switch (content)
        {
            case Item item:
                view.fillTemplates("name", item._title, "openInfo", item.data.getString("openInfo"));
                view.setImage(item._icon);
                view.clearValueDisplay();
                if (useIconObjects)
                    view.setInstantiateObject(item.data.getString("iconObject"));
                break;
            case CommodityValue value:
                string twice = FormattableString.Invariant($"{value.amount * 2} {value.target?.unit.namePlural}");
                view.setValueDisplay(value);
                view.fillTemplates("name", value.getAmountString(true), "doubleAmount", twice);
                break;
            case MultiValue bundle:
                view.fillTemplates("name", string.Join(", ", bundle.Select(value => value.getAmountString(true))));
                break;
        }

        view.open();
    }
}

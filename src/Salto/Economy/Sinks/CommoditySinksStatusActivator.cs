/*
 * Puts one question about affordability to the sinks and switches two objects in opposite
 * directions by the answer. updateStatus, also run on enable, combines that answer with the
 * availability check, the usage limit and the session flag, then passes the result to showStatus.
 */
using Salto.Economy.Currencies;
using Salto.Foundation.Statistics;

namespace Salto.Economy.Sinks;

/// <summary>Shows or hides objects, such as a badge, by what the player can afford.</summary>
public class CommoditySinksStatusActivator : Component
{
    public enum Mode
    {
        ALL_NEED,
        ANY_NEED,
        ALL_ENOUGH,
        ANY_ENOUGH,
    }

    public SceneObject? target;
    public SceneObject? offTarget;
    public CommoditySinks? sinks;
    public Commodity? limitCommodity;
    public Mode mode = Mode.ANY_NEED;
    public bool doNotShowForEmpty = true;
    public bool not;
    public bool onlyOnceInSession;
    public GameplayStatLimitter gameplayStatLimit = new();

    bool shownInThisSession;

    protected override void onEnable() => updateStatus();

    public bool isShown() => onlyOnceInSession && shownInThisSession;

    /// <summary>
    /// Hides nothing by itself; the flag is read at the next updateStatus, and only counts with
    /// onlyOnceInSession.
    /// </summary>
    public void markShown() => shownInThisSession = true;

    public virtual void updateStatus()
    {
        if (sinks == null)
            return;

        // The inversion covers the mode alone: with no price available, an inverted ANY_NEED
        // holds, yet doNotShowForEmpty still hides the target.
        bool status = modeHolds(sinks) != not && (!doNotShowForEmpty || sinks.isAnyAvailable(limitCommodity));

        // Asked whatever the status: every update that the limiter lets through counts as a use.
        bool limited = gameplayStatLimit.isLimited(autoMarkUsed: true);
        showStatus(status && !limited && !isShown());
    }

    protected void showStatus(bool status)
    {
        target?.setActive(status);
        offTarget?.setActive(!status);
    }

    /// <summary>
    /// Sinks without a price match neither question, so with no prices at all both ALL modes hold
    /// and both ANY modes fail.
    /// </summary>
    bool modeHolds(CommoditySinks asked) => mode switch
    {
        Mode.ALL_NEED => asked.isAllInNeed(limitCommodity),
        Mode.ANY_NEED => asked.isAnyInNeed(limitCommodity) != null,
        Mode.ALL_ENOUGH => asked.isEnoughForAll(limitCommodity),
        _ => asked.isEnoughForOne(limitCommodity) != null,
    };
}

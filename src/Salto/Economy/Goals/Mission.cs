using System.Diagnostics.CodeAnalysis;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Goals;

/// <summary>A goal with a reward; its state is stored apart from it, under its id.</summary>
[JSONTransferrable]
public sealed class Mission
{
    /// <summary>The stages of a mission; it never moves back.</summary>
    public enum State
    {
        OPEN = 0,
        COMPLETED = 1,
        REWARDED = 2,
    }

    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public string title = "";
    [JSONTransferrable] public string description = "";

    /// <summary>A sprite's resource path.</summary>
    [JSONTransferrable] public string icon = "";

    [JSONTransferrable] public MissionCondition[] conditions = [];
    [JSONTransferrable] public CommodityValue? reward;
    [JSONTransferrable] public CurrencyValue? skipPrice;

    /// <summary>The experience level that the mission belongs to; -1 for none.</summary>
    [JSONTransferrable] public int level = -1;

    /// <summary>The id of the level that the mission belongs to; empty for every level.</summary>
    [JSONTransferrable] public string? scene;

    PrefsId statePrefsId = new();

    [MemberNotNullWhen(true, nameof(reward))]
    public bool _hasReward => reward is { target: not null, amount: > 0 };

    [MemberNotNullWhen(true, nameof(skipPrice))]
    public bool canBeSkipped => skipPrice is { target: not null, amount: > 0 } && getState() == State.OPEN;

    JSONParamizer states => statePrefsId.getOrCreateView();

    public void setStatePrefsId(PrefsId to) => statePrefsId = to;

    public State getState() => (State)states.getInt(id);

    public void setState(State to)
    {
        states.setInt(id, (int)to);
        statePrefsId.setAsChanged();
    }

    public bool isCompleted() => getState() != State.OPEN;

    public bool isCompletedButNotRewarded() => getState() == State.COMPLETED;

    public bool belongsToScene(string sceneName, bool includeNonSpecified) =>
        string.IsNullOrEmpty(scene) ? includeNonSpecified : scene == sceneName;

    public bool hasNowBeenCompleted(JSONParamizerStatic? results) => conditions.All(part => part.isMet(results));

    /// <summary>When the commodity refuses the reward, the answer is false and it can be claimed later.</summary>
    public bool giveReward()
    {
        var given = !_hasReward || reward.addToTarget(true);
        setState(given ? State.REWARDED : State.COMPLETED);
        return given;
    }

    /// <summary>Marks the goal as reached and, when asked to, pays its reward at once.</summary>
    public void complete(bool claimReward)
    {
        if (claimReward)
            giveReward();
        else
            setState(State.COMPLETED);
    }

    /// <summary>Closes the mission, with its reward or (a skip) without; false when the reward was refused.</summary>
    public bool close(bool withReward)
    {
        if (withReward)
            return giveReward();

        setState(State.REWARDED);
        return true;
    }

    public bool hasCompletionPercentage() => conditions is [var only] && only.hasCompletionPercentage();

    public float getCompletionPercentage() => hasCompletionPercentage() ? conditions[0].getCompletionPercentage() : 0;
}

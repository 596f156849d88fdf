using Salto.Services.Links;

namespace Salto.Economy.Rewards;

/// <summary>Rewards a visit to a web page, on trust: nothing tells whether the page was really seen.</summary>
public sealed class RewardedActionViewWebPage : RewardedAction
{
    public WebLink webLink = new();

    public void viewPage()
    {
        webLink.open();
        externalActionComplete();
    }
}

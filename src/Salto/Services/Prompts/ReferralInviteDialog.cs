using System.Globalization;
using Salto.Foundation.Usage;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Services.Prompts;

/// <summary>Shows how far the player's invites have come.</summary>
public sealed class ReferralInviteDialog : Component
{
    // A sliver of the bar shows before the first install, so that it reads as a bar.
    const float EmptyShare = 0.05f;

    public SceneObject root = null!;
    public Slider installAmountSlider = null!;
    public Label installAmountText = null!;
    public Label referralSharesAmountText = null!;

    public void show()
    {
        updateInfo();
        root.setActive(true);
        Analytics.i?.customEvent("ReferralInviteDialog");
    }

    public void hide() => root.setActive(false);

    public void updateInfo()
    {
        var referrals = ReferralInviteManager.i;
        var (installs, goal) = (referrals.getAmountOfInstalls(), referrals.maxInstallsWithReward);
        installAmountSlider.value = float.Lerp(EmptyShare, 1, (float)installs / Math.Max(1, goal));
        installAmountText.text = $"{installs}/{goal}";
        referralSharesAmountText.text =
            referrals.getAmountOfReferralInivitesSent().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The sharing itself is the scene's; this only shows its effect.</summary>
    public void sendReferralInvite() => updateInfo();
}

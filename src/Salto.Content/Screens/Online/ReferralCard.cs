/*
 * Builds the referral dialog and wires it to ReferralInviteDialog, which gets the bar and the two
 * number labels to fill. The labels start empty, as build itself knows no counts; it only writes
 * the reward per friend into the text.
 */
using Salto.Content.Theme;
using Salto.Economy.Values;
using Salto.Platform.Widgets.Layout;
using Salto.Services.Prompts;

namespace Salto.Content.Screens.Online;

/// <summary>The dialog that counts the player's invites and the friends who came of them.</summary>
static class ReferralCard
{
    public static ReferralInviteDialog build(Component parent, CommodityValue rewardPerInstall, Action share)
    {
        var dialog = parent.dialog("Referral dialog", "Referrals", Tone.Rose);
        var referrals = dialog.root.sceneObject.add(new ReferralInviteDialog { root = dialog.root.sceneObject });
        dialog.body.closeButton(referrals.hide);
        dialog.body.picture(Pictures.sticker("share-network", Tone.Rose.top), 96);
        // The format 0 rounds to a whole number, so an amount of 49.6 would read as 50 coins.
        dialog.body.paragraph(
            $"Share our page, and get {rewardPerInstall.amount:0} coins for each friend who joins.", TextStyle.Body);

        var joined = dialog.body.listRow(52);
        joined.label("Joined", TextStyle.Body);
        referrals.installAmountSlider = joined.progressBar(Tone.Rose).flexible();
        referrals.installAmountText = joined.label("", TextStyle.Heading).named("Installs");

        var sent = dialog.body.listRow(52);
        sent.label("Invites sent", TextStyle.Body, Anchor.Left).flexible();
        referrals.referralSharesAmountText = sent.label("", TextStyle.Heading).named("Invites");
        // The joined delegates run in order: share first, then sendReferralInvite, which is not
        // reached if share throws.
        dialog.body.button("Share", Tone.Green, share + referrals.sendReferralInvite);
        return referrals;
    }
}

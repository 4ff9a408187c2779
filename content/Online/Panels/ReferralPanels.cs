/*
 * Builds three dialogs around one ReferralCodeDemo, storing in it the labels, groups and field
 * that it works with. The first shows the player's code and leads to the second, where a friend's
 * code is typed; the third is the confirmation. Each starts hidden, and the caller keeps the
 * returned nodes.
 */
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>The player's own referral code, the entry of a friend's, and the thanks for it.</summary>
static class ReferralPanels
{
    const int LongestCode = 24;
    const float Width = 410;

    public static Node OwnCode(ReferralCodeDemo referral, PlayfabGameController account)
    {
        var share = new socioshare();
        // The two rows at (0, -98) have the same size and would overlap if both were shown, so
        // redeemGroup and referredGroup are alternatives. ENTER A CODE reads account.ReferralPanel
        // at the click, not now, because the account gets that panel only after this one is built.
        // The 50 sats are plain text, here and in the next dialog, and follow no setting.
        return Dialog("INVITE", (510, 390),
            Icon("friends", 56).At(-172, 114),
            Text("When a friend enters your code, you both get 50 sats.", 16).Wrapped(330).At(36, 114),
            Section("YOUR CODE", Width).At(0, 66),
            Sunken(Width, 50).At(0, 26).With(referral.myReferralCode = Heading("", 27, Ink.Gold, width: Width - 30).At(0, 1)),
            Row(14,
                Chip("COPY", Look.Primary, 150, 46).Does(referral.CopyToClipBoard),
                Chip("SHARE", Look.Plain, 150, 46).Does(share.OnAndroidTextSharingClick)).At(0, -32),
            referral.redeemGroup = Image("row", Width, 52).At(0, -98).With(
                Text("Did a friend invite you?", 15, align: TextAlign.Left).At(16 - Width / 2, 0),
                Chip("ENTER A CODE", Look.Buy, 170).At(Width / 2 - 93, 0).Does(() => account.ReferralPanel.SetActive(true))).Node,
            referral.referredGroup = Image("row", Width, 52).At(0, -98).With(
                Icon("tick", 28).At(28 - Width / 2, 0),
                referral.referredBy = Text("", 16, Ink.Green, TextAlign.Left, Width - 70).At(52 - Width / 2, 0)).Node,
            ServiceLine().At(0, -147)).With(share);
    }

    public static Node FriendsCode(ReferralCodeDemo referral)
    {
        referral.inputReferralCode = Field("Type it, or paste with Ctrl+V", LongestCode, 340);
        // Submitting the field and pressing REDEEM run the same handler.
        referral.inputReferralCode.Submitted += referral.OnRedeemClicked;
        referral.redeem = Chip("REDEEM", Look.Primary, 184, 48).Does(referral.OnRedeemClicked);
        // SKIP closes the dialog, but REDEEM only calls its handler, so the dialog stays up for
        // errorMsg unless that handler hides it.
        return Dialog("FRIEND'S CODE", (460, 290),
            Text("Were you invited? Their code is worth 50 sats.", 16, width: 380).At(0, 74),
            referral.inputReferralCode.At(0, 26),
            referral.errorMsg = Text("", 14, Ink.Red, width: 380).At(0, -14),
            Row(16, Chip("SKIP", Look.Plain, 140, 48).Closes(), referral.redeem).At(0, -66));
    }

    public static Node Accepted() => Dialog("WELCOME!", (400, 300),
        Glow(220, 170, 0.4f).At(0, 52),
        Icon("gift", 84).At(0, 52),
        Text("The code worked. Your reward is in your wallet.", 16).Wrapped(300).At(0, -18),
        Chip("OK", Look.Primary, 140, 46).At(0, -80).Closes());
}

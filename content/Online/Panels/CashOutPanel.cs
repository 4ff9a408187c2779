using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>The sats, how much of today's cap is used, where they are paid, and the button that pays them.</summary>
static class CashOutPanel
{
    const float Width = 440;

    // It opens over the redeem panel, which must not show around its edges.
    static readonly (float Width, float Height) Size = (580, 430);

    public static Node Build(PlayfabGameController account, ZBDLoginController login, TimeCashOutMnager cooldown)
    {
        var panel = Dialog("CASH OUT", Size,
            Balance("sat", account.RedeemSatsTxt = Heading("", 28, Ink.Gold), 250, 50).At(0, 128),
            Section("TODAY", Width).At(0, 82),
            account.FillSlider = Bar("fill-green", Width - 6, 20).At(0, 56),
            account.FillText = Text("", 15).At(0, 57),
            Section("PAID TO", Width).At(0, 18),
            login.GamerTagText = Text("Not linked yet", 17, Ink.Bone, TextAlign.Left, 170).At(2 - Width / 2, -8),
            login.emailText = Text("Cash out to link an account", 14, Ink.Dim, TextAlign.Right, 215).At(Width / 2, -8),
            cooldown.timerButton = Button("CASH OUT", Look.Primary, 250).At(0, -66).Does(account.WithdrawAll),
            cooldown.timeLabel = Text("", 14, Ink.Gold, width: Width).At(0, -114),
            cooldown._progress = Image("fill-gold", 300, 5).At(0, -132),
            ServiceLine().At(0, -156));
        account.NoticeMsg = Dialog("", (420, 210),
            account.ErrorMsg = Text("", 20).Wrapped(330).At(0, 28),
            Chip("OK", Look.Primary, 140, 46).At(0, -42).Closes());
        return panel.With(account.NoticeMsg).WhenOpened(account.OnOpenWithdrawPanel);
    }
}

/*
 * Builds a hidden root that carries the wallet components and three dialogs: the form, the message
 * and the install request. The form component and the hand-over component refer to each other and
 * share the dialogs, so both exist before any dialog is built. Buttons in the form lead to
 * AmountValidate, the install button to OpenURL, and every way of closing to DisableAllPanel.
 */
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>
/// The transfer form, and the two panels that can follow it: the wallet app's answer, or a request to install it.
/// </summary>
static class WalletPanels
{
    const int LongestAmount = 12;

    public static Node Build()
    {
        var root = new Node("WalletPanel").Hidden();
        var theme = root.Add(new TalloWalletManager
        {
            CryptoWalletPanel = root,
            PanelTitleTextColor = ColorOf(Ink.Gold),
            PanelBodyTextColor = ColorOf(Ink.Dim),
        });
        var controls = root.Add<WithdrawPanelUI>();
        var form = root.Add<MainScriptTalloWallet>();
        // Needs the form in its initializer, and the form keeps it in turn, so the form has to be
        // created first.
        var handOver = form.withdrawlObject = root.Add(new mithdraw { mainScriptTalloWallet = form });

        // By default a dialog hides only itself, which would leave the root switched on. ClosedBy
        // also reaches the cross and the OK button, since both look up the modal's Back when
        // clicked.
        form.withdrawPanel = handOver.WithdrawPanel = Form(form, controls).ClosedBy(form.DisableAllPanel);
        form.messagePanel = handOver.MessagePanel = Message(handOver).ClosedBy(form.DisableAllPanel);
        form.installPanel = handOver.InstallPanel = Install(handOver).ClosedBy(form.DisableAllPanel);
        // Takes the panels from the form, so it must follow the assignments above.
        root.Add(new Withdraw { WithdrawPanel = form.withdrawPanel, InstallPanel = form.installPanel });
        // The theme component was added to the root, so its Node is that root.
        return theme.Node.With(form.withdrawPanel, form.messagePanel, form.installPanel);
    }

    static Node Form(MainScriptTalloWallet form, WithdrawPanelUI controls)
    {
        var look = new WithdrawPanelProperties();
        var tallo = new UpdateTalloText { TalloAmountText = Heading("", 22) };
        var sats = Heading("", 22, Ink.Gold);
        controls.inputField = form.withdrawlAmountInput = Field("Amount", LongestAmount, 250);
        controls.inputField.Submitted += form.AmountValidate;
        // The first option is the one shown at the start, so the form opens on Tallo.
        controls.dropdown = Choice([MainScriptTalloWallet.TALLO_SYMBOL, MainScriptTalloWallet.SATS_SYMBOL], 120);
        // The form shares the dropdown's own caption label, so it sees the currency that is on
        // display.
        form.dropDownCurrencyText = controls.dropdown.Caption;
        form.errorMessage = Text("", 15, Ink.Red);
        // Called only once errorMessage is set, so that the form already has its label.
        form.DisableErrorMessage();

        // The dropdown stands last, out of its place in the layout, because its list folds out
        // over earlier pieces: from y -6 the two entries land at -44 and -82, towards the transfer
        // button.
        var dialog = Dialog("WALLET", (520, 400),
            Row(20,
                Balance("tallo", tallo.TalloAmountText, 200).With(Text("TLO", 11, Ink.Dim).At(78, -8)),
                Balance("sat", sats, 200)).At(0, 124),
            look.One = Image("card", 430, 156).At(0, 12),
            controls.LogoImage = Icon("wallet", 44).At(-168, 52),
            look.PanelTitle = Text("Send to your wallet app", 18, align: TextAlign.Left).At(-134, 62),
            look.BodyText = Text("Only whole coins are sent.", 13.5f, align: TextAlign.Left).At(-134, 40),
            controls.inputField.At(-66, -6),
            form.errorMessage.At(-66, -44),
            look.OuterBtn = Glow(330, 110).At(0, -106),
            look.CenterBtn = controls.WithdrawBtn = Button("TRANSFER", Look.Primary, 250).At(0, -106).Does(form.AmountValidate),
            ServiceLine().At(0, -153),
            controls.dropdown.At(132, -6));
        // Found by node name, so this depends on the dialog's panel being called "panel".
        look.BG = dialog["panel"].Get<Picture>()!;
        look.ButtonText = controls.WithdrawBtn.Node.GetInChildren<Label>()!;
        // The sats label is refreshed from the account's static balance text by LiveText, while
        // the Tallo label is left to UpdateTalloText.
        return dialog.With(look, tallo, new LiveText(sats, static () => PlayfabGameController.balanceText));
    }

    /// <summary>
    /// Both texts start empty and are handed to the hand-over component to fill.
    /// </summary>
    static Node Message(mithdraw handOver) => Dialog("", (460, 250),
        handOver.MessageHeaderText = Heading("", 24, Ink.Gold, width: 360).At(0, 66),
        handOver.MessageBodyText = Text("", 16).Wrapped(370).At(0, 10),
        Chip("OK", Look.Primary, 140, 46).At(0, -58).Closes());

    static Node Install(mithdraw handOver)
    {
        var look = new InstallPanelProperties();
        var dialog = Dialog("NO WALLET APP", (480, 310),
            look.One = Image("card", 390, 120).At(0, 42).With(
                Icon("wallet", 72).At(-134, 0),
                Text("A transfer needs the wallet app, and it is not installed on this device.", 16).Wrapped(250).At(46, 0)),
            look.OuterBtn = Glow(330, 110).At(0, -60),
            look.CenterBtn = Button("GET THE APP", Look.Primary, 280).At(0, -60).Does(handOver.OpenURL),
            ServiceLine().At(0, -108));
        look.BG = dialog["panel"].Get<Picture>()!;
        return dialog.With(look);
    }
}

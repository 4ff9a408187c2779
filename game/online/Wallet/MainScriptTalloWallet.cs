/*
 * Checks a transfer typed into the form and passes it on to the wallet app. AmountValidate picks
 * the balance by currency, rejects bad or uncovered amounts with a short-lived message, and
 * records the currency and the whole coins before it calls mithdraw. That object reads both
 * records again when the wallet app reports success, so they have to describe the transfer until
 * then.
 */
namespace Vavire.Game;

/// <summary>The form that moves Tallo or sats into the wallet app.</summary>
public sealed class MainScriptTalloWallet : Component
{
    public const string TALLO_SYMBOL = "TLO";
    public const string SATS_SYMBOL = "SATS";

    const float ERROR_SECONDS = 1.5f;

    public string apiKey = OnlineSettings.current.walletApiKey;
    public Node withdrawPanel = null!;
    public Node messagePanel = null!;
    public Node installPanel = null!;
    public Label errorMessage = null!;
    public TextField withdrawlAmountInput = null!;
    public Label dropDownCurrencyText = null!;
    public mithdraw withdrawlObject = null!;

    /// <summary>The whole coins of the transfer in progress: what is handed over, and what is debited afterwards.</summary>
    public int transactedAmount;

    public static bool isSatSelected { get; private set; }

    public void OnStartReset()
    {
        Time.Scale = 1;
        withdrawPanel.SetActive(true);
        messagePanel.SetActive(false);
        installPanel.SetActive(false);
    }

    public void AmountValidate()
    {
        // Whatever isn't TLO counts as sats.
        bool isSats = dropDownCurrencyText.Text != TALLO_SYMBOL;
        double balance = isSats ? PlayfabGameController.balance : WalletWithdraw.Instance?.talloAmount ?? 0;
        if (isSats && PlayfabGameController.transferDebit.isPending)
        {
            // An unsettled sats debit is tried again and this attempt ends here; Tallo transfers
            // aren't held up by it.
            PlayfabGameController.Instance?.debitPending(PlayfabGameController.transferDebit);
            showError("The last transfer is still being settled");
        }
        else if (TransferAmount.parse(withdrawlAmountInput.Text) is not { } amount)
        {
            showError("Invalid Input");
        }
        else if ((double)amount > Math.Min(balance, int.MaxValue))
        {
            showError("Insuffiecient Balance");
        }
        else
        {
            isSatSelected = isSats;
            // Drops the fraction, so 2.75 becomes 2. The check above compared the full 2.75, and
            // its cap at int.MaxValue keeps this cast from overflowing.
            transactedAmount = (int)amount;
            withdrawlObject.CheckWalletApp();
        }
    }

    public void DisableAllPanel()
    {
        withdrawPanel.SetActive(false);
        messagePanel.SetActive(false);
        installPanel.SetActive(false);
        Node.SetActive(false);
    }

    public void DisableErrorMessage() => errorMessage.Node.SetActive(false);

    protected override void OnEnable() => OnStartReset();

    void showError(string text)
    {
        errorMessage.Text = text;
        errorMessage.Node.SetActive(true);
        // An earlier message's timer would otherwise hide this one early: with errors at 0 and 1
        // second, the text clears at 2.5 seconds, not 1.5.
        CancelDelayed(DisableErrorMessage);
        After(ERROR_SECONDS, DisableErrorMessage);
    }
}

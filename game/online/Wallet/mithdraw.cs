/*
 * Starts the wallet app for a transfer that MainScriptTalloWallet has checked, and books the
 * outcome. CheckWalletApp needs transactedAmount to be set beforehand. LaunchWalletApp passes this
 * object as the listener, and the answer arrives in TransactionSuccessful or TransactionFailed.
 * Success debits sats through PlayfabGameController and Tallo through WalletWithdraw.
 */
namespace Vavire.Game;

/// <summary>
/// Hands a transfer to the wallet app through the partner's launcher, and debits it once the app reports success.
/// </summary>
public sealed class mithdraw : Component, IWalletListener
{
    public string packageName = OnlineSettings.current.walletPackage;
    public Node InstallPanel = null!;
    public Node WithdrawPanel = null!;
    public Node MessagePanel = null!;
    public Label MessageHeaderText = null!;
    public Label MessageBodyText = null!;
    public MainScriptTalloWallet mainScriptTalloWallet = null!;

    public static bool IsAppInstalledAndroid(string package)
    {
        bool isInstalled = IOtherApps.current.isInstalled(package);
        Log.Info($"{package} is installed: {isInstalled}");
        return isInstalled;
    }

    public void CheckWalletApp()
    {
        if (IsAppInstalledAndroid(packageName))
        {
            string amount = TransferAmount.wholeCoins(mainScriptTalloWallet.transactedAmount);
            LaunchWalletApp(amount, WithdrawPanelUI.instance.dropdown.Selected, mainScriptTalloWallet.apiKey);
        }
        else
        {
            InstallPanel.SetActive(true);
            WithdrawPanel.SetActive(false);
        }
    }

    public void LaunchWalletApp(string amount, string symbol, string apiKey) => IOtherApps.current.launchWallet(
        new WalletLaunch(OnlineSettings.current.walletLauncherClass, amount, symbol, apiKey, packageName), this);

    public void OpenURL() => PlayfabGameController.Instance?.OpenURLOfWallet();

    public void TransactionSuccessful(string transactionId)
    {
        showMessage("Transaction Successful", "Transaction Successful");
        int amount = mainScriptTalloWallet.transactedAmount;
        // Cleared before the debit, so a second report of the same transfer finds 0 and takes
        // nothing more.
        mainScriptTalloWallet.transactedAmount = 0;
        if (MainScriptTalloWallet.isSatSelected && amount > 0)
        {
            var debit = PlayfabGameController.transferDebit;
            // Begun before the request goes out, so that AmountValidate can refuse further sats
            // transfers and try the debit again while it is pending.
            debit.begin(amount);
            PlayfabGameController.Instance?.debitPending(debit);
        }
        else
        {
            // Tallo is debited by adding a negative score, so 5 coins give -5. The transaction id
            // travels in the type argument.
            WalletWithdraw.Instance?.AddTallo(-amount, "User Transaction Id is:" + transactionId, false);
        }
    }

    /// <summary>
    /// Debits nothing; the next accepted form overwrites transactedAmount.
    /// </summary>
    public void TransactionFailed(string message) => showMessage("Transaction Failed", message);

    void showMessage(string header, string body)
    {
        MessageHeaderText.Text = header;
        MessageBodyText.Text = body;
        WithdrawPanel.SetActive(false);
        MessagePanel.SetActive(true);
    }
}

/*
 * Opens the partner's wallet app with an amount, a currency and the client id in an intent's
 * address. WithdrawBTN takes its input from WithdrawPanelUI, shows the install panel if the app is
 * missing, and otherwise builds the address for OpenURL. No result comes back to this class, and
 * it debits nothing.
 */
using System.Globalization;

namespace Vavire.Game;

/// <summary>
/// The older hand-over to the partner's wallet app, by an intent. The form's button uses <see cref="mithdraw"/>.
/// </summary>
public sealed class Withdraw : Component
{
    public Node InstallPanel = null!;
    public Node WithdrawPanel = null!;

    /// <summary>
    /// Looked up at each use. WithdrawPanelUI sets it in its OnCreate, which has to run before
    /// OnStart here subscribes to the dropdown.
    /// </summary>
    static WithdrawPanelUI form => WithdrawPanelUI.instance;

    public static bool IsAppInstalledAndroid(string package) => IOtherApps.current.isInstalled(package);

    public static void OpenURL(string action, string uri)
    {
        if (Uri.TryCreate(uri, UriKind.Absolute, out var data))
        {
            IOtherApps.current.startIntent(action, data);
        }
    }

    public void DropdownValueChanged() => Log.Info("Selected: " + form.dropdown.Selected);

    /// <summary>
    /// Only logs, and its verdict doesn't hold WithdrawBTN back. For sats, 12 is logged as an
    /// integer and 1.5 as a decimal.
    /// </summary>
    public void InputFieldValueChanged(TextField field)
    {
        if (form.dropdown.Selected != MainScriptTalloWallet.SATS_SYMBOL || field.Text.Length == 0)
        {
            return;
        }

        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out int whole))
        {
            Log.Info($"Input is an integer: {whole}");
        }
        else
        {
            bool isDecimal = decimal.TryParse(field.Text, CultureInfo.InvariantCulture, out _);
            Log.Error(isDecimal ? "Input is a decimal: " + field.Text : "Invalid input");
        }
    }

    public void WithdrawBTN()
    {
        InputFieldValueChanged(form.inputField);
        var settings = OnlineSettings.current;
        string package = settings.partnerWalletPackage;
        bool isInstalled = IsAppInstalledAndroid(package);
        Log.Info($"Package response: {isInstalled} {form.dropdown.Selected} {form.inputField.Text}");

        if (!isInstalled)
        {
            InstallPanel.SetActive(true);
            WithdrawPanel.SetActive(false);
        }
        else if (TransferAmount.parse(form.inputField.Text) is { } amount)
        {
            // An amount of 2.75 is sent as 2. Escaping keeps a character such as & in the symbol
            // from starting another parameter.
            string query = $"amount={TransferAmount.wholeCoins(amount)}&symbol={Uri.EscapeDataString(form.dropdown.Selected)}"
                + $"&clientId={Uri.EscapeDataString(settings.walletClientId)}";
            OpenURL(package + ".WITHDRAW", $"android-app://{package}/withdraw?{query}");
        }
    }

    protected override void OnStart() => form.dropdown.Changed += DropdownValueChanged;
}

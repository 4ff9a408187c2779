namespace Vavire.Game;

/// <summary>The other apps as a desktop has them: no wallet is installed, and a share goes to the clipboard.</summary>
public sealed class DesktopApps : IOtherApps
{
    public bool isInstalled(string packageName) => false;

    public void startIntent(string action, Uri data) => Log.Warning($"No app answers {action}.");

    public void launchWallet(WalletLaunch launch, IWalletListener listener) =>
        listener.TransactionFailed("No wallet app is installed.");

    public void share(ShareRequest request)
    {
        Clipboard.Text = request.text;
        Notice.show("Copied to the clipboard. Paste it to a friend!");
    }
}

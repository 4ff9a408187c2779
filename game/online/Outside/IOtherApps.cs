namespace Vavire.Game;

/// <summary>A text for the system's share chooser.</summary>
public sealed record ShareRequest(string chooserTitle, string text, string subject = "");

/// <summary>A transfer for the partner wallet's launcher to take to the wallet app.</summary>
public sealed record WalletLaunch(string launcherClass, string amount, string symbol, string apiKey, string packageName);

/// <summary>Where the wallet app's answer goes. It arrives on the main thread.</summary>
public interface IWalletListener
{
    void TransactionSuccessful(string transactionId);

    void TransactionFailed(string message);
}

/// <summary>What the game asks of the other apps on the device: intents, the package manager and the wallet launcher.</summary>
public interface IOtherApps
{
    static IOtherApps current { get; set; } = new DesktopApps();

    bool isInstalled(string packageName);

    void startIntent(string action, Uri data);

    void launchWallet(WalletLaunch launch, IWalletListener listener);

    void share(ShareRequest request);
}

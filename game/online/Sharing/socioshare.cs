/*
 * Hands the game's store address to the system's share chooser, one frame after the click.
 */
namespace Vavire.Game;

/// <summary>Shares the game's store address.</summary>
public sealed class socioshare : Component
{
    public string subject = "Rodir Ivozore Zareze";
    /// <summary>
    /// Taken from the settings when the component is created, and spelled out in full only when
    /// shared.
    /// </summary>
    public string body = OnlineSettings.current.gameStoreUrl;

    public void OnAndroidTextSharingClick()
    {
        Run(share());
        Log.Error("shareclick");
        HomeScreen.instance?.FirebaseEvent("Invite Clicked");
    }

    protected override void OnEnable() => Log.Error("onenable");

    IEnumerable<Wait> share()
    {
        yield return Wait.NextFrame;
        IOtherApps.current.share(new ShareRequest("Share Via", ServiceAddress.spellOut(body), subject));
    }
}

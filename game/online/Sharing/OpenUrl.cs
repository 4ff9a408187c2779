using System.Security.Cryptography;
using System.Text;

namespace Vavire.Game;

/// <summary>A link button. A rewarding one pays a few sats the first time that its page is visited.</summary>
public sealed class OpenUrl : Component
{
    public const int REWARD_SATS = 10;

    /// <summary>The address as the settings give it, which is also the preference key of its reward.</summary>
    public string url = "";

    public Node checkImage = null!;
    public bool isRewarding;

    bool isVisiting;
    bool isClaiming;

    bool isRewarded => Preferences.GetInt(url) == 1;

    // The same for every try, so that the backend pays a link once however often its answer is lost.
    string claimKey => "link-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    public void VisitUrl() => isVisiting |= ServiceAddress.open(url) && isRewarding;

    protected override void OnCreate() => checkImage.SetActive(isRewarded);

    protected override void OnFocus(bool hasFocus)
    {
        if (!isVisiting || isClaiming)
        {
            return;
        }

        if (isRewarded)
        {
            checkImage.SetActive(true);
            Log.Info("Share Reward: Already Granted");
        }
        else if (PlayfabGameController.Instance is { } account)
        {
            isClaiming = true;
            account.AddPoint(REWARD_SATS, onClaimAnswered, claimKey);
        }
    }

    void onClaimAnswered(bool isCredited)
    {
        isClaiming = false;
        if (isCredited)
        {
            Preferences.SetInt(url, 1);
            Preferences.Save();
            checkImage.SetActive(true);
            Log.Info("Share Reward: Granted");
        }
    }
}

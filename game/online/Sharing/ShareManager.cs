namespace Vavire.Game;

/// <summary>Shares the maker's other game, and shows which invitation milestones have been reached.</summary>
public sealed class ShareManager : Component
{
    public Node[] Locks = [];

    /// <summary>The invitations that each milestone takes, in rising order.</summary>
    public int[] RewardSats = [];

    public Label TotalInvitedTxt = null!;

    public int currentTarget { get; private set; }

    public static void ShareTextAndURL(string text, string url) =>
        IOtherApps.current.share(new ShareRequest("Share via", $"{text}\n\n{url}"));

    public void ShareBtn() =>
        ShareTextAndURL("Hello from Vevu Dudir", ServiceAddress.spellOut(OnlineSettings.current.otherGameStoreUrl));

    public void UpdateStatus()
    {
        int invited = Preferences.GetInt("TotalInvited");
        TotalInvitedTxt.Text = $"{invited}";
        for (int i = 0; i < RewardSats.Length && invited >= RewardSats[i]; i++)
        {
            Locks[i].SetActive(false);
            if (i + 1 < RewardSats.Length)
            {
                currentTarget = RewardSats[i + 1];
            }
        }

        currentTarget = Math.Max(currentTarget, 1);
    }
}

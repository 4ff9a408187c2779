/*
 * Runs the referral panel from login to reward. The controls start locked; the login callback
 * stores the account id as the player's code and asks for the inventory, and its answer unlocks
 * them. Whether the inventory holds an item named badgeName decides which group is shown: the one
 * for redeeming a code, or the one that names the referrer. Redeeming runs a cloud script whose
 * answer is either a refusal, shown for a few seconds, or the granted items, which join the local
 * inventory.
 */
namespace Vavire.Game;

/// <summary>The answer of "RedeemReferral" to a code that it refuses.</summary>
public sealed record Response(string errorDetails);

/// <summary>Shows the player's own referral code, and lets them redeem a friend's once.</summary>
public sealed class ReferralCodeDemo : Component
{
    const float ERROR_SECONDS = 3;

    public MyButton redeem = null!;
    public Node redeemedReferralPanel = null!;
    public TextField inputReferralCode = null!;
    public Label myReferralCode = null!;
    public Label referredBy = null!;
    public Label errorMsg = null!;
    public Node redeemGroup = null!;
    public Node referredGroup = null!;
    public string badgeName = "referralBadge";

    List<ItemInstance> inventory = [];
    /// <summary>
    /// Nothing here sets this back to false, so once a badge has been seen the referred group stays
    /// the choice for the life of the component.
    /// </summary>
    bool wasReferralBageFound;

    /// <summary>The player's own code, which is the id of their account.</summary>
    public string referralCode { get; private set; } = "";

    public void OnLoginCallback(LoginResult login)
    {
        Log.Error($"Login Successful. Welcome Player:{login.accountId}!");
        Log.Error($"Your friend referral code is: {login.accountId}");
        myReferralCode.Text = referralCode = login.accountId;
        GetInventory();
    }

    public void GetInventory()
    {
        Log.Info("Getting the player inventory...");
        BackendClient.GetUserInventory(onInventory, OnApiCallError);
    }

    /// <summary>
    /// Hiding either group also closes the account controller's ReferralPanel, so locking closes
    /// the whole panel as well as its contents.
    /// </summary>
    public void LockUI()
    {
        HideRedeemGroup();
        HideReferredGroup();
        redeem.setInteractable(false);
    }

    /// <summary>
    /// Called for each inventory answer, as the badge search needs the list that onInventory has
    /// just stored.
    /// </summary>
    public void UnlockUI()
    {
        if (SearchForReferralBadge())
        {
            ShowReferredGroup();
        }
        else
        {
            ShowRedeemGroup();
        }

        redeem.setInteractable(true);
    }

    /// <summary>
    /// Sets the referred group directly and not through HideReferredGroup, which would close the
    /// ReferralPanel around the group being shown.
    /// </summary>
    public void ShowRedeemGroup()
    {
        redeemGroup.SetActive(true);
        referredGroup.SetActive(false);
    }

    /// <summary>
    /// Goes through HideRedeemGroup, so the ReferralPanel closes here too.
    /// </summary>
    public void ShowReferredGroup()
    {
        referredGroup.SetActive(true);
        HideRedeemGroup();
    }

    public void HideRedeemGroup() => hide(redeemGroup);

    public void HideReferredGroup() => hide(referredGroup);

    /// <summary>
    /// Besides answering, this fills in the referrer's label from the badge's annotation, or
    /// empties it when there is none. With several badges, the last one's annotation remains.
    /// </summary>
    public bool SearchForReferralBadge()
    {
        foreach (var badge in inventory.Where(item => item.ItemId == badgeName))
        {
            wasReferralBageFound = true;
            referredBy.Text = badge.Annotation ?? "";
        }

        return wasReferralBageFound;
    }

    public void OnRedeemClicked()
    {
        Log.Info("REDEEMING...");
        var argument = new { referralCode = inputReferralCode.Text };
        var script = new CloudScript("RedeemReferral", argument, GeneratePlayStreamEvent: true);
        BackendClient.ExecuteCloudScript(script, onRedeemAnswer, OnApiCallError);
        Log.Info("referredFriends...");
    }

    public void CopyToClipBoard()
    {
        // The store address may be a bare path such as "/pages/game", so it is spelled out for a
        // reader outside the game.
        Clipboard.Text = "Install Rodir Ivozore Zareze now and earn 50 satoshi! Use my referral code on sign up and claim reward.\n"
            + $"Referral code: {referralCode}\n"
            + $"Available now on Android: {ServiceAddress.spellOut(OnlineSettings.current.gameStoreUrl)}\n"
            + "Coming Soon on iOS";
        Notice.show("Your invitation is on the clipboard.");
    }

    protected override void OnStart() => LockUI();

    static void hide(Node group)
    {
        group.SetActive(false);
        PlayfabGameController.Instance?.ReferralPanel.SetActive(false);
    }

    /// <summary>
    /// Only logs. After a failed inventory call the controls stay as they were, locked if no
    /// earlier answer has unlocked them.
    /// </summary>
    static void OnApiCallError(WebFailure failure)
    {
        string details = string.Concat(failure.details.Select(detail => $"{detail} \n"));
        Log.Error($"{failure.status}\n ERROR:{failure.error} -- {failure.Message}\n {details}\n");
    }

    void onInventory(InventoryResult answer)
    {
        // OfType drops null entries, so the searches can read ItemId without a check. The new list
        // replaces the old one whole.
        inventory = [.. answer.Inventory.OfType<ItemInstance>()];
        Log.Info($"Inventory retrieved. You have {inventory.Count} items.");
        Log.Info($"You have {answer.VirtualCurrency?.PT ?? 0} Points.");
        UnlockUI();
    }

    void onRedeemAnswer(ScriptRun run)
    {
        // The script answers in one of two shapes. The refusal is tried first, and only when it
        // reads as null is the answer read as a list of items.
        if (run.readAs<Response>() is { } refusal)
        {
            errorMsg.Text = refusal.errorDetails;
            // Drops the clearing that an earlier refusal scheduled. With refusals at 0 and 2
            // seconds, the second text then stays until 5 seconds and is not wiped at 3.
            CancelDelayed(clearError);
            After(ERROR_SECONDS, clearError);
            return;
        }

        // Null means that the answer was not a list at all; a list that is empty, or holds only
        // nulls, falls to the second case.
        switch (run.readAs<List<ItemInstance>>()?.OfType<ItemInstance>().ToList())
        {
            case null:
                Log.Error("An error occured when attemtpting to deserialize the granted items.");
                break;
            case []:
                Log.Info("No items granted.");
                break;
            case var granted:
                accept(granted, run.logs);
                break;
        }
    }

    void accept(List<ItemInstance> granted, IReadOnlyList<ScriptLogLine> logs)
    {
        // Added locally first, so that the search below finds a newly granted badge without asking
        // for the inventory again.
        inventory.AddRange(granted);
        SearchForReferralBadge();
        ShowReferredGroup();
        PlayfabGameController.Instance?.GetPoint();
        redeemedReferralPanel.SetActive(true);

        Log.Info("SUCCESS!...\nYou Just Recieved:" + string.Concat(granted.Select(item => $"\t {item.DisplayName} \n")));
        foreach (var line in logs)
        {
            Log.Info(line.Message ?? "");
        }
    }

    void clearError() => errorMsg.Text = "";
}

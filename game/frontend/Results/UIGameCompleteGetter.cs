namespace Vavire.Game;

/// <summary>The widgets of <see cref="UIGameComplete"/>. Its first frame on view earns the level's reward.</summary>
public sealed class UIGameCompleteGetter : UIResultGetter
{
    public MyButton btRetry = null!;
    public MyButton btNext = null!;
    public MyButton btLottery = null!;
    public Picture[] imgStars = [];
    public Picture[] imgStarWaves = [];
    public ClipPlayer[] ojStarContainers = [];

    /// <summary>The first task row is the mission itself, and is not written to.</summary>
    public ClipPlayer[] taskAnims = [];

    public MyText[] txtTaskNames = [];
    public Picture[] imgTaskStars = [];
    public string texStarEnable = "";
    public string texStarDisable = "";
    public Picture imgFreeLottery = null!;
    public Label txtTitle = null!;
    public Node ojUnlockHint = null!;
    public Label txtUnlockHint = null!;
    public Label txtLotteryCount = null!;

    protected override void OnStart()
    {
        Log.Error("LevelWin");
        if (PlayfabGameController.Instance != null)
        {
            WalletWithdraw.Instance?.AddTallo(1, "Reward On Level Complete", false);
        }

        HomeScreen.instance?.ShowInterstitial();
    }
}

/*
 * Covers buying coins, the offer clock and the messages to and from a host application, with and
 * without one. FakeHost stands in for the host: it writes down the commands it gets and answers
 * questions from preset values. A host counts only if it says yes to isHostAndroidConnectSuccess;
 * otherwise purchases are credited directly, as if there were none.
 */
namespace Vavire.Tests;

public class HostTests
{
    [Fact]
    public void Without_a_host_a_coin_pack_is_credited_at_once_and_an_unknown_one_never() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();

        GameController.buyMoney(2);
        GameController.buyMoney(6);

        Assert.Equal(300000, GameData.money);
        Assert.Contains("callBilling error: wrong id", game.LogLines);
        Assert.Equal(-1, Platform.getRemainLimitedTime());
    });

    /// <summary>
    /// The credit follows the product named in the message, not the pack asked for: each row asks
    /// for pack 1, yet product_1 brings 50000 and an unknown product nothing.
    /// </summary>
    [Theory]
    [InlineData("product_1", 50000, false)]
    [InlineData("product_2", 130000, true)]
    [InlineData("product_9", 0, false)]
    public void With_a_host_the_coins_wait_for_its_purchase_message(string sku, int coins, bool endsAds) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var host = new FakeHost { Yes = { "isHostAndroidConnectSuccess" } };
        Platform.init(host);
        new Node().With(new Platform()).Spawn();

        GameController.buyMoney(1);
        // Asking only passes the request on; the coins stay at 0 until the host reports the
        // purchase.
        Assert.Equal((0, "callBilling(1)"), (GameData.money, host.Calls.Single()));

        Scenes.Find("Platform")!.Get<Platform>()!.receive("onPurcaseSuccess", sku);
        game.Step();
        Assert.Equal((coins, endsAds), (GameData.money, host.Calls.Contains("internalSetAdFreeTrue()")));
    });

    [Fact]
    public void The_host_keeps_the_offer_clock_and_hears_of_the_game() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var host = new FakeHost { Yes = { "isHostAndroidConnectSuccess", "CheckIsVideoAds" }, Number = 10 };
        Platform.init(host);
        Platform first = new Node().Spawn().Add<Platform>();
        Platform second = new Node().Spawn().Add<Platform>();

        game.Wait(10.5f);
        // The two reads differ and their order matters: once the host's 10 seconds are over, the
        // first gives 0 and the next -1.
        Assert.Equal((0, -1), (Platform.getRemainLimitedTime(), Platform.getRemainLimitedTime()));
        Assert.True(GameController.isVideoAds && second.IsDestroyed && Platform.instance == first);

        first.onAndroidCreate("too early");
        Platform.hasWaitFakeLoadingOver = true;
        first.onAndroidCreate("");
        GameController.completeCurrentMission(3);
        GameController.countGameOver();
        GameController.countGameOver();
        // onAndroidCreate was called before and after the loading flag was set, and countGameOver
        // twice, yet each leaves a single command here.
        Assert.Equal(
            ["creatBilling()", "internalHideFakeLoading()", "flurryEvent_onUnlockMission(0,2)", "internalShowFullScreenSmall()"],
            host.Calls);
    });

    [Fact]
    public void A_host_that_does_not_answer_is_not_used() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var host = new FakeHost();
        Platform.init(host);

        GameController.buyMoney(0);

        Assert.Equal(50000, GameData.money);
        Assert.Empty(host.Calls);
    });

    /// <summary>
    /// Serves as both the player and its activity. Only call is recorded, with its arguments, as in
    /// "callBilling(1)"; questions leave no trace, so Calls can be compared as a whole.
    /// </summary>
    sealed class FakeHost : IHostPlayer, IHostActivity
    {
        public List<string> Calls { get; } = [];
        public HashSet<string> Yes { get; } = [];
        public int Number { get; init; }

        public bool isDebugBuild => false;
        public IHostActivity currentActivity => this;

        public void call(string method, params int[] arguments) => Calls.Add($"{method}({string.Join(',', arguments)})");

        public bool askBool(string method) => Yes.Contains(method);

        public int askInt(string method) => Number;
    }
}

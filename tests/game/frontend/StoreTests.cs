/*
 * Buys coins, offer packs and items through the store screens and checks both what is shown and
 * what is saved. Prices and purses are chosen so that a balance lands exactly on zero or just
 * falls short, which makes an extra or missing charge visible. The tests of saving end or leave
 * one session and open a second on the same folder. StartOffer runs as part of the profile set-up,
 * so the limited offer is already ticking when the menu appears.
 */
namespace Vavire.Tests;

public class StoreTests
{
    const int OfferPrice = 108_000;

    [Fact]
    public void Bought_coins_show_at_once_and_survive_a_power_cut()
    {
        using var folder = new ScratchFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            using var game = Menu.Open(() => GameData.money = 5, data);
            game.Tap("STORY").Tap("plus").Tap("$4.99");
            Assert.True(game.Shows("130005"));
            // Read straight from the stored preferences, before any screen is left, to show that
            // the purchase writes by itself: 5 + 130000.
            Assert.Equal(130_005, Preferences.GetInt(UIHead.COINS_KEY));
            game.Tap("plus").Tap("BACK").UntilScreen<UIChapter>().Kill();
        });
        Fresh.Run(() =>
        {
            using var game = Menu.Open(dataFolder: data);
            Assert.Equal(130_005, GameData.money);
        });
    }

    [Fact]
    public void The_offer_sells_each_pack_once_and_sends_a_short_purse_to_the_coin_store()
    {
        using var folder = new ScratchFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            // The purse holds the price of exactly one pack, so the first purchase empties it.
            using var game = Menu.Open(() => StartOffer(coins: OfferPrice), data);
            game.Tap("offer").UntilScreen<UILimitedTimeOfferDialog>();
            var buy = UILimitedTimeOfferDialog.instance.uiGetter.btBuyList;

            // The second tap on the same pack comes with 0 coins, yet it must not raise "No cash":
            // a pack already bought is settled before the purse is looked at.
            game.Tap(buy[1]).Tap(buy[1]).Wait(0.5f);
            Assert.Equal((0, 51), (GameData.money, GameData.handGrenades));
            Assert.True(game.Shows("Bought") && !game.Shows("No cash"));

            Assert.True(game.Tap(buy[0]).Settle().Shows("No cash, want more?"));
            // The first refusal is cancelled and the second accepted. Buying coins must not buy
            // the pack along with them, so the full 300000 is still there.
            game.Tap("CANCEL").Settle().Tap(buy[0]).Tap("OK").Tap("$9.99").Tap("BACK").UntilScreen<UILimitedTimeOfferDialog>();
            Assert.False(UIHead.instance.isShown);
            Assert.True(game.Shows("300000"));

            game.Tap(buy[0]).Tap(buy[2]).Tap("BACK").UntilScreen<UIMainMenu>();
            // With all three packs sold, the menu no longer offers the button.
            Assert.False(UIMainMenu.instance.uiGetter.btTimeLimitedOffer.Node.IsActive);
            game.Kill();
        });
        Fresh.Run(() =>
        {
            using var game = Menu.Open(dataFolder: data);
            // The first pack used up the starting coins, so only two prices come off the 300000,
            // leaving 84000.
            Assert.Equal(300_000 - 2 * OfferPrice, GameData.money);
            Assert.Equal((46, 51, 76), (GameData.healthBags, GameData.handGrenades, GameData.landmines));
        });
    }

    [Fact]
    public void An_offer_that_runs_out_while_open_sells_nothing_more() => Fresh.Run(() =>
    {
        using var game = Menu.Open(() => StartOffer(coins: OfferPrice));
        Assert.True(game.Shows("23:59:59"));
        game.Tap("offer").UntilScreen<UILimitedTimeOfferDialog>();

        // The whole duration passes in one step with the dialog open. The purse could pay for a
        // pack, so only the elapsed time can stop the sale.
        App.Step(Platform.LIMITED_TIME_OFFER_TIME);
        game.Tap(UILimitedTimeOfferDialog.instance.uiGetter.btBuyList[0]);

        Assert.True(game.Shows("00:00:00"));
        Assert.Equal(OfferPrice, GameData.money);
    });

    /// <summary>
    /// Indices 4 and 5 are missions whose runs use different modes; the chapter page labels them 5
    /// and 6.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_pack_bought_in_a_run_of_either_mode_is_paid_counted_and_kept(int mission)
    {
        using var folder = new ScratchFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            using var game = Menu.Open(() => (GameData.unlockedMission, GameData.money, GameData.healthBags) = (9, 38_000, 0), data);
            game.Tap("STORY").Tap($"{mission + 1}").Tap("PLAY").UntilScreen<UIPrepare>().Tap("PLAY").Wait(4);

            // With no health bags left, the key opens the item store in mid-run instead. 38000
            // coins pay for one pack exactly, which leaves 0.
            game.Press(Key.H).Tap("38000").Wait(0.3f);
            Assert.Equal(0, Time.Scale);
            Assert.True(game.Shows("+10"));
            // The second item cannot be paid for and leads to the coin store. On the way back the
            // 50000 coins are untouched, so the item was not bought on the player's behalf.
            game.Tap("20000").Tap("OK").Tap("$1.99").Tap("BACK").UntilScreen<UIItemStoreDialog>();
            Assert.True(game.Shows("50000"));

            game.Tap("BACK").Settle();
            // The store stopped time at scale 0, and leaving it has to set the run going again.
            Assert.Equal(1, Time.Scale);
            Assert.True(game.Shows("x10"));
        });
        Fresh.Run(() =>
        {
            using var game = Menu.Open(dataFolder: data);
            Assert.Equal((50_000, 10), (GameData.money, GameData.healthBags));
        });
    }

    static void StartOffer(int coins)
    {
        GameData.money = coins;
        Platform.startTimeLimitedOffer();
    }
}

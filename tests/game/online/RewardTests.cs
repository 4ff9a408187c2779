/*
 * Plays the two reward wheels and the top bar's video through the screens, then compares the
 * balances with what is drawn under each pointer. The bodies run in Fresh.Run, so what one game
 * has to tell the next is either returned from it or left in the folder that both are started on.
 * The wheels pay sats into Account.Totalsats, while the top bar pays 100 coins into
 * GameData.money. The videos are shared, so the tests also check that nobody is paid for
 * another's. WatchTheTopBarsVideo is the common way to that last reward.
 */
using System.Globalization;
using static Vavire.Tests.OnlinePlay;
using FortuneWheel = Vavire.Game.FortuneWheel.GameController;

namespace Vavire.Tests;

/// <summary>Both reward wheels, and the videos that they share with the top bar.</summary>
public sealed class RewardTests : OnlineTest
{
    /// <summary>
    /// The first video is clicked and then left with Escape, which must not set the wheel turning.
    /// The later ones are watched to the end and do.
    /// </summary>
    [Fact]
    public void The_roulette_pays_what_stops_under_the_pointer_and_gives_the_top_bar_its_video_back() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address).Tap("LUCK");
        int coins = GameData.money;
        game.Tap("SPIN").Wait(1).Tap("video");
        Assert.Equal((0, 0), (Time.Scale, SoundSource.MasterVolume));
        Assert.Contains("Rewarded ad clicked", game.LogLines);
        game.Press(Key.Escape).Wait(1);
        Assert.False(Roulette.instance!.inRotate);

        // Twelve spins have to land on each kind of prize at least once, or the set compared with
        // 0, 1 and 3 comes out short.
        HashSet<int> prizes = [];
        for (int spin = 0; spin < 12; spin++)
        {
            int before = Account.Totalsats;
            game.Tap("SPIN").WatchVideo().Until(() => !Roulette.instance.inRotate).Answered();
            // The wheel turns the slices about its centre, so the one whose first child stands
            // highest is the one under the pointer. A slice without a label counts as 0.
            var topSlice = Roulette.instance.Node.Children.MaxBy(slice => slice.Children[0].Position.Y)!;
            Assert.Equal(int.Parse(topSlice.GetInChildren<Label>()?.Text ?? "0", CultureInfo.InvariantCulture), Account.Totalsats - before);
            prizes.Add(Account.Totalsats - before);
        }

        Assert.Equal([0, 1, 3], prizes.Order());
        // Twelve watched videos have left the coins alone, so the top bar did not take them for
        // its own. Its own video must still pay 100 and set time and sound going again.
        Assert.Equal(coins, GameData.money);
        WatchTheTopBarsVideo(game.ClosePanels());
        Assert.Equal((coins + 100, 1f, 1f), (GameData.money, Time.Scale, SoundSource.MasterVolume));
    });

    /// <summary>
    /// The game ends either by the using block's ordinary disposal or by Kill before it, and the
    /// prize must survive both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_that_the_window_closed_on_is_paid_once_at_the_next_start(bool isPowerCut)
    {
        int prize = Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("LUCK");
            // A spin may win nothing and leave nothing pending, so it spins until a prize is owed,
            // ten times at most. Each round first waits for the last spin to stop.
            for (int spin = 0; spin < 10 && !Roulette.unpaidSpin.isPending; spin++)
            {
                game.Until(() => !Roulette.instance!.inRotate).Tap("SPIN").WatchVideo();
            }

            // One second in, the wheel is still turning and the balance is still 0, so the game
            // closes on a prize that is decided but not paid.
            game.Wait(1);
            Assert.Equal((true, 0), (Roulette.instance!.inRotate, Account.Totalsats));
            if (isPowerCut)
            {
                game.Kill();
            }

            return Roulette.unpaidSpin.amount;
        });

        Assert.InRange(prize, 1, 3);
        // The first start pays and the second shows that it isn't paid again: a prize of 3 must
        // read 3 both times, not 6.
        for (int start = 0; start < 2; start++)
        {
            Fresh.Run(() =>
            {
                using var game = AtTitle(service.Address, folder.Path).Answered();
                Assert.Equal((prize, false), (Account.Totalsats, Roulette.unpaidSpin.isPending));
            });
        }
    }

    /// <summary>
    /// The expected totals are kept by hand in sats, gold and coins and compared after each turn,
    /// so a reward paid twice shows up in the turn that caused it.
    /// </summary>
    [Fact]
    public void The_fortune_wheel_pays_the_piece_under_the_pointer_once_a_turn() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address).Tap("FORTUNE");
        var wheel = FortuneWheel.ins!;
        var (sats, gold, coins) = (0, 0, GameData.money);
        HashSet<FortuneWheel.RewardEnum> seen = [];
        // Turns until three categories have been seen, with 40 as the limit that keeps bad luck
        // from looping on.
        for (int turn = 0; turn < 40 && seen.Count < 3; turn++)
        {
            game.Tap("TURN").Until(() => !wheel.isStarted).Wait(0.2f);
            var top = Scenes.FindAll<Game.FortuneWheel.PieceObject>().MaxBy(piece => piece.rewardAmount.Origin.Y)!;
            int amount = int.Parse(top.rewardAmount.Text, CultureInfo.InvariantCulture);
            seen.Add(top.rewardCategory);
            // The header repeats the piece's text even for 0, but the winning panel, and with it
            // the claim, appears only above 0.
            Assert.Equal((top.rewardAmount.Text, amount > 0), (wheel.rewardTextHeader.Text, game.Shows("YOU WON")));
            if (amount > 0)
            {
                game.Tap("CLAIM").WatchVideo();
            }

            sats += top.rewardCategory == FortuneWheel.RewardEnum.Money ? amount : 0;
            gold += top.rewardCategory == FortuneWheel.RewardEnum.Gold ? amount : 0;

            // Somebody else's video, which the wheel hears of too.
            HomeScreen.instance!.ShowRewardedAd();
            game.WatchVideo();
            coins += 100;
            Assert.Equal((sats, gold, coins), (Account.Totalsats, Preferences.GetInt("TotalCoins"), GameData.money));
        }

        Assert.Equal(3, seen.Count);
        // Opening the panel again builds another wheel, so ins has to be read afresh here: the old
        // reference would not show this turn.
        game.ClosePanels().Tap("FORTUNE").Tap("TURN").Until(() => !FortuneWheel.ins!.isStarted);
        Assert.NotSame(wheel, FortuneWheel.ins);
    });

    [Fact]
    public void The_top_bar_coins_are_saved_at_once()
    {
        int coins = Fresh.Run(() =>
        {
            using var game = Playthrough.Start(folder.Path).UntilScreen<UIMainMenu>();
            int before = GameData.money;
            // Kill comes straight after the video, so only coins that were already written can be
            // found by the second game.
            WatchTheTopBarsVideo(game).Kill();
            return before;
        });

        Assert.Equal(coins + 100, Fresh.Run(() =>
        {
            using var game = Playthrough.Start(folder.Path);
            return GameData.money;
        }));
    }

    [Fact]
    public void Failed_loads_back_off_and_a_unit_that_is_set_shows() => Fresh.Run(() =>
    {
        // Both units and the failure listener are set before the game starts, so that the first
        // load is already counted.
        OnlineSettings.current.appOpenAdUnitId = OnlineSettings.current.bannerAdUnitId = "00000000000000ab";
        List<float> failures = [];
        AdClient.interstitial.loadFailed += _ => failures.Add(Time.Now);
        using var game = Playthrough.Start(profile: () => GameController.isAddTutorial = false)
            .UntilScreen<UIMainMenu>().Sees("App-open ad").Tap("close").Wait(200);

        // Eight failures give seven gaps, which double up to a ceiling of 64 seconds. They add up
        // to 190, so the wait of 200 takes in the eighth failure but not a ninth, 64 seconds
        // later.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Maths.RoundToInt(b - a)));
        Assert.True(game.Shows("Advertisement"));
        Assert.False(game.Tap("HUB").Step(2).Shows("Advertisement"));

        // The banner belongs to the menu alone, even when it is asked for elsewhere.
        game.Tap("START GAME").UntilScreen<UIMainMenu>();
        (GameController.gameMode, GameData.currentMission) = (GameMode.CAREER, 0);
        GameController.loadNextScene();
        game.UntilScreen<UIPrepare>();
        HomeScreen.instance!.ShowBanner();
        Assert.False(game.Step(2).Shows("Advertisement"));
    });

    /// <summary>
    /// Goes by way of the chapter screen, where the head bar's video button is tapped, and hands
    /// the game back for chaining.
    /// </summary>
    static Playthrough WatchTheTopBarsVideo(Playthrough game) =>
        game.Tap(UIMainMenu.instance.uiGetter.btStoryMode).UntilScreen<UIChapter>()
            .Tap(UIHead.instance.uiGetter.videoAdEnableBtn).WatchVideo();
}

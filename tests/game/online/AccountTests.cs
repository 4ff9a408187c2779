/*
 * Plays the game against a service over loopback and checks what the player sees and owns
 * afterwards. Each Fresh.Run block starts a game of its own, so a test with several blocks tells
 * of restarts or of two players. Blocks that pass the same folder continue one player's save,
 * while the service remembers the accounts between them. OnlinePlay starts the games, and
 * LossyService steps in where an answer has to go missing.
 */
using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>The account as a player meets it: the name, referrals, link rewards and the redeem scene.</summary>
public sealed class AccountTests : OnlineTest
{
    [Fact]
    public void The_first_login_asks_for_a_free_name_and_the_wallet_is_explained_twice()
    {
        // Another player takes the name first, so that the game's own try with "Ada" is refused.
        service.LogIn("someone else").Call("UpdateUserTitleDisplayName", new { DisplayName = "Ada" });
        Fresh.Run(() =>
        {
            using var game = Launch(service.Address, folder.Path).Answered().UntilScreen<UIMainMenu>();
            Assert.DoesNotContain(Playthrough.LiveButtons, button => button == UIMainMenu.instance.uiGetter.btStoryMode);

            game.Type("Ada").Tap("SAVE").Answered().Sees("*Name is already exist.");
            // Backspace turns the refused "Ada" into "Ad", and "ele" makes it "Adele", the name
            // that the later starts look for in the log.
            game.Press(Key.Backspace).Type("ele").Press(Key.Enter).Answered();
            game.Sees("YOUR WALLET").Tap("GOT IT").Sees("FRIEND'S CODE").Tap("SKIP");
            Assert.False(Modal.IsAnyOpen);
            Assert.DoesNotContain(game.LogLines, line => line.Contains(Preferences.GetString("deviceId")));
        });

        // The elements are evaluated from left to right, so each call is one more start on the
        // same save. The wallet was explained in the block above and is explained again at the
        // first restart, but not at the second.
        Assert.Equal([true, false], [ShowsTheTutorial(), ShowsTheTutorial()]);

        bool ShowsTheTutorial() => Fresh.Run(() =>
        {
            using var game = Launch(service.Address, folder.Path).Answered().UntilScreen<UIMainMenu>();
            Assert.Contains("Player display name: Adele", game.LogLines);
            return game.Shows("YOUR WALLET");
        });
    }

    [Fact]
    public void A_referral_between_two_games_pays_both_and_survives_a_restart()
    {
        // The inviter's game gives its clipboard text back, because the friend's game runs in a
        // block of its own.
        string invitation = Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("INVITE").Tap("COPY");
            game.Tap("ENTER A CODE").Type(Account.ReferralCode.referralCode).Tap("REDEEM").Answered().Sees("your own code");
            Assert.False(game.Wait(3.1f).Shows("your own code"));
            return Clipboard.Text;
        });

        Fresh.Run(() =>
        {
            // Without the folder this is a second player, whose code entry is still open.
            using var game = AtTitle(service.Address).Tap("INVITE").Tap("ENTER A CODE");
            // The code stands on the second line of the invitation. Only what follows the label is
            // pasted, as the field takes the bare code.
            Clipboard.Text = invitation.Split('\n')[1]["Referral code: ".Length..];
            game.Hold(Key.Control).Press(Key.V).Release(Key.Control).Tap("REDEEM").Answered().Tap("OK").Sees("Referred by");
            Assert.False(game.Shows("ENTER A CODE"));
            Assert.Equal(50, Account.Totalsats);
        });

        service.Restart();
        // The inviter's 50 sats are looked for only after the service has restarted, so they must
        // have been stored and not just held in memory.
        Fresh.Run(() => AtTitle(service.Address, folder.Path).Sees("50 sats").Dispose());
    }

    [Fact]
    public void A_link_pays_once_and_only_when_the_backend_has_credited_it()
    {
        // Nothing listens at the first address, so the visit gives no sats and no tick, and it
        // must not use the link up. The next visit pays 10, and the one after the restart still
        // finds 10, not 20.
        Assert.Equal((0, false), Visit(FreeAddress()));
        Assert.Equal((10, true), Visit(service.Address));
        service.Restart();
        Assert.Equal((10, true), Visit(service.Address));

        (int Sats, bool IsTicked) Visit(Uri address) => Fresh.Run(() =>
        {
            // Losing and regaining the focus stands for the player going to the browser and coming
            // back.
            using var game = AtTitle(address, folder.Path).Tap("EARN").Tap("News").Focus(false).Focus(true).Answered();
            Assert.Equal("/pages/news", Browser.Single().AbsolutePath);
            return (Account.Totalsats, Scenes.Find<OpenUrl>()!.checkImage.IsActive);
        });
    }

    [Fact]
    public void A_link_whose_answer_was_lost_pays_once_when_it_is_claimed_again() => Fresh.Run(() =>
    {
        // The service credits the 10 sats, but the game never hears of it, so the game has to
        // claim again without being paid twice.
        using var lossy = new LossyService(service.Address) { Function = "addPoint", AnswersToLose = 1 };
        using var game = AtTitle(lossy.Address).Tap("EARN").Tap("News").Focus(false).Answered();
        var tick = Scenes.Find<OpenUrl>()!.checkImage;
        // The last number shows that an answer really was lost. Without it the test could pass
        // with no claim sent at all.
        Assert.Equal((0, false, 0), (Account.Totalsats, tick.IsActive, lossy.AnswersToLose));

        game.Focus(true).Answered();
        Assert.Equal((10, true), (Account.Totalsats, tick.IsActive));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exchange_whose_answer_was_lost_pays_once_when_it_is_sent_again(bool isRestarted)
    {
        // The price is 10000, so this is 19000 coins. One exchange leaves 9000, which can't pay
        // for another.
        const int Coins = RedeemPanelController.PRICE * 2 - 1000;
        Fresh.Run(() =>
        {
            using var lossy = new LossyService(service.Address) { Function = "addPoint", AnswersToLose = 1 };
            using var game = AtTitle(lossy.Address, folder.Path);
            // The coins are given once the game runs, and saved at once so that they outlast the
            // kill below.
            GameData.money = Coins;
            GameData.saveAllData();
            game.Tap("HUB").Step().Tap("REDEEM").Tap("COINS TO SATS").Tap("REQUEST").Answered();
            Assert.Equal(0, lossy.AnswersToLose);
            // A killed game leaves the exchange unanswered, and the next start has to settle it.
            // Otherwise the same game sends it again.
            if (isRestarted)
            {
                game.Kill();
                return;
            }

            game.Tap("REQUEST").Answered().Sees("WITHDRAW SUCCESSFUL!");
            Assert.Equal((10, Coins - RedeemPanelController.PRICE), (Account.Totalsats, GameData.money));
        });

        // However often the game starts again, the one exchange pays once, and its day begins when it is answered.
        for (int start = 0; start < 2; start++)
        {
            Fresh.Run(() =>
            {
                using var game = AtTitle(service.Address, folder.Path).Tap("HUB").Step().Tap("REDEEM").Answered();
                Assert.Equal((10, Coins - RedeemPanelController.PRICE), (Account.Totalsats, GameData.money));
                // The day is counted once the world time has come in.
                game.Until(() => game.Shows("Next day in: "), 5);
                // Only the first start after a kill still has the exchange to finish, so only that
                // one announces it.
                Assert.Equal(isRestarted && start == 0, game.Shows("WITHDRAW SUCCESSFUL!"));
            });
        }
    }

    [Fact]
    public void Invitations_open_their_milestones_and_a_share_goes_to_the_clipboard() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address);
        // Seven invitations open the first two padlocks and leave the third shut, with 10 as the
        // next target.
        Preferences.SetInt("TotalInvited", 7);

        game.Tap("EARN").Tap("SHARE");
        var share = Scenes.Find<ShareManager>()!;
        Assert.Equal([false, false, true], share.Locks.Select(padlock => padlock.IsActive));
        Assert.Equal((10, $"Hello from Vevu Dudir\n\n{service.Address}pages/other-game"), (share.currentTarget, Clipboard.Text));

        game.ClosePanels().Tap("INVITE").Tap("SHARE").Step(2);
        Assert.Equal($"{service.Address}pages/game", Clipboard.Text);
    });

    /// <summary>
    /// An exchange costs 10000 coins, and the balance must be above that: 10001 leaves 1 coin and
    /// pays 10 sats, while exactly 10000 is refused. In the third case no service answers, so all
    /// 10001 coins stay.
    /// </summary>
    [Theory]
    [InlineData(10001, true, "WITHDRAW SUCCESSFUL!", 1, 10)]
    [InlineData(10000, true, "NOT ENOUGH BALANCE!", 10000, 0)]
    [InlineData(10001, false, "You keep your coins.", 10001, 0)]
    public void Redeeming_takes_coins_only_for_sats_that_the_backend_credits(int coins, bool isUp, string notice, int coinsLeft, int sats)
    {
        Fresh.Run(() =>
        {
            using var game = AtTitle(isUp ? service.Address : FreeAddress(), folder.Path);
            GameData.money = coins;
            GameData.saveAllData();
            game.Tap("HUB").Step().Sees($"{coins}").Tap("REDEEM");

            // The day's count starts from the world time, which the scene asks for as it opens: a redeem answered first
            // would count from the machine's clock, which is not the service's.
            game.Arrived(() => game.Shows("*You can Cash Out once in a day."));
            game.Tap("COINS TO SATS").Tap("REQUEST").Answered();
            game.Sees(notice).Sees($"{sats} sats");
            // A refused or failed redeem must not use up the day, so the countdown appears only
            // when sats were paid.
            Assert.Equal(sats > 0, game.Answered().Shows("Next day in: "));
            game.Tap("close").Tap("START GAME").UntilScreen<UIMainMenu>().Kill();
        });

        // A further start on the same folder reads the coins from the save, which shows that the
        // outcome was written and not only displayed.
        Assert.Equal(coinsLeft, Fresh.Run(() =>
        {
            using var game = Playthrough.Start(folder.Path);
            return GameData.money;
        }));
    }
}

using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>The account as a player meets it: the name, referrals, link rewards and the redeem scene.</summary>
public sealed class AccountTests : OnlineTest
{
    [Fact]
    public void TheFirstLoginAsksForAFreeNameAndTheWalletIsExplainedTwice()
    {
        service.LogIn("someone else").Call("UpdateUserTitleDisplayName", new { DisplayName = "Ada" });
        Fresh.Run(() =>
        {
            using var game = Launch(service.Address, folder.Path).Answered().UntilScreen<UIMainMenu>();
            Assert.DoesNotContain(Playthrough.LiveButtons, button => button == UIMainMenu.instance.uiGetter.btStoryMode);

            game.Type("Ada").Tap("SAVE").Answered().Sees("*Name is already exist.");
            game.Press(Key.Backspace).Type("ele").Press(Key.Enter).Answered();
            game.Sees("YOUR WALLET").Tap("GOT IT").Sees("FRIEND'S CODE").Tap("SKIP");
            Assert.False(Modal.IsAnyOpen);
            Assert.DoesNotContain(game.LogLines, line => line.Contains(Preferences.GetString("deviceId")));
        });

        Assert.Equal([true, false], [ShowsTheTutorial(), ShowsTheTutorial()]);

        bool ShowsTheTutorial() => Fresh.Run(() =>
        {
            using var game = Launch(service.Address, folder.Path).Answered().UntilScreen<UIMainMenu>();
            Assert.Contains("Player display name: Adele", game.LogLines);
            return game.Shows("YOUR WALLET");
        });
    }

    [Fact]
    public void AReferralBetweenTwoGamesPaysBothAndSurvivesARestart()
    {
        string invitation = Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("INVITE").Tap("COPY");
            game.Tap("ENTER A CODE").Type(Account.ReferralCode.referralCode).Tap("REDEEM").Answered().Sees("your own code");
            Assert.False(game.Wait(3.1f).Shows("your own code"));
            return Clipboard.Text;
        });

        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address).Tap("INVITE").Tap("ENTER A CODE");
            Clipboard.Text = invitation.Split('\n')[1]["Referral code: ".Length..];
            game.Hold(Key.Control).Press(Key.V).Release(Key.Control).Tap("REDEEM").Answered().Tap("OK").Sees("Referred by");
            Assert.False(game.Shows("ENTER A CODE"));
            Assert.Equal(50, Account.Totalsats);
        });

        service.Restart();
        Fresh.Run(() => AtTitle(service.Address, folder.Path).Sees("50 sats").Dispose());
    }

    [Fact]
    public void ALinkPaysOnceAndOnlyWhenTheBackendHasCreditedIt()
    {
        Assert.Equal((0, false), Visit(FreeAddress()));
        Assert.Equal((10, true), Visit(service.Address));
        service.Restart();
        Assert.Equal((10, true), Visit(service.Address));

        (int Sats, bool IsTicked) Visit(Uri address) => Fresh.Run(() =>
        {
            using var game = AtTitle(address, folder.Path).Tap("EARN").Tap("News").Focus(false).Focus(true).Answered();
            Assert.Equal("/pages/news", Browser.Single().AbsolutePath);
            return (Account.Totalsats, Scenes.Find<OpenUrl>()!.checkImage.IsActive);
        });
    }

    [Theory]
    [InlineData(10001, true, "WITHDRAW SUCCESSFUL!", 1, 10)]
    [InlineData(10000, true, "NOT ENOUGH BALANCE!", 10000, 0)]
    [InlineData(10001, false, "You keep your coins.", 10001, 0)]
    public void RedeemingTakesCoinsOnlyForSatsThatTheBackendCredits(int coins, bool isUp, string notice, int coinsLeft, int sats)
    {
        Fresh.Run(() =>
        {
            using var game = AtTitle(isUp ? service.Address : FreeAddress(), folder.Path);
            GameData.money = coins;
            GameData.saveAllData();
            game.Tap("HUB").Step().Sees($"{coins}").Tap("REDEEM").Tap("COINS TO SATS").Tap("REQUEST").Answered();
            game.Sees(notice).Sees($"{sats} sats");
            Assert.Equal(sats > 0, game.Answered().Shows("Next day in: "));
            game.Tap("close").Tap("START GAME").UntilScreen<UIMainMenu>().Kill();
        });

        Assert.Equal(coinsLeft, Fresh.Run(() =>
        {
            using var game = Playthrough.Start(folder.Path);
            return GameData.money;
        }));
    }
}

using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>A service that is down, silent or talking rubbish costs the player the online features and nothing else.</summary>
public sealed class OutageTests
{
    [Fact]
    public void No_rubbish_crashes_a_panel_or_passes_for_success() => Fresh.Run(() =>
    {
        using var service = new BadService(BadService.Fault.Rubbish);
        using var game = AtTitle(service.Address);
        GameData.money = 20_000;
        game.Tap("HUB").Tap("REDEEM").Tap("COINS TO SATS");
        for (; service.Kind < BadService.KindsOfRubbish; service.Kind++)
        {
            Account.GetPoint();
            Account.CheckHasDayPassed();
            Account.GetPlayerProfile();
            Account.ReferralCode.GetInventory();
            Account.ReferralCode.OnRedeemClicked();
            WalletWithdraw.Instance!.GetTallo();
            TimeManger.sharedInstance!.getMyTime();
            // Rubbish may come after the work was done, so an exchange keeps its coins until an answer that is one.
            game.Answered().ClosePanels().Tap("REQUEST").Answered();
            var exchange = PlayfabGameController.exchange;
            bool isHeld = exchange.isPending;
            game.Sees(isHeld ? "Your coins are held for it" : "You keep your coins.");
            Assert.Equal((20_000, isHeld ? 10_000 : 0), (GameData.money + exchange.held, exchange.held));
            Assert.Equal((0, 0.0), (Account.Totalsats, WalletWithdraw.Instance.talloAmount));
        }
    });

    [Theory]
    [InlineData("http://example.com/", false)]
    [InlineData("http://127.0.0.1.example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/pages/game", false)]
    [InlineData("http://localhost:5080/", true)]
    [InlineData("https://example.com/", true)]
    public void Without_the_local_service_only_https_and_loopback_are_used(string address, bool isUsed) =>
        Assert.Equal(isUsed, ServiceAddress.resolve(address) != null);
}

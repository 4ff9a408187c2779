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
            game.Answered().ClosePanels().Tap("REQUEST").Answered().Sees("You keep your coins.");
            Assert.Equal((20_000, 0, 0.0), (GameData.money, Account.Totalsats, WalletWithdraw.Instance.talloAmount));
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

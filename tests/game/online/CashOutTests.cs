/*
 * Follows the player's sats out of the game, through the browser login, the daily cash-out and the
 * transfer to a wallet app. The service's clock is moved by hand, so cooldowns pass without
 * waiting. Lost answers come from LossyService or from pointing the game at an address where
 * nothing listens, and FakeWallet lets a test speak for the wallet app. Settings, links and the
 * browser's pages are static state, which each test changes inside its Fresh.Run block.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using System.Web;
using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>The browser login, the capped cash-out with its cooldown, and transfers to the wallet app.</summary>
public sealed class CashOutTests : OnlineTest
{
    /// <summary>
    /// The pattern isn't anchored, so it also finds such a run of characters in the middle of a log
    /// line.
    /// </summary>
    const string AnyTicketOrDeviceId = @"[\w-]{43}";

    [Fact]
    public void Cashing_out_stops_at_the_cap_and_cools_down_until_the_next_day()
    {
        Fresh.Run(() =>
        {
            // LinkAccount presses CASH OUT itself to open the login, so the press on the next line
            // is the first that asks for sats.
            using var game = AtTitle(service.Address, folder.Path).Tap("sats").Sees("no real money").LinkAccount();
            game.Sees("ada_tag").Tap("CASH OUT").Sees("NOT ENOUGH BALANCE!").Tap("OK");
            game.WithSats(100).Tap("CASH OUT").Answered().Tap("OK").Sees("100/200");
            // The second cash-out asks for 150, but only 100 fit under the cap of 200, so 50 stay
            // behind.
            game.WithSats(150).Tap("CASH OUT").Answered().Tap("OK").Sees("200/200");
            Assert.Equal(50, Account.Totalsats);
            // The text stops after the tens of seconds, which leaves the game up to ten seconds to
            // get here.
            game.Tap("CASH OUT").Answered().Tap("OK").Sees("Come back in 23:59:5");
        });

        // Ninety minutes off 24 hours leave 22:30:00, and the moments already gone bring the
        // display to 22:29.
        service.Pass(TimeSpan.FromMinutes(90));
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("sats").Sees("200/200").Sees("Come back in 22:29:");
            Assert.Equal(ButtonState.Disable, TimeCashOutMnager.instance!.timerButton.state);
        });

        // It is now 14.5 hours since the cash-outs. The full 200 are open again, and the 50 sats
        // left over go out.
        service.Pass(TimeSpan.FromHours(13));
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("sats").Sees("*You can Cash Out 200 sats in a day.");
            game.LinkAccount().Tap("CASH OUT").Answered().Sees("50/200");
            Assert.Equal(0, Account.Totalsats);
        });
    }

    [Fact]
    public void A_cash_out_whose_answer_was_lost_is_answered_when_it_is_asked_again() => Fresh.Run(() =>
    {
        using var lossy = new LossyService(service.Address) { Function = "withdraw", AnswersToLose = 1 };
        using var game = AtTitle(service.Address).WithSats(100).Tap("sats").LinkAccount();
        // The start and the login went straight to the service. Only calls from here on pass
        // through the one that loses an answer.
        OnlineSettings.current.backendUrl = lossy.Address.AbsoluteUri;
        game.Tap("CASH OUT").Answered();
        // The service has carried out the cash-out, but the game still shows 100 sats because it
        // never heard so.
        Assert.Equal((0, 100), (lossy.AnswersToLose, Account.Totalsats));

        // Meanwhile more sats come in, which the lost cash-out knew nothing of.
        game.WithSats(30).Tap("CASH OUT").Answered().Sees("100 sats cashed out").Tap("OK").Sees("100/200");
        // The repeated request settles the first 100 of the 130 sats. Had it counted as a new
        // cash-out, all 130 would be gone.
        Assert.Equal(30, Account.Totalsats);
    });

    [Fact]
    public void A_game_left_running_above_the_cap_can_cash_out_again_after_midnight() => Fresh.Run(() =>
    {
        using var lateService = new ServiceUnderTest();
        // The clock stands five seconds before the service's midnight, so the steps up to the next
        // Pass belong to the old day.
        lateService.Pass(TimeSpan.FromHours(14) - TimeSpan.FromSeconds(5));
        using var game = AtTitle(lateService.Address).WithSats(250).Tap("sats").LinkAccount().Tap("CASH OUT").Answered().Tap("OK");

        // More is cashed out than the cap allows, so the room that is left is below nothing.
        Account.satsRedeemedValue = 150;
        // 200 sats are out against 150, so the room is -50. That has to read as nothing left, not
        // as an amount to pay.
        game.Tap("CASH OUT").Answered().Sees("Nothing more").Tap("OK").Sees("Come back in");

        lateService.Pass(TimeSpan.FromSeconds(10));
        // The first press after midnight is answered with the news of the day, and the second
        // takes the remaining 50 sats.
        game.Wait(10).Answered().Tap("CASH OUT").Answered().Sees("A new day").Tap("OK").Tap("CASH OUT").Answered();
        Assert.Equal(0, Account.Totalsats);
    });

    [Fact]
    public void Only_the_right_link_logs_in_and_only_once_and_no_secret_is_logged() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address).Tap("sats").Tap("CASH OUT");
        string link = Authorize().AbsoluteUri, redirect = link.Split('?')[0];
        // The secrets are collected before any link is delivered, while the login is still under
        // way.
        string[] secrets =
        [
            Preferences.GetString("verifier"), Preferences.GetString("state"),
            ZBDLoginController.getParam(link, "CODE")!, "ada@example.com",
        ];
        // The wrong links carry the right one inside another address, lengthen the expected
        // address, lack the state, or have a different state.
        string[] forgeries =
        [
            $"https://thief.example/?to={link}",
            link.Replace(redirect, redirect + ".thief.example"),
            link.Replace("state=", "estate="),
            link.Replace("state=", "state=x"),
        ];

        // The wrong links come first, so they must neither log in nor spoil the pending login for
        // the right one. That one comes twice, and the second delivery must change nothing.
        foreach (string delivered in forgeries.Append(link).Append(link))
        {
            Links.Deliver(delivered);
            game.Answered();
            Assert.Equal(delivered == link, ZBDLoginController.instance!.LoggedIn);
        }

        // One line for six deliveries means that the wrong links and the repeated one were not
        // taken as messages.
        Assert.Single(game.LogLines, line => line.StartsWith("Received message", StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => secrets.Any(line.Contains));
        Assert.DoesNotContain(game.LogLines, line => Regex.IsMatch(line, AnyTicketOrDeviceId));
        Assert.Equal(new User("ada@example.com", "ada_tag"), FireBaseDatabaseController.instance!.user);
        Assert.Equal("ada@example.com", service.RecordOf("ada_tag"));
    });

    [Fact]
    public void The_login_hears_the_browser_on_a_port_that_is_free_and_says_when_none_is() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address).Tap("sats");
        // Port 0 lets the system choose a port, and the listener holds it until the end so that
        // the game's preferred port is taken.
        var takenPort = new TcpListener(IPAddress.Loopback, 0);
        takenPort.Start();
        ZBDLoginController.instance!.redirectUrl = $"http://127.0.0.1:{((IPEndPoint)takenPort.LocalEndpoint).Port}/login";

        var bind = LoopbackRedirect.Bind;
        // Every attempt to bind fails, as if no port were free. The page must not open then, since
        // nobody could hear its answer.
        LoopbackRedirect.Bind = _ => throw new SocketException((int)SocketError.AddressNotAvailable);
        game.Tap("CASH OUT").Sees("no port");
        Assert.Empty(Browser);

        // The page sends the player back with an error when it can't carry out the login.
        LoopbackRedirect.Bind = bind;
        game.Tap("CASH OUT");
        // The page refuses this response type and redirects with an error. Fetching that redirect
        // plays the browser's part and brings the error to the game.
        var refused = new Uri(Browser.Single().AbsoluteUri.Replace("response_type=code", "response_type=token"));
        ServiceUnderTest.Get(ServiceUnderTest.Get(refused).Location!);
        game.Arrived(() => game.Shows("not linked"));
        Assert.False(ZBDLoginController.instance.LoggedIn);

        game.Tap("CASH OUT");
        var redirect = new Uri(HttpUtility.ParseQueryString(Browser[^1].Query)["redirect_uri"]!);
        // The game has moved to another port but kept the path, and it told the login page the
        // address it really listens on.
        Assert.NotEqual(((IPEndPoint)takenPort.LocalEndpoint).Port, redirect.Port);
        Assert.Equal("/login", redirect.AbsolutePath);
        Assert.Equal(HttpStatusCode.OK, ServiceUnderTest.Get(Authorize()).Status);
        game.Arrived(() => ZBDLoginController.instance.LoggedIn).Answered().Sees("ada_tag");
        takenPort.Stop();
    });

    [Fact]
    public void A_link_that_starts_the_game_completes_the_login()
    {
        string link = Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("sats").Tap("CASH OUT");
            // The game is gone before the login is filled in, so the link can only reach the next
            // start.
            game.Kill();
            return Authorize().AbsoluteUri;
        });

        Fresh.Run(() =>
        {
            // The link is set before the launch, because Launch takes the redirect address from
            // it. The rest of the pending login has to come from the shared folder.
            Links.StartLink = link;
            using var game = AtTitle(service.Address, folder.Path).Answered().Tap("sats").Sees("ada_tag");
        });
    }

    [Fact]
    public void The_wallet_app_gets_exactly_what_is_debited() => Fresh.Run(() =>
    {
        using var game = AtTitle(service.Address).WithSats(20).Tap("WALLET").Tap("Choice").Tap("SATS");
        // None of these is a plain amount of at least one. The last would slip a second parameter
        // into a link if it were passed on as typed.
        foreach (string amount in new[] { "", "0.5", ".5", "-3", "NaN", "Infinity", "1e1", "1&symbol=x" })
        {
            Transfer(amount).Sees("Invalid Input").Wait(1.6f);
        }

        Assert.False(game.Shows("Invalid Input"));
        // 20.5 is more than the 20 sats there are, so the fraction counts in this check, although
        // only whole sats are handed over.
        Transfer("20.5").Sees("Insuffiecient Balance");
        Transfer("12.7").Sees("NO WALLET APP").Press(Key.Escape);

        var wallet = new FakeWallet();
        IOtherApps.current = wallet;
        // The field still holds 12.7 from the try without a wallet app, and the app is asked for
        // 12.
        game.Tap("WALLET").Tap("TRANSFER");
        wallet.Listener!.TransactionFailed("Out of luck");
        game.Answered().Sees("Out of luck").Tap("OK");
        Assert.Equal(20, Account.Totalsats);

        game.Tap("WALLET").Tap("TRANSFER");
        wallet.Listener.TransactionSuccessful("first");
        // The app may report the same transaction twice. Only one report is debited, which leaves
        // 20 - 12 = 8.
        wallet.Listener.TransactionSuccessful("first");
        game.Answered().Sees("Transaction Successful").Tap("OK");
        Assert.Equal(("12", "SATS", 8), (wallet.Launch!.amount, wallet.Launch.symbol, Account.Totalsats));

        // Tallo has a balance of its own: 3 less 2 leaves 1, and the 8 sats stay untouched.
        WalletWithdraw.Instance!.AddTallo(3, "Earlier levels", false);
        game.Answered().Tap("WALLET").Tap("Choice").Tap("TLO");
        Transfer("2");
        wallet.Listener.TransactionSuccessful("second");
        game.Answered();
        Assert.Equal(("2", "TLO"), (wallet.Launch.amount, wallet.Launch.symbol));
        Assert.Equal((1, 8), (WalletWithdraw.Instance.talloAmount, Account.Totalsats));

        // The ampersand must arrive escaped, or the rest of the id would read as another
        // parameter.
        OnlineSettings.current.walletClientId = "a&b";
        Scenes.Find<Withdraw>()!.WithdrawBTN();
        Assert.Equal("/withdraw?amount=2&symbol=TLO&clientId=a%26b", wallet.Intent!.PathAndQuery);

        Playthrough Transfer(string amount)
        {
            // The field keeps its text between transfers, so it is emptied before the new amount
            // is typed.
            while (WithdrawPanelUI.instance.inputField.Text != "")
            {
                game.Press(Key.Backspace);
            }

            return game.Type(amount).Tap("TRANSFER");
        }
    });

    [Fact]
    public void A_transfer_whose_debit_never_arrived_is_debited_once_at_the_next_start()
    {
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).WithSats(20).Tap("WALLET").Tap("Choice").Tap("SATS");
            var wallet = new FakeWallet();
            IOtherApps.current = wallet;
            game.Type("12").Tap("TRANSFER");
            // The app already has the request when the backend disappears, so its success is
            // reported but the debit can't get through.
            OnlineSettings.current.backendUrl = FreeAddress().AbsoluteUri;
            wallet.Listener!.TransactionSuccessful("first");
            game.Answered().Sees("Transaction Successful").Tap("OK");

            // The balance still shows the sats that the app has, so they can't be handed over again meanwhile.
            game.Tap("WALLET").Tap("TRANSFER").Answered().Sees("still being settled");
            Assert.Equal(("12", 20), (wallet.Launch!.amount, Account.Totalsats));
        });

        // The first start sends the debit that was kept, 20 - 12 = 8. The second must find 8
        // again, not take another 12.
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal(8, Fresh.Run(() =>
            {
                using var game = AtTitle(service.Address, folder.Path).Answered();
                return Account.Totalsats;
            }));
        }
    }

    /// <summary>
    /// Records what the game last handed over and never replies by itself. A test answers through
    /// Listener, which decides the outcome and its timing.
    /// </summary>
    sealed class FakeWallet : IOtherApps
    {
        public WalletLaunch? Launch { get; private set; }

        public IWalletListener? Listener { get; private set; }

        public Uri? Intent { get; private set; }

        public bool isInstalled(string packageName) => true;

        public void startIntent(string action, Uri data) => Intent = data;

        public void launchWallet(WalletLaunch launch, IWalletListener listener) => (Launch, Listener) = (launch, listener);

        public void share(ShareRequest request) => throw new NotSupportedException();
    }
}

/*
 * Lays out a balance chip over a grid of six tiles and binds them to one MainMenuController, which
 * is attached to the returned node. Only the FORTUNE tile goes round the controller, straight to
 * OnlineContent.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The corner of the title screen that leads to everything online.</summary>
public static class OnlineBar
{
    public static Node Build()
    {
        var bar = new MainMenuController();
        var coin = Icon("sat", 32).Playing(Motions.Pulse(0.9f, 1.2f));
        // What this field receives is the clip player of the pulsing coin, not the chip that is
        // clicked.
        bar.Walletbttn = coin.Node.Get<ClipPlayer>()!;
        bar.MainMenuSAtsTxt = Heading("0 sats", 18, Ink.Gold, width: 112);

        return Group(
            Chip(Look.Plain, 168, 42, coin.At(-60, 1), bar.MainMenuSAtsTxt.At(14, 1)).Named("sats").Does(bar.WalletBttnClicked),
            Grid(3, (58, 60),
                Tile("wallet", "WALLET", bar.OpenWallet),
                Tile("wheel", "LUCK", bar.SpinnerBttnClicked),
                Tile("fortune", "FORTUNE", OnlineContent.OpenFortuneWheel),
                Tile("share", "EARN", bar.ShareBttnClicked),
                Tile("friends", "INVITE", bar.RefferalEarn),
                Tile("bank", "HUB", bar.HubClicked)).At(0, -78))
            .At(96, 449).With(bar);
    }

    /// <summary>
    /// The caption serves twice, as the visible heading and as the node's name.
    /// </summary>
    static MyButton Tile(string icon, string caption, Action open) =>
        ArtButton("tile", 54, 54, Icon(icon, 29).At(0, 3), Heading(caption, 10.5f, width: 54).At(0, -20)).Named(caption).Does(open);
}

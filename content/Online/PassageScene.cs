using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>The wallet hub: the profile's coins, and the ways to the game, to the cash-out scene and to the store.</summary>
static class PassageScene
{
    public static Node Build()
    {
        var hub = new PassageSceneController();
        var layout = Group(
            Backdrop(),
            Panel("WALLET HUB", (460, 400),
                Balance("coin", hub.Coinstxt = Heading("", 28, Ink.Gold), 260, 50).At(0, 120),
                Column(8,
                    Button("START GAME", Look.Primary, 320).Keys(Key.Escape).Does(hub.StartGameClicked),
                    Button("REDEEM", Look.Plain, 320).Does(hub.RedeemClicked)).At(0, 12),
                Row(12,
                    Chip("RATE US", Look.Plain, 150, 44).Does(hub.RateUSClicked),
                    Chip("MORE GAMES", Look.Plain, 150, 44).Does(hub.MoreGamesClicked)).At(0, -92),
                ServiceLine().At(0, -146)));
        return Stacked(layout).Named(HubScenes.PASSAGE).With(SoundBoard.Build()).With(hub);
    }
}

namespace Vavire.Game;

// The profile's coins into sats. The coins are held from the moment that an exchange starts, and the exchange stays in
// the profile until the backend has answered it, so that a lost answer or a restart neither pays it twice nor loses it.
public sealed partial class PlayfabGameController
{
    public static readonly PendingCall exchange = new("pending_exchange", giveBackCoins);

    /// <summary>Takes the coins and starts an exchange, or sends again the one that has no answer yet.</summary>
    public void exchangeCoins(int coins, Action<PendingCall.Outcome> onOutcome)
    {
        if (!exchange.isPending)
        {
            GameData.money -= coins;
            HubScenes.mirrorCoins();
            exchange.begin(coins / PerUnit, held: coins);
        }

        creditPending(exchange, onOutcome);
    }

    static void giveBackCoins(int coins)
    {
        GameData.money += coins;
        HubScenes.mirrorCoins();
    }
}

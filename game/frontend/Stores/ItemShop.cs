namespace Vavire.Game;

/// <summary>The exchange of coins for items, wherever they are sold.</summary>
static class ItemShop
{
    /// <summary>Takes the coins and gives the items, or offers the coin store when the coins are short.</summary>
    public static bool tryBuy(ItemType type, int count, int price)
    {
        if (GameData.money < price)
        {
            UISureDialog.instance.offerMoreCash();
            return false;
        }

        GameData.money -= price;
        stockOf(type) += count;
        return true;
    }

    static ref int stockOf(ItemType type) =>
        ref type == ItemType.HEALTH_BAG ? ref GameData.healthBags
        : ref type == ItemType.HAND_GRENADE ? ref GameData.handGrenades
        : ref GameData.landmines;
}

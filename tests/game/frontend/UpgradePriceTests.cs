using static Vavire.Tests.Visits;

namespace Vavire.Tests;

/// <summary>What the garage asks for each upgrade of each weapon, read off its question and taken from the coins.</summary>
public class UpgradePriceTests
{
    // The price of the first level of each attribute; 0 where a model has no such upgrade.
    static readonly int[][] GunBases =
    [
        [0, 150, 450, 0, 0, 300, 100, 0],
        [0, 300, 900, 0, 0, 600, 200, 0],
        [0, 900, 2700, 0, 0, 1800, 600, 0],
        [0, 1800, 5400, 0, 0, 3600, 1200, 0],
        [0, 3750, 11250, 0, 0, 7500, 2500, 0],
    ];

    static readonly int[][] HeavyBases =
    [
        [360, 0, 600, 120, 0, 120, 0, 0],
        [500, 375, 1125, 0, 500, 0, 0, 0],
        [1800, 0, 4500, 0, 1800, 0, 0, 900],
        [2000, 2000, 5000, 1000, 0, 0, 0, 0],
        [4000, 0, 9000, 4000, 0, 0, 0, 3000],
    ];

    const int Coins = 1_000_000;

    static P_UIUpgradeGetter Upgrade => P_UIUpgrade.instance.uiGetter;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_upgrade_row_of_each_model_costs_its_base_price_times_its_next_level(bool isHeavy) => Fresh.Run(() =>
    {
        int[][] bases = isHeavy ? HeavyBases : GunBases;
        int[,] levels = isHeavy ? GameData.rocketLevelList : GameData.gunLevelList;
        using var game = Visit(GameController.SCENE_CARPORT, () =>
        {
            TeachOnly();
            Reach(70);
            GameData.money = Coins;
            Array.Fill(isHeavy ? GameData.boughtRocketList : GameData.boughtGunList, true);
            (GameData.currentGunType, GameData.currentRocketType) = (0, 0);

            // Every attribute of every model at a level of its own, so that a level or a column mixed up shows.
            for (int model = 0; model < bases.Length; model++)
            {
                for (int column = 0; column < 8; column++)
                {
                    levels[model, column] = (model + column) % 5;
                }
            }
        }).UntilScreen<P_UICarport>();

        game.Tap(isHeavy ? "HEAVY WEAPONS" : "MACHINE GUNS").UntilScreen<P_UIUpgrade>().Wait(0.6f);
        int price = 0;
        for (int model = 0; model < bases.Length; model++)
        {
            int[] columns = [.. Enumerable.Range(0, 8).Where(column => bases[model][column] > 0)];
            Assert.Equal(4, columns.Length);
            foreach (var (row, column) in columns.Index())
            {
                price = Price(isHeavy, bases, model, column, levels[model, column]);
                game.Tap(Upgrade.upgradeItems[row].btUpgrade).Sees($"{price} Upgrade?");
                Answer(game, yes: model == bases.Length - 1 && row == columns.Length - 1);
            }

            if (model < bases.Length - 1)
            {
                game.Tap("right").Wait(1.1f);
            }
        }

        Assert.Equal(Coins - price, GameData.money);
    });

    /// <summary>Each level dearer by the base price; the lightning gun's dearer by a third of it.</summary>
    static int Price(bool isHeavy, int[][] bases, int model, int column, int level) =>
        isHeavy && model == (int)GreatWeaponType.ELECTRICITY
            ? bases[model][column] * (level + 3) / 3
            : bases[model][column] * (level + 1);

    static void Answer(Playthrough game, bool yes)
    {
        UISureDialogGetter dialog = UISureDialog.instance.uiGetter;
        game.UntilScreen<UISureDialog>().Tap(yes ? dialog.btOk : dialog.btCancel).Settle();
    }
}

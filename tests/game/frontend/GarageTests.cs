/*
 * Plays the garage scene through simulated taps, drags and touches, then checks the profile in
 * GameData, the weapon switcher and the camera. Enter opens the scene with a chosen number of
 * coins, Next moves the upgrade panel on to the second item, and Answer settles the confirmation
 * dialog. Tests of saving share one scratch folder between two sessions: the first ends in Kill,
 * and AfterRestart reads the profile again from the same path. The coin sums are exact, so a
 * charge missed or taken twice fails the test.
 */
using static Vavire.Tests.Visits;

namespace Vavire.Tests;

public class GarageTests
{
    static P_UIUpgradeGetter Upgrade => P_UIUpgrade.instance.uiGetter;

    static P_GameStateController Garage => P_GameStateController.instance;

    [Fact]
    public void Buying_buying_early_and_upgrading_take_their_prices_and_survive_a_power_cut()
    {
        using var folder = new ScratchFolder();
        string path = folder.Path;
        Fresh.Run(() =>
        {
            Playthrough game = Enter(coins: 200000, path);
            P_UICarportGetter home = P_UICarport.instance.uiGetter;
            // With 200000 coins the badge counts one vehicle that can be bought. It must be gone
            // after the purchase, which is checked again on the way back.
            Assert.Equal((true, "1"), (home.ojCanBuyNum_Car.IsActive, home.txtCanBuyNum_Car.Text));

            Next(game.Tap("VEHICLES")).Tap("BUY").Sees("Sure to Buy?");
            Answer(game, yes: true).Wait(1.1f);
            game.Tap(Upgrade.upgradeItems[1].btUpgrade).Sees("1600 Upgrade?");
            // The yes buys the 1600 step and raises the next price to 3200. The no that follows
            // must charge nothing, which leaves this column at level 1.
            Answer(game, yes: true).Tap(Upgrade.upgradeItems[1].btUpgrade).Sees("3200 Upgrade?");
            Answer(game, yes: false).Tap("BACK").UntilScreen<P_UICarport>();
            Assert.False(home.ojCanBuyNum_Car.IsActive);

            // One tap on "left" from gun 0 lands on index 4, a gun still locked behind a mission
            // and so offered early at a higher price.
            game.Tap("MACHINE GUNS").UntilScreen<P_UIUpgrade>().Wait(0.6f).Tap("left").Wait(1.1f).Tap("UNLOCK").Settle();
            game.Sees("Complete Mission 45 to purchase.\nYou can get it immediately with\n225000 (original: 150000)");

            // Short of coins, the store opens over the offer, which is still there afterwards.
            game.Tap("BUY NOW").UntilScreen<UIStore>().Tap("$1.99").Press(Key.Escape).UntilScreen<P_UIUnlockBuyDialog>();
            // The first BUY NOW fails because 178400 coins are less than 225000. After the store
            // adds 50000 the purse holds 228400, and this second tap goes through.
            game.Tap("BUY NOW").UntilScreen<P_UIUpgrade>().Press(Key.Escape).UntilScreen<P_UICarport>().Kill();
        });

        AfterRestart(path, () =>
        {
            // Comes to 3400: vehicle, one upgrade, coins from the store, then the early price of
            // the gun rather than its original 150000.
            Assert.Equal(200000 - 20000 - 1600 + 50000 - 225000, GameData.money);
            Assert.Equal((1, 4), (GameData.currentCarType, GameData.currentGunType));
            Assert.True(GameData.boughtCarList[1] && GameData.boughtGunList[4]);
            Assert.Equal([0, 1, 0], MathHelper.get2DArrayLine(GameData.carLevelList, 1)!);
        });
    }

    [Fact]
    public void Short_of_coins_nothing_is_bought_and_coins_from_the_store_are_saved_at_once()
    {
        using var folder = new ScratchFolder();
        string path = folder.Path;
        Fresh.Run(() =>
        {
            // 799 coins do not cover the first upgrade, so a yes must lead to the store. There 799
            // + 50000 gives 50799, and Kill follows at once, so the coins survive only if the
            // purchase itself saved them.
            Playthrough game = Enter(coins: 799, path).Tap("VEHICLES").UntilScreen<P_UIUpgrade>().Wait(0.6f);
            game.Tap(Upgrade.upgradeItems[0].btUpgrade);
            Answer(game, yes: true).UntilScreen<UIStore>().Tap("$1.99").Sees("50799").Kill();
        });

        AfterRestart(path, () => Assert.Equal((50799, 0), (GameData.money, GameData.carLevelList[0, 0])));
    }

    [Fact]
    public void Nothing_is_sold_from_a_full_row_a_fixed_row_or_a_panel_that_is_leaving() => Fresh.Run(() =>
    {
        using Playthrough game = Enter(coins: 1000000);
        // Level 5 fills the row. The other row tapped below, index 3, has no level at all, since a
        // vehicle's line in carLevelList has three columns.
        GameData.carLevelList[0, 0] = 5;
        game.Tap("VEHICLES").UntilScreen<P_UIUpgrade>().Wait(0.6f);
        game.Tap(Upgrade.upgradeItems[0].btUpgrade).Tap(Upgrade.upgradeItems[3].btUpgrade);
        // Still being on the upgrade panel shows that neither tap opened the confirmation dialog.
        Assert.IsType<P_UIUpgrade>(Playthrough.CurrentScreen);

        // The buy button of the second vehicle is still on view when the third, which is locked, has been chosen.
        Next(game).Tap("right").Tap(Upgrade.btBuy);
        Assert.IsType<P_UIUpgrade>(Playthrough.CurrentScreen);
        Assert.Equal(1000000, GameData.money);
    });

    [Fact]
    public void Leaving_on_an_unbought_weapon_brings_back_the_equipped_one_and_the_camera() => Fresh.Run(() =>
    {
        using Playthrough game = Enter(coins: 0).Wait(3);
        // Read after three seconds, when the camera has come to rest, because the end of the test
        // compares against this position to within 0.05.
        Vector3 onTheArm = P_TransformCamera.instance.Node.Position;

        Next(game.Tap("MACHINE GUNS"));
        // With no coins the second gun stays unbought, and its material is drawn in queue 3100.
        // That number is used below to prove that no part keeps the look after leaving.
        Assert.Equal((1, 3100), (Garage.gunSwitcher.index, Garage.gunSwitcher.currentShow!.GetInChildren<Renderer>()!.Material.Queue));

        // Straight back in while the camera is still on its way out.
        game.Press(Key.Escape).Tap("HEAVY WEAPONS").Wait(1.5f);
        // Guards against the earlier exit finishing late and pulling the camera away from the
        // weapon that has just been opened.
        Assert.Equal(P_TransformCamera.STATE_FEATURE, P_TransformCamera.instance.state);

        game.Press(Key.Escape).Wait(1.2f);
        Assert.Equal((0, 0), (Garage.gunSwitcher.index, GameData.currentGunType));
        Assert.DoesNotContain(Garage.Node.GetAllInChildren<MeshRenderer>(), part => part.SharedMaterial.Queue == 3100);
        Assert.True(Vector3.Distance(onTheArm, P_TransformCamera.instance.Node.Position) < 0.05f);
        game.Press(Key.Escape).UntilScreen<UIMainMenu>();
    });

    [Fact]
    public void The_camera_follows_drags_scrolling_and_pinches_within_its_limits() => Fresh.Run(() =>
    {
        using Playthrough game = Enter(coins: 0);
        P_TransformCamera camera = P_TransformCamera.instance;
        float yaw = camera.wantedEulerY;

        // The scroll is only fed in here; the steps of the drag that follows let the camera read
        // it.
        InputFeed.Scroll(-9);
        game.Drag(new(500, 600), new(680, 200)).Wait(4);
        // Both values are limits: the long upward or downward stroke stops at 45 degrees and the
        // scroll at a distance of 8. The yaw has no such stop here and turns 100 degrees for 180
        // pixels.
        Assert.Equal((45, 8), (camera.wantedEulerX, camera.targetDistance));
        Assert.Equal(yaw + 100, camera.cameraHolder.Angles.Y, 0.5f);

        App.IsMobile = true;
        game.Touch(0, TouchPhase.Began, new(500, 400)).Touch(1, TouchPhase.Began, new(600, 400));
        game.Touch(1, TouchPhase.Moved, new(780, 400));
        // The fingers go from 100 to 280 pixels apart, and those 180 pixels bring the camera from
        // 8 to 6.5.
        Assert.Equal(6.5f, camera.targetDistance, 0.01f);
    });

    [Fact]
    public void A_video_that_the_host_reports_pays_once_as_its_dialog_closes() => Fresh.Run(() =>
    {
        using Playthrough game = Enter(coins: 0).Tap("VEHICLES");

        // Delivers the message as the host would. Starting from 0 coins, a total of exactly 1000
        // after the dialog closes rules out a second payment.
        Platform.instance!.receive("onVideoAdsVideoCompleted");
        game.UntilScreen<P_UIVideoCheckDialog>().Tap("OK").UntilScreen<P_UIUpgrade>();

        Assert.Equal(1000, GameData.money);
    });

    /// <summary>
    /// Coins are set in the profile callback, before the garage panel appears, so its badges and
    /// prices are worked out from them.
    /// </summary>
    static Playthrough Enter(int coins, string? folder = null) => Visit(GameController.SCENE_CARPORT, () =>
    {
        TeachOnly();
        Reach(14);
        GameData.money = coins;
    }, folder).UntilScreen<P_UICarport>();

    /// <summary>
    /// The first pause lets the panel arrive and the second lets the change of item finish. Without
    /// the second, a tap can meet the buttons of the item that is leaving.
    /// </summary>
    static Playthrough Next(Playthrough game) => game.UntilScreen<P_UIUpgrade>().Wait(0.6f).Tap("right").Wait(1.1f);

    /// <summary>
    /// Taps the button object rather than its label, and settles afterwards so that callers can tap
    /// the screen beneath straight away.
    /// </summary>
    static Playthrough Answer(Playthrough game, bool yes)
    {
        UISureDialogGetter dialog = UISureDialog.instance.uiGetter;
        return game.UntilScreen<UISureDialog>().Tap(yes ? dialog.btOk : dialog.btCancel).Settle();
    }
}

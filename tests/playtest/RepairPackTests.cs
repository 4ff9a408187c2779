/*
 * Drives the highway run with a scripted driver to see when it repairs. The theory runs
 * HighwayPilot directly through DriveFor, while the other test hands the turns to CareerPlayer,
 * which also has to deal with the store dialog. Both set the bag count while the game starts.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>Packs picked up on the road show on the HUD at once, but the H key can use them only once the run is over.</summary>
public class RepairPackTests
{
    [Theory]
    [InlineData(0, 2, false, false)]
    [InlineData(1, 2, false, true)]
    // A ban on repairs gives way when the next crash would wreck the car, as at the turret.
    [InlineData(1, 0, true, true)]
    public void One_crash_from_a_wreck_the_driver_repairs_with_the_packs_it_brought(int brought, int pickedUp, bool isBanned, bool repairs) =>
        Fresh.Run(() =>
        {
            LayRoad();
            if (!isBanned)
            {
                // Another task in slot 1 is what makes a case unbanned; a banned case keeps the
                // task that LayRoad put there.
                H_Data.levelList[0].levelTaskIndexList[1] = (int)H_TaskType.COLLIDE_KILLED;
            }

            using var game = Start(() => GameData.healthBags = brought);
            bool hasStoreOpened = false;
            // Looked at on each step and kept, so a store that opens and closes again between two
            // checks still counts.
            game.Stepped += () => hasStoreOpened |= Playthrough.CurrentScreen is UIItemStoreDialog;
            var driver = new HighwayPilot(PlayerSkill.Skilled);
            DriveFor(driver, game, 1);

            // Brings the health to exactly 1, so that any value above 1 later can only come from a
            // repair.
            Vehicle.addHealth(1 - Vehicle.healthCollision);
            Run.onButtonGetSth(BonusType.HEALTH_BAG, pickedUp, null);
            Assert.Equal($"x{brought + pickedUp}", H_UIPlaying.instance.uiGetter.txtHealthBagNum.Text);
            DriveFor(driver, game, 5, until: () => hasStoreOpened || Vehicle.healthCollision > 1);

            Assert.False(hasStoreOpened);
            Assert.Equal(repairs, Vehicle.healthCollision > 1);
        });

    [Fact]
    public void A_store_opened_by_the_repair_key_is_closed_and_the_run_goes_on() => Fresh.Run(() =>
    {
        LayRoad();
        using var game = Start(() => GameData.healthBags = 0);
        var options = new CareerOptions();
        var player = new CareerPlayer(game, options, new Itinerary(options, []));
        game.Press(Key.H).UntilScreen<UIItemStoreDialog>();

        // The deadline turns a store that stays open into a failed assertion instead of an endless
        // loop.
        float end = Time.RealNow + 10;
        while (!HighwayPilot.IsDriving && Time.RealNow < end)
        {
            player.TakeTurn();
        }

        Assert.True(HighwayPilot.IsDriving);
        Assert.Equal(0, GameData.healthBags);
    });

    static void DriveFor(HighwayPilot driver, Playthrough game, float seconds, Func<bool>? until = null)
    {
        float end = Time.RealNow + seconds;
        driver.DriveUntil(game, () => Time.RealNow > end || until?.Invoke() == true);
    }
}

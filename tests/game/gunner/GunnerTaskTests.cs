/*
 * Checks mission tasks from both ends: a pilot plays whole fights to earn each weapon's kill task,
 * and a second test feeds shots and kills straight to the task system to read its texts and
 * verdicts. SetTasks must follow Start, which builds the level, and precede the prepare screen,
 * where the tasks are read.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>What the prepare and result screens say of a mission's tasks, and that each weapon's kills count for its task.</summary>
public class GunnerTaskTests
{
    [Theory]
    [InlineData(TaskType.GUN_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.HIT_HEAD_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.ROCKET_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.FLAME_KILLED, GreatWeaponType.FLAME)]
    [InlineData(TaskType.ELECTRICITY_KILLED, GreatWeaponType.ELECTRICITY)]
    [InlineData(TaskType.LASER_KILLED, GreatWeaponType.LASER)]
    [InlineData(TaskType.SHOCKWAVE_KILLED, GreatWeaponType.SHOCK_WAVE)]
    [InlineData(TaskType.HAND_GREADE_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.LAND_MINE_KILLED, GreatWeaponType.ROCKET)]
    public void Each_weapon_kills_and_counts_for_its_task(TaskType task, GreatWeaponType heavy) => Fresh.Run(() =>
    {
        using var game = Start(Wave(14));
        (GameData.currentRocketType, GameData.handGrenades, GameData.landmines) = ((int)heavy, 5, 5);
        // These two tests rely on the order of the TaskType values: item kills start at
        // HAND_GREADE_KILLED, and heavy weapon kills lie between GUN_KILLED and that point.
        bool isItem = task >= TaskType.HAND_GREADE_KILLED;
        bool isHeavy = !isItem && task > TaskType.GUN_KILLED;
        var forbidding = isItem ? TaskType.NO_USE_ITEM : TaskType.NO_USE_GREAT_WEAPON;
        SetTasks((task, 4), (TaskType.NO_USE_HEALT_BAG, 0));

        // The remainder by 4 spreads the cases over four maps.
        Pilot.Fight(game.ToFight(map: (int)task % 4)).UntilScreen<UIGameComplete>();

        Assert.Equal(3, GameData.missionStarList[Mission]);
        if (isItem || isHeavy)
        {
            // The forbidding task is not among this mission's two, yet its flag must still show
            // that the item or heavy weapon was used.
            Assert.Equal(1, TaskSystem.instance.taskConditionFlags[(int)forbidding]);
        }
    });

    [Theory]
    [InlineData(149, 250, "59/60(%)", false)]
    [InlineData(150, 250, "60/60(%)", true)]
    [InlineData(0, 0, "0/60(%)", false)]
    public void A_near_miss_at_accuracy_is_never_rounded_up_into_a_pass(int hits, int shots, string accuracy, bool isDone) =>
        Fresh.Run(() =>
        {
            // 150 hits of 250 are exactly 60 % and pass, while 149 are 59.6 % and must read 59,
            // not 60. With no shots at all the rate must come out as 0.
            using var game = Start(Wave(1));
            SetTasks((TaskType.GUN_KILLED, 20), (TaskType.HIT_RATE_GREATER, 0.6f));
            game.ToPrepare();
            var tasks = TaskSystem.instance;
            // The screen lists the tasks in the reverse of the order they were set, accuracy
            // first.
            Assert.Equal(["60%", "20"], tasks.getCurrentTaskConditons()!);

            // A second set-up in the same scene changes nothing.
            tasks.init([(int)TaskType.NO_USE_ITEM], [0]);
            tasks.onStartGame();
            for (int shot = 0; shot < shots; shot++)
            {
                Match.onShoot(isHit: shot < hits);
            }

            for (int kill = 0; kill < 25; kill++)
            {
                // Five kills more than the target of 20; the progress text must stop at 20/20.
                tasks.onZombieDie(ZombieDieType.GUN, isBonus: false);
            }

            tasks.onEndGame();

            Assert.Equal(["Accuracy", "Machine Gun killed"], tasks.getCurrentTaskShortNames()!);
            Assert.Equal([accuracy, "20/20"], tasks.getCurrentTaskProgressStrs()!);
            Assert.Equal([isDone, true], tasks.getCurrentTaskCompleteFlags()!);
        });
}

using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>What the prepare and result screens say of a mission's tasks.</summary>
public class GunnerTaskTests
{
    [Theory]
    [InlineData(149, 250, "59/60(%)", false)]
    [InlineData(150, 250, "60/60(%)", true)]
    [InlineData(0, 0, "0/60(%)", false)]
    public void A_near_miss_at_accuracy_is_never_rounded_up_into_a_pass(int hits, int shots, string accuracy, bool isDone) =>
        Fresh.Run(() =>
        {
            using var game = Start(Wave(1));
            SetTasks((TaskType.GUN_KILLED, 20), (TaskType.HIT_RATE_GREATER, 0.6f));
            game.ToPrepare();
            var tasks = TaskSystem.instance;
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
                tasks.onZombieDie(ZombieDieType.GUN, isBonus: false);
            }

            tasks.onEndGame();

            Assert.Equal(["Accuracy", "Machine Gun killed"], tasks.getCurrentTaskShortNames()!);
            Assert.Equal([accuracy, "20/20"], tasks.getCurrentTaskProgressStrs()!);
            Assert.Equal([isDone, true], tasks.getCurrentTaskCompleteFlags()!);
        });
}

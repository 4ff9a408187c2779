using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>What the gunner pilot counts for itself while it fights: its hits, and the tasks that the briefing set it.</summary>
public class PilotCountTests
{
    /// <summary>A bullet in flight ends within this long, so that every shot fired before has been judged.</summary>
    const float LongestFlight = 1.5f;

    [Fact]
    public void The_gunner_pilot_counts_a_hit_for_each_tracer_that_ends_in_its_target_and_not_by_the_game_s_own_count() =>
        Fresh.Run(() =>
        {
            using var game = Start(Wave(1));
            var zombie = PilotSightTests.StandingZombie(game.ToFight(), 14, isNight: false);
            WeaponController.instance.gunEmitter.property_damage = 1e-4f;
            var way = Battlefield.MiddleOf(zombie) - Camera.Main!.Node.Position;
            float pitch = MathF.Atan2(-way.Y, new Vector2(way.X, way.Z).Length()) * Maths.RadiansToDegrees;
            CameraController.instance.Node.Angles = new Vector3(pitch, MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees, 0);
            game.Stepped += ShotTally.Watch;
            game.Wait(1);

            // A pause holds the tracers where they are, and each flight goes on after it.
            game.Hold(Key.Space).Wait(1.5f);
            Match.pauseGame();
            game.Step(10);
            Match.resumeGame();
            game.Release(Key.Space).Hold(Key.Space).Wait(1.5f).Release(Key.Space).Wait(LongestFlight);
            Assert.InRange(Match.shootHitCount, 3, Match.totalShootCount - 1);
            Assert.Equal((Match.totalShootCount, Match.shootHitCount), (ShotTally.Shots, ShotTally.Hits));

            // Bullets sent where nothing stands all fly on into the ground or the distance.
            var turret = CameraController.instance.Node;
            turret.Turned(yaw: turret.LocalAngles.Y + 90);
            game.Hold(Key.Space).Wait(2).Release(Key.Space).Wait(LongestFlight);
            Assert.Equal((Match.totalShootCount, Match.shootHitCount), (ShotTally.Shots, ShotTally.Hits));

            float counted = Orders.HitRate;
            for (int i = 0; i < 50; i++)
            {
                Match.onShoot(isHit: true);
            }

            game.Step();
            Assert.NotEqual(counted, Match.getHitRate());
            Assert.Equal(counted, Orders.HitRate);
            Assert.True(Battlefield.IsStanding(zombie));
        });

    [Fact]
    public void The_gunner_pilot_knows_the_tasks_that_the_briefing_lists_and_learns_one_is_done_from_the_slide() => Fresh.Run(() =>
    {
        using var game = Start(Wave(2, seconds: 6));
        SetTasks((TaskType.HIT_RATE_GREATER, 0.6f), (TaskType.GUN_KILLED, 1));
        game.ToFight();

        // What the game holds but the briefing did not show is not known.
        TaskSystem.instance.currentTaskFlags[(int)TaskType.HIT_HEAD_KILLED] = true;
        TaskSystem.instance.taskConditions[(int)TaskType.HIT_RATE_GREATER] = 0.9f;
        Assert.Equal(0.6f, Orders.Accuracy, 3);
        Assert.Equal(1, Orders.Tasks.Target((int)TaskType.GUN_KILLED));
        Assert.True(Orders.WantsGunKills && !Orders.WantsHeadShots);

        Pilot.FightUntil(game, () => !Orders.WantsGunKills, 60);
        Assert.True(TaskSystem.instance.isTaskComplete(TaskType.GUN_KILLED));
        Assert.True(UIPlaying.instance.isTaskHintShown && !Match.hasOver);
        Assert.Equal(0.6f, Orders.Accuracy, 3);
    });
}

/*
 * Drives the car over a laid road and checks where it ends up, what it hits and what shakes it.
 * Most tests lay a road, run until the car cruises, place blocks or zombies at a chosen distance
 * ahead and step until something happens. The car keeps its own z while the road brings things
 * towards it, so a z is a distance ahead. Several tests hook game.Stepped or use the condition
 * given to Until as a probe, to catch peaks that a look at the end would miss.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>Steering, crashing and being shaken.</summary>
public class HighwayCarTests
{
    [Theory]
    [InlineData(true, 25)]
    [InlineData(true, 70)]
    [InlineData(false, 25)]
    [InlineData(false, 70)]
    public void Steering_answers_at_once_settles_and_keeps_to_the_road(bool byButtons, float speed) => Fresh.Run(() =>
    {
        using var game = Start(() =>
        {
            LayRoad(speed: speed);
            GameData.isHighwayButtonCtrl = byButtons;
        }).UntilCruising();

        game.Hold(Key.D).Wait(0.1f);
        // A tenth of a second must already turn the car visibly. Three seconds after the release
        // it has moved over, yet points straight ahead again to within about 0.3 degrees.
        Assert.InRange(Vehicle.carRoot.Angles.Y, 0.7f, 10);
        game.Release(Key.D).Wait(3);
        Assert.InRange(Vehicle.carRoot.Position.X, 0.2f, 3.5f);
        Assert.InRange(Vehicle.carRoot.Forward.X, -0.005f, 0.005f);

        game.Hold(Key.Left).Wait(4).Release(Key.Left);
        // Four seconds of steering would carry it further, so this range is where the road's edge
        // stops it. The edge must not hold it, hence the steer back to beyond -6.
        Assert.InRange(Vehicle.carRoot.Position.X, -7.5f, -7);
        game.Hold(Key.Right).Wait(1);
        Assert.True(Vehicle.carRoot.Position.X > -6);
    });

    /// <summary>
    /// As the block's left edge moves from right to left across the car, the contact goes from none
    /// through LEFT and MIDDLE to RIGHT. A LEFT contact pushes the car to negative x, a RIGHT one
    /// to positive.
    /// </summary>
    [Theory]
    [InlineData(1.6f, null, 0)]
    [InlineData(0.9f, CarCollsionType.LEFT, -0.5f)]
    [InlineData(-0.6f, CarCollsionType.LEFT, -1.6f)]
    [InlineData(-1f, CarCollsionType.MIDDLE, 0)]
    [InlineData(-3.2f, CarCollsionType.RIGHT, 0.5f)]
    public void Only_a_block_across_the_middle_costs_health(
        float leftEdge, CarCollsionType? contact, float leastPush) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        CarCollsionType? met = null;
        Vehicle.onBlockContact += type => met = type;
        PlaceBlock(leftEdge, z: 20);
        game.Wait(1.5f);

        Assert.Equal((contact, contact == CarCollsionType.MIDDLE), (met, Vehicle.hasDamaged()));
        // Zero demands that the car did not move at all. Otherwise the quotient checks direction
        // and size together: -0.7 / -0.5 is 1.4 and passes, while 0.7 / -0.5 is negative and
        // fails.
        Assert.True(leastPush == 0 ? Vehicle.carRoot.Position.X == 0 : Vehicle.carRoot.Position.X / leastPush >= 1);
        Assert.Equal(0, Vehicle.carRoot.Position.Z);
    });

    [Fact]
    public void A_knocked_block_flies_and_comes_back_upright_where_it_was_built() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var block = PlaceBlockInTheWay();
        game.Until(() => block.hasCollided).Wait(0.4f);
        // An up vector below 0.95 means a tilt of more than about 18 degrees.
        Assert.True(block.getZpos() > 5 && block.Node.Up.Y < 0.95f, "The block should be tumbling away.");
        game.Until(() => block.hasHide, seconds: 6);

        var creator = H_RoadBlockCreator.instance;
        // Which block the creator hands out is its own choice, so the loop goes on until this one
        // is in use again.
        while (!creator.usingList.Contains(block))
        {
            creator.create();
        }

        Near.Equal(Vector3.UnitY, block.Node.Up);
        Assert.Equal((0, Blend.Opaque), (block.Node.Position.Y, block.blockRenders[0].SharedMaterial.Blend));
        Assert.True(block.colliders[0].Enabled);
        // The free ground must border on the block: one strip starts at its right edge or ends at
        // its left edge. This would fail if the strips were worked out from a block still lying
        // askew.
        Assert.Contains(block.xRectSpareGroundList, ground => ground.X == block.getXminMax().Y || ground.Y == block.getXminMax().X);
    });

    [Fact]
    public void A_stored_block_is_used_again_before_another_variant_is_made() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        var creator = H_RoadBlockCreator.instance;
        // The type is fixed so that each create draws on the same store, typeCreators[1].
        creator.willCreateBlockType = 1;
        creator.create();
        var first = creator.usingList[^1];
        creator.recycle(first);

        creator.create();
        Assert.Same(first, creator.usingList[^1]);
        // The stored block is in use by now, so another has to be made, and the store stays empty.
        creator.create();
        Assert.NotSame(first, creator.usingList[^1]);
        Assert.Empty(creator.typeCreators[1].storedList);
    });

    /// <summary>The road brings a block that flew ahead back at the car, and through the camera it would fill the view.</summary>
    [Fact]
    public void A_knocked_block_that_the_road_brings_back_is_gone_before_it_reaches_the_car() => Fresh.Run(() =>
    {
        LayRoad();
        using var game = Start().UntilCruising();
        var block = PlaceContainer(z: 30);
        game.Until(() => block.hasCollided);
        float carFront = Vehicle.boxCollider.Bounds.Max.Z, knockedAt = block.getZpos(), farthest = knockedAt;
        var behind = new List<string>();
        // The condition runs again and again while the game steps, and doubles as a probe. It
        // notes the farthest point and each sighting of the block behind the car's front that is
        // neither hidden nor fully transparent.
        game.Until(() =>
        {
            farthest = Math.Max(farthest, block.getZpos());
            float alpha = block.blockRenders[0].SharedMaterial.Color.A;
            if (!block.hasHide && block.getZpos() < carFront && alpha > 0)
            {
                behind.Add($"at z {block.getZpos():F1} with alpha {alpha:F2}");
            }

            return block.hasHide;
        }, seconds: 6);

        // Without this the empty list could also mean that the block never flew ahead, or that the
        // car had stopped.
        Assert.True(farthest > knockedAt + 2 && !Vehicle.hasDie, "The block should fly ahead, and the car drive on.");
        Assert.Empty(behind);
    });

    [Fact]
    public void One_zombie_rocks_the_car_and_several_left_hanging_turn_it_over() => Fresh.Run(() =>
    {
        using var game = Start(() =>
        {
            LayRoad();
            GameData.money = 10000;
        });
        float steepest = 0;
        // The lift is signed by side, so its absolute value is kept. The peak is never lowered by
        // the hook, which is why the test sets it back to 0 before the last check.
        game.Stepped += () => steepest = MathF.Max(steepest, MathF.Abs(Vehicle.sideLift));
        PlaceAttacker(z: 60);
        game.Wait(20);
        Assert.InRange(steepest, 3, 30);

        for (int i = 0; i < 3; i++)
        {
            PlaceAttacker(z: 60 + 20 * i);
        }

        game.Until(() => Vehicle.hasDie, seconds: 60);
        // The car must die from being turned past 90 degrees and not from a crash, so its
        // collision health has to be untouched.
        Assert.True(steepest > 90 && !Vehicle.hasDamaged());

        // Those who turned it over are still on it when it is saved. None of them may go on shaking it.
        game.UntilScreen<UISureDialog>().Tap("OK").UntilScreen<H_UIPlaying>().Until(() => HighwayPilot.IsDriving);
        Assert.Equal((0, 0), (Vehicle.getHangedZombieCount(), Zombies.usingAttackZombieList.Count));
        steepest = 0;
        game.Wait(6);
        Assert.Equal(0, steepest);
    });

    [Fact]
    public void The_same_run_plays_alike_at_any_frame_rate()
    {
        // The run at 30 frames a second is the measure for the others. Each run gets its own
        // Fresh.Run, so nothing carries over.
        var slow = Fresh.Run(() => Play(30));
        foreach (var other in new[] { Fresh.Run(() => Play(60)), Fresh.Run(() => Play(144)) })
        {
            Assert.Equal(slow.Swerve, other.Swerve, tolerance: slow.Swerve * 0.12f);
            Assert.Equal(slow.Sprint, other.Sprint, tolerance: slow.Sprint * 0.02f);
            Assert.Equal(slow.Tilt, other.Tilt, tolerance: 1);
        }

        static (float Swerve, float Sprint, float Tilt) Play(float framesPerSecond)
        {
            using var game = Start(() => LayRoad(), framesPerSecond).UntilCruising();
            // One frame is taken off the third of a second, 33 ms at 30 frames a second and 7 ms
            // at 144, so that the key acts equally long at each rate.
            game.Hold(Key.Right).Wait(1 / 3f - game.FrameTime).Release(Key.Right).Wait(3);

            game.Press(Key.Shift);
            float start = H_Taximeter.instance.distance;
            game.Wait(4);
            float sprint = H_Taximeter.instance.distance - start;

            float tilt = 0;
            game.Stepped += () => tilt = MathF.Max(tilt, Vehicle.sideLift);
            // The power has to be set before onShake, which chooses the car's reaction by it.
            Vehicle.shakePower = 1;
            Vehicle.onShake(isZombieAtLeft: true);
            game.Until(() => Vehicle.stateMachine.currentState is H_CarStateNormal);
            return (Vehicle.carRoot.Position.X, sprint, tilt);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_top_speed_the_car_passes_through_nothing(float framesPerSecond) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(speed: 85), framesPerSecond);
        // The eight starting distances shift where the frames fall against the obstacles. A gap
        // between two frames that one distance hides can show up at another.
        for (float offset = 0; offset < 8; offset++)
        {
            game.UntilCruising();
            // Every round ends in a crash across the middle, which costs health. Without the
            // repair the car would not be in the same condition each time.
            Vehicle.addHealth(1);
            var zombie = PlaceBonusZombie(x: 0, z: 20 + offset);
            var block = PlaceBlockInTheWay(z: 40 + offset);
            game.Until(() => block.hasCollided, seconds: 1);
            Assert.True(zombie.hasDie);
        }
    });

    [Fact]
    public void An_ordinary_frame_allocates_nothing() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(bonus: 20, attackers: 200));
        // The 42 seconds before the count let pools and first-time work settle, with a sprint and
        // a press of Space among them.
        game.Hold(Key.Left).Wait(25).Press(Key.Shift).Wait(12).Press(Key.Space).Wait(5);

        // A frame may allocate when a text changes, a zombie dies or a pool grows.
        int framesWithGarbage = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // This counter belongs to the current thread and only grows, so any rise across the
            // step means that the step allocated.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            framesWithGarbage += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(framesWithGarbage, 0, 100);
    });
}

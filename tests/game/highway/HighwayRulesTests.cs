using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>The highway's arithmetic and its tables.</summary>
public class HighwayRulesTests
{
    [Theory]
    [InlineData(999, "999M")]
    [InlineData(1000, "1.00KM")]
    [InlineData(1059, "1.05KM")]
    [InlineData(10_500, "10.50KM")]
    public void Distances_are_cut_off_and_never_rounded_up(int metres, string text) =>
        Assert.Equal(text, H_UIPlaying.distance2Str(metres));

    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3, 2, 3, 2, 3 })]
    [InlineData(3, new[] { 0, 1, 2, 1, 2, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void Past_the_last_endless_table_the_last_two_take_turns(int tables, int[] expected) =>
        Assert.Equal(expected, expected.Select((_, stage) => H_SectionController.getStageTableIndex(stage, tables)));

    [Fact]
    public void The_smoother_averages_what_fits_in_its_window_and_its_ring()
    {
        var queue = new FloatQueue(length: 4, smoothTime: 1);
        (float Value, float Seconds, float Average)[] samples =
            [(3, 0.1f, 3), (6, 0.1f, 4.5f), (9, 0.1f, 6), (12, 0.1f, 9), (0, 0.85f, 6), (5, 2, 5)];
        foreach (var (value, seconds, average) in samples)
        {
            queue.update(value, seconds);
            Assert.Equal(average, queue.smoothValue);
        }
    }

    [Fact]
    public void A_crash_restarts_the_safe_drive_but_the_result_shows_the_best_stretch() => Fresh.Run(() =>
    {
        using var game = Prepare(() => LayRoad(task: H_TaskType.DISTANCE_NO_COLLISION));
        var tasks = H_TaskSystem.instance;
        tasks.taskConditions[(int)H_TaskType.DISTANCE_NO_COLLISION] = 2000;

        tasks.onDistanceUpdate(1999.6f);
        tasks.onCarCollide();
        tasks.onDistanceUpdate(1500);
        Assert.Equal(["1999/2000", ""], tasks.getCurrentTaskProgressStrs()!);

        tasks.onDistanceUpdate(600);
        tasks.onCarCollide();
        tasks.onUseHealthBag();
        tasks.onEndGame();
        Assert.Equal(["2000/2000", ""], tasks.getCurrentTaskProgressStrs()!);
        Assert.Equal([true, false], tasks.getCurrentTaskCompleteFlags()!);
    });

    [Fact]
    public void Every_block_leaves_a_way_through_and_loot_is_led_into_it() => Fresh.Run(() =>
    {
        using var game = Prepare(() => LayRoad());
        var creator = H_RoadBlockCreator.instance;
        foreach (var (kind, pool) in creator.typeCreators.Index())
        {
            foreach (var variant in pool.prefabList)
            {
                creator.reset();
                creator.willCreateBlockType = kind;
                creator.create();
                var block = creator.usingList[0];
                var pieces = (block as H_RoadBlockGroup)?.childRoadBlocks ?? [block];

                Assert.All(block.xRectSpareGroundList, ground => Assert.True(ground.Y - ground.X > 4));
                for (int i = 0; i < 20; i++)
                {
                    float x = H_CreatePosHelper.getRandomXPos(block.getZpos() + (i % 2 == 0 ? 0 : -3));
                    Assert.DoesNotContain(pieces, piece => piece.getXminMax().X + 0.5f < x && x < piece.getXminMax().Y - 0.5f);
                }

                // Kept out of its pool, so that the next one is another variant.
                creator.usingList.Clear();
                block.Node.SetActiveWithChildren(false);
            }

            Assert.Equal(pool.prefabList.Length, pool.Node.Children.Count);
        }
    });

    [Fact]
    public void The_tables_fit_the_campaign() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        H_Data.initLevel();
        H_Data.initZombie();
        DataParser.parseEndless_Highway();
        var levels = H_Data.levelList;

        Assert.Equal(GameController.chapterMissionData.Count(scene => scene >= GameController.G_SCENE_AMOUNTS), levels.Length);
        Assert.Equal(levels.Length, levels.DistinctBy(level => level.ToString()).Count());
        Assert.Equal(
            Enumerable.Range(0, H_TaskSystem.TASK_AMOUNTS),
            levels.SelectMany(level => level.levelTaskIndexList).Distinct().Order());
        Assert.All(levels, level =>
        {
            Assert.Equal((2, 2), (level.levelTaskIndexList.Distinct().Count(), level.levelTaskConditionList.Length));
            Assert.InRange(level.sectionList.Sum(section => section.length / section.carSpeed), 60, 240);
        });

        // Three attackers and the bonus zombie; stages leave ever less time from one block to the next.
        Assert.Equal(4, H_Data.zombieGroupDataList.Length);
        float[] breathers =
            [.. H_Data.endless_DataList.Select(stage => stage.Average(s => s.roadBlockSpaceRangeEnd.X / s.carSpeed))];
        Assert.Equal(breathers.OrderDescending(), breathers);
    });
}

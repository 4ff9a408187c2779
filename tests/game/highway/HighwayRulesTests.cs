/*
 * Checks the highway's rules mostly without driving. The first three tests call plain functions or
 * a lone queue. The others run inside Fresh.Run, because they read and change the static tables
 * and singletons that a loaded game shares. Those about tasks and blocks stop at the prepare
 * screen and call the game's objects by hand, while the one about spacing lets the car roll and
 * watches the creator after every step. A road has to be laid in the profile callback, which runs
 * before the scene loads.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>The highway's arithmetic and its tables.</summary>
public class HighwayRulesTests
{
    /// <summary>
    /// 1059 metres are 1.059 km, which rounding would show as 1.06; the text must stay at 1.05, so
    /// that it shows no distance not yet driven. Below 1000 the whole metres are shown.
    /// </summary>
    [Theory]
    [InlineData(999, "999M")]
    [InlineData(1000, "1.00KM")]
    [InlineData(1059, "1.05KM")]
    [InlineData(10_500, "10.50KM")]
    public void Distances_are_cut_off_and_never_rounded_up(int metres, string text) =>
        Assert.Equal(text, H_UIPlaying.distance2Str(metres));

    /// <summary>
    /// With four tables, stages 0 to 3 use their own table and later ones alternate between 2 and
    /// 3. With a single table there is no last but one, so the index has to stay at 0 and not fall
    /// to -1.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3, 2, 3, 2, 3 })]
    [InlineData(3, new[] { 0, 1, 2, 1, 2, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void Past_the_last_endless_table_the_last_two_take_turns(int tables, int[] expected) =>
        Assert.Equal(expected, expected.Select((_, stage) => H_SectionController.getStageTableIndex(stage, tables)));

    [Fact]
    public void The_smoother_averages_what_fits_in_its_window_and_its_ring()
    {
        // A ring of length 4 averages three samples at most: after 12 comes (6 + 9 + 12) / 3 = 9,
        // not 7.5. The 0 lasts 0.85 s, which leaves room in the one-second window for just the 12,
        // giving 6. The 5 outlasts the window by itself and still counts, so the average is 5.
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

        // Updates add up, and a crash sets the running sum back to zero. The best stretch stays at
        // 1999.6 while the new one has reached 1500, and it is cut to 1999, so that the text
        // doesn't claim a goal not yet met.
        tasks.onDistanceUpdate(1999.6f);
        tasks.onCarCollide();
        tasks.onDistanceUpdate(1500);
        Assert.Equal(["1999/2000", ""], tasks.getCurrentTaskProgressStrs()!);

        // 1500 + 600 = 2100 passes the goal, so the crash that follows can't undo it, and the text
        // stops at 2000. The health bag fails the second task, which has no progress text of its
        // own.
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
                // A group is checked child by child, since the way through may lie between two of
                // its pieces.
                var pieces = (block as H_RoadBlockGroup)?.childRoadBlocks ?? [block];

                Assert.All(block.xRectSpareGroundList, ground => Assert.True(ground.Y - ground.X > 4));
                for (int i = 0; i < 20; i++)
                {
                    // Loot positions are random, hence the twenty tries, half of them level with
                    // the block and half three metres nearer to the car. A position may overlap a
                    // piece's edge by up to half a metre.
                    float x = H_CreatePosHelper.getRandomXPos(block.getZpos() + (i % 2 == 0 ? 0 : -3));
                    Assert.DoesNotContain(pieces, piece => piece.getXminMax().X + 0.5f < x && x < piece.getXminMax().Y - 0.5f);
                }

                // Kept out of its pool, so that the next one is another variant.
                creator.usingList.Clear();
                block.Node.SetActiveWithChildren(false);
            }

            // As many nodes as prefabs means that each round made a new variant and did not get an
            // earlier one back from the pool.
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
        // The sorted, distinct task indices must equal 0 to TASK_AMOUNTS - 1, so a task that no
        // level uses fails here, as does an index out of range.
        Assert.Equal(
            Enumerable.Range(0, H_TaskSystem.TASK_AMOUNTS),
            levels.SelectMany(level => level.levelTaskIndexList).Distinct().Order());
        Assert.All(levels, level =>
        {
            Assert.Equal((2, 2), (level.levelTaskIndexList.Distinct().Count(), level.levelTaskConditionList.Length));
            // Length divided by speed gives the seconds a section takes at full speed; 3000 metres
            // at 30 would add 100 to the level's sum.
            Assert.InRange(level.sectionList.Sum(section => section.length / section.carSpeed), 60, 240);
        });

        // Three attackers and the bonus zombie; stages leave ever less time from one block to the next.
        Assert.Equal(4, H_Data.zombieGroupDataList.Length);
        // The tightest spacing at a section's end, divided by its speed, is the shortest time
        // between two blocks there; a stage counts with the average over its sections. Stages with
        // equal averages pass too.
        float[] breathers =
            [.. H_Data.endless_DataList.Select(stage => stage.Average(s => s.roadBlockSpaceRangeEnd.X / s.carSpeed))];
        Assert.Equal(breathers.OrderDescending(), breathers);
    });

    // (the spacing of blocks at the start of the section and at its end, and the length of its opening stretch)
    [Theory]
    [InlineData(60, 20, 0)]
    [InlineData(20, 60, 0)]
    [InlineData(30, 30, 300)]
    public void Blocks_stand_as_far_apart_as_the_point_of_the_section_says(float start, float end, float safety) => Fresh.Run(() =>
    {
        const float length = 1500, spread = 2, nothing = 1e6f;
        using var game = Start(() =>
        {
            // A short first section with blocks close together leads into the one measured, since the run's first
            // section has no opening stretch.
            LayRoad();
            H_SectionData Section(float metres, float opening, Vector2 first, Vector2 last) =>
                new(metres, opening, new(nothing), [0.4f, 0.3f, 0.3f], first, last, [1, 0, 0], new(nothing), carSpeed: 40);
            H_Data.levelList[0].sectionList =
            [
                Section(100, 0, new(10), new(10)),
                Section(length, safety, new(start - spread, start + spread), new(end - spread, end + spread)),
            ];
        });
        var (creator, sections, meter) = (H_RoadBlockCreator.instance, H_SectionController.instance, H_Taximeter.instance);

        // A block is new where it first stands far ahead; how far into its section the road was then sets the spacing
        // to the next.
        var far = new HashSet<H_RoadBlock>();
        var placed = new List<(float Distance, int Section, float IntoSection)>();
        game.Stepped += () =>
        {
            (Vehicle.healthCollision, Vehicle.originHealthCollsion) = (1000, 1000);
            var ahead = creator.usingList.Where(block => block.Node.Position.Z > 190).ToHashSet();
            if (ahead.Except(far).Any())
            {
                placed.Add((meter.distance, sections.currentSectionIndex, sections.distanceFlag));
            }

            far = ahead;
        };
        // Stops 100 metres short of the section's end, before the road runs out.
        game.Until(() => sections.currentSectionIndex == 1 && sections.distanceFlag > length - 100, seconds: 200);

        // Each block is paired with the next one. The spacing is fixed by where the earlier block
        // was placed, so pairs that begin in the lead-in section are left out.
        var measured = placed.Zip(placed.Skip(1)).Where(pair => pair.First.Section == 1).ToArray();
        // Without a minimum, the loop below could pass by checking next to nothing.
        Assert.True(measured.Length > 15, $"{measured.Length} blocks");
        foreach (var (before, after) in measured)
        {
            float progress = before.IntoSection / length;
            // The spacing runs evenly from start to end, plus what is left of the opening stretch.
            // From 60 to 20, a block placed at 750 of 1500 is followed after 40 metres; with 30,
            // 30 and 300, one placed at 100 is followed after 30 + 200 = 230.
            float spacing = start + (end - start) * progress + Math.Clamp(safety - before.IntoSection, 0, safety);
            // Distances are read once per step, and a step of 1/60 s at speed 40 covers about 0.67
            // metres, hence the extra metre on both sides.
            Assert.InRange(after.Distance - before.Distance, spacing - spread - 1, spacing + spread + 1);
        }
    });
}

/*
 * Writes small table files, lets the game parse them, and checks the properties, levels and waves
 * that come out. Other tests run without a file and check that the built-in tables fit the
 * campaign and the prices. WithTable starts an empty game, turns on reading from files and writes
 * one table, and a test that needs a second one writes it to DataParser.getPath before reading.
 * The parsed tables sit in static members, so each test body runs inside Fresh.Run.
 */
namespace Vavire.Tests;

public class TableTests
{
    /// <summary>
    /// One highway section with its fields parted by #. The tests check the (5,6), read as
    /// attackZombieSpaceRange, and the final 30, read as carSpeed.
    /// </summary>
    const string Section = "800#100#(30,40)#{0.5f, 0.5f}#(100,110)#(70,80)#{1}#(5,6)#30";

    [Fact]
    public void Each_upgrade_column_buys_its_own_attribute_of_a_vehicle() => Fresh.Run(() =>
    {
        // The two rows are upgrade levels 0 and 1 of one car, and the blank line between them does
        // not count as a level.
        using var game = WithTable("Viriva_Car", "car one\r\n100#1#2#3.5f#10#2\r\n\r\n200#9#4#6#20#9\r\n");
        // German has a decimal comma, so the 3.5f in the table must be read without regard to the
        // culture.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");

        // Level 1 in the first column takes both health values from the second row, 200 and 4,
        // while weight and range stay at 3.5 and 10 from the first.
        Assert.Equal((200, 4, 3.5f, 10), Composed(1, 0, 0));
        Assert.Equal((100, 2, 6, 10), Composed(0, 1, 0));
        Assert.Equal((100, 2, 3.5f, 20), Composed(0, 0, 1));
        // The table has levels 0 and 1, so asking for level 2 gives null.
        Assert.Null(PropertyData.getCarProperty(0, 2));

        static (float, int, float, float) Composed(params int[] levels)
        {
            CarProperty car = PropertyData.getAllCarProperty(0, levels);
            return (car.health, car.H_health, car.H_weight, car.warnigRange);
        }
    });

    [Theory]
    [InlineData("car\n1#1#1#1#1#1\n\n1#1#x#1#1#1", 4)]
    [InlineData("car\n1#1#1", 2)]
    [InlineData("car\n1#99999999999#1#1#1#1", 2)]
    [InlineData("1#1#1#1#1#1\ncar", 1)]
    [InlineData("car\n1#1#1#1#1#1\n1#1#1#1#1#1\ncar\n1#1#1#1#1#1\ncar\n", 4)]
    public void A_malformed_table_is_reported_with_its_line_and_the_built_in_one_serves(string text, int line) => Fresh.Run(() =>
    {
        using var game = WithTable("Viriva_Car", text);

        // The rows in the text hold mostly ones, so 330 can only come from the built-in table.
        Assert.Equal(330, PropertyData.getAllCarProperty(2, [3, 0, 0]).health);
        Assert.Contains(game.LogLines, logged => logged.Contains($"Viriva_Car is malformed at line {line}:"));
    });

    // Each case is written with plain line ends and read once so and once with Windows line ends: both must give the same table.
    public static TheoryData<string, string, int, string> LineRules => [.. new (string name, string text, int faultyLine)[]
    {
        ("Viriva_Car", "car\n1#1#1#1#1#1\n7\n", 0),
        ("Viriva_Level", "level{1}#{1}#1#{1}\nwave 0\n0#L1#{1}#1#1\n-\n", 0),
        ("VirivaH_Zombie", "zombie\n1#1#1#1#{1}#(1,1)\n7\n", 3),
        ("Viriva_Gun", "gun\n1#1#1#1#1#1#1#1\n-\n", 3),
        ("Viriva_Car", "car\n1#1#1#1#1#1\n   \n", 3),
        ("Viriva_Car", "car\n1#1#1#1#1#1\n 7\n", 3),
        ("Viriva_Car", "car\n1#1#1#1#1#1\n  \n1#1#1#1#1#1\n", 0),
        ("Viriva_Gun", "gun\n1#1#1#1#1#1#1#1\n  \n", 0),
        ("Viriva_Car", "car\n1#1#1#1#1#1\n\t\t\n", 0),
        ("Viriva_Gun", "gun\n1#1#1#1#1#1#1#1\n\t\n \t\n", 0),
        ("Viriva_Gun", "gun\n1#1#1#1#1#1#1#1\n\t\t\t\n", 3),
        ("Viriva_Zombie", "zombieGroup\n1#1#1#1#1#{1}#(1,1)\n  \n7\n", 0),
    }.SelectMany(line => new[] { "\n", "\r\n" }.Select(end => (line.name, line.text.Replace("\n", end), line.faultyLine, end == "\n" ? "LF" : "CRLF")))];

    /// <summary>
    /// A faultyLine of 0 means that the text must be read without complaint. In the car and gun
    /// tables a line of one or two blanks is passed over and one of three is a fault. A single
    /// other character passes in Viriva_Car, Viriva_Level and Viriva_Zombie, but not in Viriva_Gun
    /// or VirivaH_Zombie.
    /// </summary>
    [Theory]
    [MemberData(nameof(LineRules))]
    public void Blank_and_short_lines_are_passed_over_alike_whatever_the_line_ends(string name, string text, int faultyLine, string lineEnds) =>
        Fresh.Run(() =>
        {
            using var game = WithTable(name, text);
            // All the tables are read in each case, so whichever one the case names gets parsed.
            ZombieData.init();
            PropertyData.initCar();
            PropertyData.initGun();
            PropertyData.initZombie();
            H_Data.initZombie();

            // The comparison with 0 is made first, so this asks that the message for that line is
            // there exactly when a fault is expected. The next check rules out a report for any
            // other line.
            Assert.True(faultyLine > 0 == game.LogLines.Any(logged => logged.Contains($"{name} is malformed at line {faultyLine}:")), lineEnds);
            Assert.DoesNotContain(game.LogLines, logged => logged.Contains("is malformed") && !logged.Contains($"line {faultyLine}:"));
        });

    [Fact]
    public void Rows_above_the_first_zombie_group_open_its_first_sub_type() => Fresh.Run(() =>
    {
        using var game = WithTable("Viriva_Zombie", """
            5#7#1#2#0.5#{0.5}#(2,5)
            zombieGroup L1
            10#1#1#2#0.5#{0.5}#(2,5)
            zombie woman
            80#3#1#2#0.5#{0.5}#(2,5)
            """);

        GameController.setCareerLevel(0);
        // The second field is the health. The row above the heading becomes the first row of
        // sub-type 0, with 7, and the woman is sub-type 1, with 3.
        Assert.Equal((7, 3), (PropertyData.getZombieProperty(0, 0).health, PropertyData.getZombieProperty(0, 1).health));
        // The first field is the mission at which a row stops applying, so mission 5 is past the
        // row of 5 and takes the row of 10, with health 1.
        GameController.setCareerLevel(5);
        Assert.Equal(1, PropertyData.getZombieProperty(0, 0).health);
    });

    /// <summary>
    /// Tasks are numbered from 1 in the text and from 0 in the data. So 0 is too low, 99 is past
    /// the last task, and the third case has two conditions for one task.
    /// </summary>
    [Theory]
    [InlineData("{0}#{1}")]
    [InlineData("{99}#{1}")]
    [InlineData("{1}#{1,2}")]
    public void A_mission_whose_tasks_could_not_be_set_up_is_malformed(string tasks) => Fresh.Run(() =>
    {
        using var game = WithTable("VirivaH_Level", $"level{tasks}\n{Section}");

        // These are the tasks of the built-in first level, which takes over when the file is
        // refused.
        Assert.Equal([0, 3], H_Data.getLevelData(0).levelTaskIndexList);
        Assert.Contains(game.LogLines, logged => logged.Contains("VirivaH_Level is malformed at line 1:"));
    });

    [Fact]
    public void Gunner_levels_and_endless_stages_are_read() => Fresh.Run(() =>
    {
        using var game = WithTable("Viriva_Level", """
            level{1,12}#{5,0.5}#2#{1,2,3}#the last wave is hard
            wave 0
            0#L1#{0.9f,0.1f}#10#4
            wave 7.5
            1#L2#{1}#2#0
            3#L3#{1}#1#0
            """);
        File.WriteAllText(DataParser.getPath("VirivaEndless_Gunner"),
            "preset\nwave\n0#L1#{1}#5#1\npreset\nwave\n0#L1#{1}#6#1\nwave\n0#L2#{1}#7#1");

        // The text has a single level, and a number past the end still gives it. Its tasks 1 and
        // 12 become 0 and 11.
        ZombieLevelData level = ZombieData.getLevelData(99);
        Assert.Equal([0, 11], level.levelTaskIndexList);
        Assert.Equal([0, 7.5f], level.waveStartTimeList);
        Assert.Equal([0.9f, 0.1f], level.waveDataList[0].subZombieProbabilityList[0]);
        // L2 and L3 become types 1 and 2, counted from 0 like the tasks.
        Assert.Equal([1, 2], level.waveDataList[1].zombieTypeList);

        DataParser.parseEndless_Gunner();
        // The second preset has two waves, with amounts 6 and 7, and the list holds its first one.
        Assert.Equal([5, 6], ZombieData.endless_presetWaveList.Cast<ZombieWaveData>().Select(wave => wave.amountsList[0]));
    });

    [Fact]
    public void Zombies_and_items_take_the_row_of_their_mission_or_stage() => Fresh.Run(() =>
    {
        using var game = WithTable("Viriva_Zombie", """
            zombieGroup L1
            zombie man
            10#1#1#2#0.5#{0.5}#(2,5)
            20#2#1#2#0.5#{0.5}#x(2,5) (3)
            zombie woman
            80#3#1#2#0.5#{0.5}#(2,5)
            zombieGroup L2
            80#4#1#2#0.5#{0.5}#(2,5)
            """);
        // The line above the first heading is passed over, and a dash means that the row has no
        // such list.
        File.WriteAllText(DataParser.getPath("Viriva_Others"), """
            a remark
            landmine
            10#1#0#0#0#0#-#-
            30#2#0#0#0#0#{1}#{(1,2)}
            handGrenade
            """);

        // Mission 9 is below the 10 of the first row, mission 10 moves on to the second row, and
        // mission 79, past both limits, keeps the last one.
        Assert.Equal([(1, 1f), (2, 2f), (2, 2f)], new[] { 9, 10, 79 }.Select(mission =>
        {
            GameController.setCareerLevel(mission);
            return (PropertyData.getZombieProperty(0, 0).health, OthersPropertyData.getCareerLandmineProperty()!.damage);
        }));
        // Group L2 has one row and no sub-type heading, so asking it for sub-type 2 still gives
        // that row, with health 4.
        Assert.Equal((3, 4), (PropertyData.getZombieProperty(0, 1).health, PropertyData.getZombieProperty(1, 2).health));
        // The x before the bracket is ignored, and (3), with a single number, is read as 2 to 3.
        Assert.Equal([new(2, 5), new(2, 3)], PropertyData.getZombieProperty(0, 0, 7).bonusCountRangeList);
        // An index below 0 gives the first row, whose weight list is a dash and so null.
        Assert.Null(OthersPropertyData.getLandminePropertyByIndex(-1)!.bonusWeightList);
        // A heading without rows gives null, and so does an item with no heading at all, like the
        // oil box below.
        Assert.Null(OthersPropertyData.getCareerHandGrenadeProperty());
        Assert.Null(OthersPropertyData.getOilBoxPropertyByIndex(0));
    });

    [Fact]
    public void Highway_tables_are_read_and_a_missing_one_leaves_the_built_in_rows() => Fresh.Run(() =>
    {
        using var game = WithTable("VirivaH_Level", $"level{{1,4}}#{{200,30}}\r\n{Section}\r\n{Section}\r\n");
        File.WriteAllText(DataParser.getPath("VirivaEndless_Highway"), $"stage\n{Section}\n{Section}\nstage\n{Section}");

        H_LevelData level = H_Data.getLevelData(7);
        Assert.Equal([0, 3], level.levelTaskIndexList);
        Assert.Equal([(new Vector2(5, 6), 30f), (new Vector2(5, 6), 30f)],
            level.sectionList.Select(section => (section.attackZombieSpaceRange, section.carSpeed)));

        DataParser.parseEndless_Highway();
        // There are two stages, and stage 5 takes the last of them, which has one section.
        Assert.Single(H_Data.getEndlessSections(5));
        // No zombie table was written for the highway, so this health is from the built-in rows.
        Assert.Equal(16, H_Data.getZombieProperty(5).health);
    });

    [Fact]
    public void The_gunner_tables_fit_the_campaign() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        ZombieData.init();
        PropertyData.initZombie();
        DataParser.parseEndless_Gunner();
        var levels = ZombieData.levelData;
        var groups = PropertyData.zombiePropretyGroupList;

        Assert.Equal(41, levels.Length);
        // Each gunner mission needs a level of its own, so adding such a mission means adding a
        // level too.
        Assert.Equal(Enumerable.Range(0, GameController.MISSION_AMOUNTS).Count(GameController.isMissionGunner), levels.Length);
        // Describe joins the tasks, preset counts and amounts of a level, so a level copied
        // without changes is found here.
        Assert.Equal(levels.Length, levels.DistinctBy(Describe).Count());
        Assert.Equal(Enumerable.Range(0, TaskSystem.TASK_AMOUNTS), levels.SelectMany(level => level.levelTaskIndexList).Distinct().Order());
        Assert.All(levels, level =>
            Assert.Equal((2, 2), (level.levelTaskIndexList.Distinct().Count(), level.levelTaskConditionList.Length)));

        // A wave may only ask for the sub-types that its zombie group has, and its chances must add up.
        Assert.Equal([3, 3, 1], groups.Select(group => group.Length));
        var waves = levels.SelectMany(level => level.waveDataList).Concat(ZombieData.endless_presetWaveList.Cast<ZombieWaveData>());
        Assert.All(waves.SelectMany(wave => wave.zombieTypeList.Zip(wave.subZombieProbabilityList)), entry =>
        {
            Assert.InRange(entry.First, 0, groups.Length - 1);
            // A wave may give fewer chances than its group has sub-types, but at least one. The
            // third group has one sub-type, so its waves give exactly one chance.
            Assert.InRange(entry.Second.Length, 1, groups[entry.First].Length);
            Assert.Equal(1, entry.Second.Sum(), 0.01f);
        });

        static string Describe(ZombieLevelData level) => string.Join("|", level.levelTaskIndexList.Concat(level.presetCountList)
            .Select(number => $"{number}").Concat(level.waveDataList.SelectMany(wave => wave.amountsList.Select(n => $"{n}"))));
    });

    // Interval and spread are the two attributes of which less is better.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_weapon_has_four_priced_attributes_and_each_paid_upgrade_improves_one(bool isHeavy) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        int[,,] prices = isHeavy ? GameController.rocketUpgradePriceList : GameController.gunUpgradePriceList;
        int[] lessIsBetter = [5, 6];

        for (int model = 0; model < GameController.MODEL_AMOUNTS; model++)
        {
            // Raises one column and leaves the other seven at level 0. The values are returned in
            // the column order of the price tables, which the checks below depend on, so the two
            // orders must change together.
            float[] Attributes(int column, int level)
            {
                int[] levels = new int[8];
                levels[column] = level;
                var weapon = isHeavy ? PropertyData.getAllRocketProperty(model, levels) : PropertyData.getAllGunProperty(model, levels);
                return [weapon.amounts, weapon.magazineSize, weapon.damage, weapon.damgeRadius, weapon.attackRange, weapon.rate,
                    weapon.accuracy, weapon.controlTime];
            }

            int[] priced = [.. Enumerable.Range(0, 8).Where(column => prices[model, 0, column] > 0)];
            // A column is in use if its value at level 0 is above 0.01. The priced columns must be
            // the same ones, so no upgrade is sold without an effect and none that matters lacks a
            // price.
            int[] inUse = [.. Enumerable.Range(0, 8).Where(column => Attributes(column, 0)[column] > 0.01f)];
            // The model is in both tuples so that a failure names the weapon.
            Assert.Equal((model, 4), (model, priced.Length));
            Assert.Equal(priced, inUse);
            foreach (int column in priced)
            {
                // Each level is compared with the one below it, so a single flat or backward step
                // fails even if the last level is better than the first.
                for (int level = 1; level < GameController.PROPERTY_LEVEL_AMOUNTS; level++)
                {
                    float gain = Attributes(column, level)[column] - Attributes(column, level - 1)[column];
                    Assert.True(lessIsBetter.Contains(column) ? gain < 0 : gain > 0, $"model {model}, attribute {column}, level {level}");
                }
            }
        }
    });

    /// <summary>
    /// The file must be written before the test first asks for the data. The caller owns the game
    /// and has to dispose of it.
    /// </summary>
    static Playthrough WithTable(string name, string text)
    {
        var game = Playthrough.Empty();
        GameController.isParseFromFileStream = true;
        File.WriteAllText(DataParser.getPath(name), text);
        return game;
    }
}

/*
 * Runs the game's static profile through start, play and close on a scratch folder, then checks
 * the values and the text files left there. Visit makes one such run inside Fresh.Run, so a second
 * Visit on the same folder acts as a restart that knows the first through its files. Tests may
 * write a file by hand before a visit and read it back after one. SaveAndLosePower makes a similar
 * run, but one write step fails and the game is killed instead of closed. The goods and progress
 * are in the profile file, the coins in the preferences file, and several tests check that the two
 * agree.
 */
using System.Globalization;
using System.Reflection;
using Vavire.Game.Zivozeruz;

namespace Vavire.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// The tests add .bak and .damaged to this name to find the copies that the game keeps beside
    /// the file.
    /// </summary>
    const string ProfileFile = "PlayerPrefs1.txt";

    /// <summary>
    /// The test framework makes a new instance for each case, so cases do not see each other's
    /// files.
    /// </summary>
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_handwritten_profile_loads_and_survives_a_save_and_a_restart_in_any_locale()
    {
        // An entry is key, value and type, parted by colons. These numbers are chosen to come back
        // changed or at an exact index: the 69 turns into 70 through the final mission flag, and
        // the 2 for music reads as false.
        string numbers = Entries("current_mission : 12", "unlocked_mission : 69", "has_unlock_final_mission : 1", "landmins : 7",
            "gun_level_2_5 : 4", "mission_star_11 : 3", "is_music_on : 2");
        // A backslash escapes a colon or semicolon inside a key or value, so this entry is the key
        // note:a with the value b;c. The last piece is an ordinary string, because its line end
        // must be a real one and not a backslash and a letter.
        Write(numbers + @" ; note\:a : b\;c : System.String ; f : -1.5 : System.Single ; health_bags : 4 : System.Int64 ; " +
            "later : 7 : System.Decimal\r\n");

        // The file's numbers must not follow the culture. German, used in the second visit, writes
        // a decimal comma, so a parse by culture would not give -1.5 for f.
        Visit(() =>
        {
            GameData.money = 123456;
            GameData.boughtCarList[3] = true;
        }, culture: "fa-IR");

        Visit(() =>
        {
            Assert.Equal((12, 70, 7, 123456), (GameData.currentMission, GameData.unlockedMission, GameData.landmines, GameData.money));
            // The health bags come back as 1, the count of a new profile, and not 4, because their
            // entry is typed Int64.
            Assert.Equal((4, 3, 1), (GameData.gunLevelList[2, 5], GameData.missionStarList[11], GameData.healthBags));
            Assert.Equal([true, false, false, true, false], GameData.boughtCarList);
            Assert.False(GameData.isMusicOn);
            Assert.Equal("b;c", PlayerPrefs.GetString("note:a"));
            Assert.Equal(-1.5f, PlayerPrefs.GetFloat("f"));

            // A key whose type this copy cannot read has no value, and keeps the entry for the copy that wrote it.
            Assert.Equal((true, null, 3),
                (PlayerPrefs.HasKey("later"), PlayerPrefs.GetString("later"), PlayerPrefs.GetInt("later", 3)));
        }, culture: "de-DE");
        Assert.Contains("later : 7 : System.Decimal", File.ReadAllText(folder.File(ProfileFile)));
        // The play did not touch the health bags, so the save put the count in memory, 1, in place
        // of the Int64 entry.
        Assert.Contains("health_bags : 1 : System.Int32", File.ReadAllText(folder.File(ProfileFile)));
        // This element was neither in the handwritten text nor set in play, so finding it shows
        // that untouched elements are stored too.
        Assert.Contains("rocket_level_5_7 : 0 : System.Int32", File.ReadAllText(folder.File(ProfileFile)));
        // The space added in front lets the search also find the key at the very start of the
        // text. Coins must not appear here, as they belong to the preferences file.
        Assert.DoesNotContain(" money : ", " " + File.ReadAllText(folder.File(ProfileFile)));
        Assert.False(File.Exists(folder.File(ProfileFile + ".damaged")));
    }

    /// <summary>
    /// Each text is spoiled in its own way: empty, binary, no final line end, a missing type, a
    /// repeated key, a number too big for an Int32, a string or a float as mission number, or an
    /// entry that is too long. Where landmins is present it is 9 or 8, so reading 3 shows that no
    /// part of the damaged file was mixed in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001\uFFFD binary\n")]
    [InlineData("landmins : 9 : System.Int32")]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 4")]
    [InlineData("landmins : 9 : System.Int32 ; landmins : 8 : System.Int32\n")]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 99999999999 : System.Int32\n")]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : five : System.String\n")]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 4 : System.Single\n")]
    [InlineData("landmins : 9 : System.Int32 ; note : {long} : System.String\n")]
    public void A_damaged_file_gives_way_whole_to_the_save_before(string damaged)
    {
        Visit(() =>
        {
            (GameData.currentMission, GameData.landmines) = (5, 3);
            // Closing saves once more, so after this extra save the one before the last holds 5
            // and 3 as well. That is the one the game must fall back on.
            GameData.saveAllData();
        });
        // Attribute arguments must be constants, so the long value is built here. The value alone
        // has LongestEntry characters, which puts the whole entry, with its key and type, over
        // that length.
        damaged = damaged.Replace("{long}", new string('x', ValueFile.LongestEntry), StringComparison.Ordinal);
        Write(damaged);

        string[] log = Visit(() => Assert.Equal((5, 3), (GameData.currentMission, GameData.landmines)));

        Assert.Contains(log, line => line.Contains("The last save could not be read, and the one before it was restored."));
        Assert.Equal(damaged, File.ReadAllText(folder.File(ProfileFile + ".damaged")));
        // The colon after the 5 makes the search match the whole number, so that 50 would not
        // pass.
        Assert.Contains("current_mission : 5 :", File.ReadAllText(folder.File(ProfileFile + ".bak")));
        // Closing the visit above wrote a readable file again, so the next start finds the same
        // values and has nothing to report.
        Assert.DoesNotContain(Visit(() => Assert.Equal(3, GameData.landmines)), line => line.Contains("could not be read"));
    }

    [Fact]
    public void A_profile_that_cannot_be_opened_is_set_aside_and_not_written_over()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A locked file cannot be replaced there in the first place.");
        Visit(() => GameData.unlockedMission = 30);

        // While this handle is held, the game's own attempt to open the file fails. Outside
        // Windows the file can still be moved, which is how it gets set aside.
        using (File.Open(folder.File(ProfileFile), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Just one save was made before this, so the game starts from 0 here. Closing then
            // saves that 0, which must not cost the player the 30.
            Visit(() => Assert.Equal(0, GameData.unlockedMission));
        }

        Assert.Contains("unlocked_mission : 30 :", File.ReadAllText(folder.File(ProfileFile + ".damaged")));
    }

    [Fact]
    public void Values_are_kept_in_range()
    {
        // Each value goes to its nearest limit: 500 becomes 79 as the current mission but 80 as
        // the unlocked one, car type 5 becomes 4, car level 6 becomes 5, 9 stars become 3, and the
        // negative ones become 0.
        Write(Entries("current_mission : 500", "unlocked_mission : 500", "current_car_type : 5", "current_gun_type : -1",
            "car_level_0_1 : 6", "mission_star_0 : 9", "health_bags : -4") + "\n");
        // The preferences file has one name, type and value to a line and closes with an end line.
        File.WriteAllText(folder.File(Preferences.FileName), "money int -7\nend\n");

        string[] log = Visit(() =>
        {
            Assert.Equal((79, 80), (GameData.currentMission, GameData.unlockedMission));
            Assert.Equal((4, 0), (GameData.currentCarType, GameData.currentGunType));
            Assert.Equal((5, 3, 0), (GameData.carLevelList[0, 1], GameData.missionStarList[0], GameData.healthBags));

            // The -7 was raised to 0 on loading, so this subtraction checks that the lower limit
            // also holds during play.
            GameData.money -= 1;
            Assert.Equal(0, GameData.money);
            // Adding to this number without a cap would wrap round to a negative one, so the
            // purchase on the next line must still end at MAX_MONEY.
            GameData.money = int.MaxValue;
            GameController.buyMoney(5);
            Assert.Equal(GameData.MAX_MONEY, GameData.money);
        });

        // The warnings are compared in the order they were logged, so reordering the reads in the
        // loader breaks this test. Counting from 0, word 2 of a line is the key and word 4 the
        // value. The assignments made in play add no such line.
        Assert.Equal(["current_mission of 500", "money of -7", "health_bags of -4", "current_car_type of 5", "car_level_0_1 of 6",
            "current_gun_type of -1", "unlocked_mission of 500", "mission_star_0 of 9"], log.Where(line => line.Contains("out of its range", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[2] + " of " + line.Split(' ')[4]));
    }

    /// <summary>The coins and the goods are in two files, and whichever step a cut stops, they come back from one save.</summary>
    [Theory]
    [InlineData(-5000, true, 0)]
    [InlineData(700, false, 1)]
    public void A_save_cut_short_at_any_step_loads_the_whole_old_or_the_whole_new_profile(int coins, bool buysRocket, int bagsWon)
    {
        var outcomes = new List<(bool IsBought, int Bags, int Coins)>();
        // The first pass needs a large steps to start, and each pass then sets it to the
        // operations it counted. A pass that failed counts more than cutAt, so the loop goes on
        // and ends after the first pass without a failure. With six operations, cuts 0 to 5 fail
        // and cut 6 gives the complete save.
        for (int cutAt = 0, steps = int.MaxValue; cutAt <= steps; cutAt++)
        {
            // Files left by the pass before could rescue or spoil this one, so each pass starts
            // from an empty folder.
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            // This visit leaves the old profile: 5000 coins, one health bag and no rocket.
            Visit(() => GameData.money = 5000);
            steps = SaveAndLosePower(folder.Path, cutAt, () =>
            {
                GameData.money += coins;
                GameData.boughtRocketList[0] |= buysRocket;
                GameData.healthBags += bagsWon;
            });

            string path = folder.Path;
            outcomes.Add(Fresh.Run(() =>
            {
                using var game = Playthrough.Empty(path);
                GameController.init();
                // A cut save must not look like a damaged file either, so the restart has to be
                // silent about it.
                Assert.DoesNotContain(game.LogLines, line => line.Contains("could not be read"));
                return (GameData.boughtRocketList[0], GameData.healthBags, GameData.money);
            }));
        }

        // Distinct keeps the order of first appearance, so the old profile must come first and the
        // new one second. For the first case these are no rocket with 5000 coins, then the rocket
        // with 0. A mix, such as the rocket with 5000 coins, would add a third outcome and fail.
        Assert.Equal([(false, 1, 5000), (buysRocket, 1 + bagsWon, 5000 + coins)], outcomes.Distinct());
    }

    [Fact]
    public void A_save_of_an_older_copy_that_knows_only_the_coins_file_is_taken_as_it_stands()
    {
        Visit(() => GameData.money = 5000);
        string preferences = folder.File(Preferences.FileName);
        // Just the amount is changed. The save_number in the same file stays, so both files still
        // count as one save and the 1234 is accepted.
        File.WriteAllText(preferences, File.ReadAllText(preferences).Replace("money int 5000", "money int 1234"));

        Visit(() => Assert.Equal(1234, GameData.money));
    }

    [Fact]
    public void A_first_save_stores_every_element_and_a_reset_clears_only_progress()
    {
        Visit(() =>
        {
            Assert.Equal((0, 1, 1, 1, 1), (GameData.money, GameData.healthBags, GameData.handGrenades, GameData.landmines,
                GameData.remainRotateTableCount));
            (GameData.money, GameData.healthBags, GameData.unlockedMission, GameData.currentMission) = (900, 4, 12, 11);
            (GameData.missionStarList[3], GameData.endless_G_max_waves, GameData.endless_H_max_distance) = (2, 9, 1200);
            (GameData.gunLevelList[1, 2], GameData.boughtRocketList[0], GameData.musicVolum) = (3, true, 20);
            // The values above are set first so that the reset has something to clear. Closing
            // then saves the result.
            GameData.resetData();
        });

        string stored = File.ReadAllText(folder.File(ProfileFile));
        // An array has one entry for each element, and a grid one for each cell: the 48 rocket
        // levels are six models by eight columns. The 0 for money shows that coins stay out of
        // this file.
        Assert.Equal([18, 48, 48, 80, 80, 45, 0], new[]
        {
            "car_level_", "gun_level_", "rocket_level_", "mission_star_", "has_mission_free_lottery_", "tutorial_complete_", "money :",
        }.Select(prefix => stored.Split(" ; ").Count(entry => entry.StartsWith(prefix, StringComparison.Ordinal))));
        Visit(() =>
        {
            // Coins, goods, upgrades and settings outlive a reset, while the missions, stars and
            // endless records checked next go back to 0.
            Assert.Equal((900, 4, 3, true, 20), (GameData.money, GameData.healthBags, GameData.gunLevelList[1, 2],
                GameData.boughtRocketList[0], GameData.musicVolum));
            Assert.Equal((0, 0, 0, 0, 0), (GameData.unlockedMission, GameData.currentMission, GameData.missionStarList[3],
                GameData.endless_G_max_waves, GameData.endless_H_max_distance));
        });
    }

    [Fact]
    public void Every_static_of_the_profile_is_stored_and_read_back()
    {
        string[] varied = Visit(_ =>
        {
            // Walking the statics by reflection brings a newly added one into the test by itself.
            // It fails if the value is not stored, or if Varied does not know its type.
            foreach (var (_, get, set) in ProfileStatics())
            {
                set(Varied(get()));
            }

            // The values are described after they were set, so the second visit is compared with
            // what the game really held.
            return Describe();
        });

        Assert.Equal(varied, Visit(_ => Describe()));

        // Each value moves off where it was to one that is inside every range.
        static object Varied(object value) => value switch
        {
            bool flag => !flag,
            int number => number == 1 ? 2 : 1,
            bool[] flags => flags.Select(flag => !flag).ToArray(),
            int[] numbers => numbers.Select((_, index) => index % 3 + 1).ToArray(),
            int[,] grid => Grid(grid.GetLength(0), grid.GetLength(1)),
            _ => throw new InvalidOperationException($"A profile value of type {value.GetType()} cannot be varied."),
        };

        // The values run from 1 to 5, the highest upgrade level, and differ between neighbours, so
        // swapped cells show up. With 8 columns, cell 11 is row 1, column 3 and gets 2.
        static int[,] Grid(int rows, int columns)
        {
            var grid = new int[rows, columns];
            for (int cell = 0; cell < grid.Length; cell++)
            {
                grid[cell / columns, cell % columns] = cell % 5 + 1;
            }

            return grid;
        }

        static string[] Describe() => [.. ProfileStatics().Select(value => $"{value.Name}: {Show(value.Get())}")];

        // Arrays from two runs are different objects, so they are compared as text. A grid is
        // listed row by row.
        static string Show(object value) => value is System.Collections.IEnumerable list
            ? string.Join(",", list.Cast<object>())
            : $"{value}";
    }

    /// <summary>Every static of the profile but the one that says whether it has been read.</summary>
    static IEnumerable<(string Name, Func<object> Get, Action<object> Set)> ProfileStatics()
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;
        // Constants are left out because reflection cannot assign them.
        var fields = typeof(GameData).GetFields(Statics).Where(field => !field.IsLiteral && field.Name != nameof(GameData.isInit))
            .Select(field => Access(field.Name, () => field.GetValue(null)!, value => field.SetValue(null, value)));
        // A public static property without a setter would make SetValue throw, so each one in
        // GameData needs both accessors.
        var properties = typeof(GameData).GetProperties(Statics)
            .Select(property => Access(property.Name, () => property.GetValue(null)!, value => property.SetValue(null, value)));
        return fields.Concat(properties);

        // The typed parameters turn the lambdas into one common tuple type, which lets the fields
        // and properties be joined.
        static (string, Func<object>, Action<object>) Access(string name, Func<object> get, Action<object> set) => (name, get, set);
    }

    /// <summary>
    /// The files are read by older copies of the game too, so a save must give exactly the bytes that it always gave:
    /// the entries that were there in their places, then every missing one in a fixed order, and last the two entries
    /// that tie the files to one save.
    /// </summary>
    [Fact]
    public void A_saved_profile_keeps_its_exact_bytes()
    {
        // The value of note ends in an escaped semicolon and 9 stars are above the limit of 3, so
        // the save has to escape again and correct a value without moving the entries.
        Write(@"unlocked_mission : 69 : System.Int32 ; note : a\:b\; : System.String ; landmins : 7 : System.Int32 ; " +
            "gun_level_2_5 : 4 : System.Int32 ; has_unlock_final_mission : 1 : System.Int32 ; is_music_on : 2 : System.Int32 ; " +
            "mission_star_11 : 9 : System.Int32 ; f : -1.5 : System.Single\n");
        File.WriteAllText(folder.File(Preferences.FileName), "money int 4321\nend\n");

        Visit(() =>
        {
            GameData.money -= 300;
            (GameData.boughtGunList[2], GameData.gunLevelList[2, 5], GameData.remainRotateTableCount) = (true, 5, 0);
        });

        // The fixture has one entry to a line, so a difference is easy to find. Joined and closed
        // with a line end, it is the exact text of the file.
        Assert.Equal(string.Join(" ; ", Fixture("SavedProfile.txt")) + "\n", File.ReadAllText(folder.File(ProfileFile)));
        // The handwritten file had no save_number, so the first save is number 1, and 4321 less
        // 300 gives 4021.
        Assert.Equal("money int 4021\nsave_number int 1\nend\n", File.ReadAllText(folder.File(Preferences.FileName)));
    }

    [Fact]
    public void Closing_before_the_profile_was_read_leaves_it_alone()
    {
        Visit(() => GameData.unlockedMission = 30);
        string path = folder.Path;

        Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            // GameController.init was not called, so memory holds starting values and not the
            // profile. Neither this save nor the close may put them over the stored 30.
            GameData.saveAllData();
        });

        Visit(() => Assert.Equal(30, GameData.unlockedMission));
    }

    /// <summary>Starts the game on the folder, plays, and saves, with one step of the writing failing. Gives the number of steps.</summary>
    internal static int SaveAndLosePower(string path, int cutAt, Action play) => Fresh.Run(() =>
    {
        // There is no using here, because a normal close would save again and hide the cut. Kill
        // ends the run instead.
        var game = Playthrough.Empty(path);
        GameController.init();
        play();

        // Only the one operation fails and the save goes on, so the files must hold together by themselves.
        int operations = 0;
        // The hook is set after the start and the play, so the count covers this one save.
        SafeFile.BeforeOperation = _ =>
        {
            // The number is compared before it goes up, so cutAt 0 fails the first operation. The
            // failed one is counted too.
            if (operations++ == cutAt)
            {
                throw new IOException("The disk is gone.");
            }
        };
        GameData.saveAllData();
        game.Kill();
        return operations;
    });

    /// <summary>The lines of a file that is kept beside these tests.</summary>
    static string[] Fixture(string name)
    {
        using var stream = typeof(ProfileTests).Assembly.GetManifestResourceStream(name)!;
        // Empty lines are dropped, so a final line end adds no entry. A carriage return would stay
        // in the text, so the fixture must have plain line ends.
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// No line end is added, and a profile without one counts as damaged, so the caller has to add
    /// it.
    /// </summary>
    static string Entries(params string[] pairs) => string.Join(" ; ", pairs.Select(pair => pair + " : System.Int32"));

    void Write(string text) => File.WriteAllText(folder.File(ProfileFile), text);

    /// <summary>Starts the game afresh on the folder, reads the profile, plays and closes. Gives the log.</summary>
    string[] Visit(Action play, string culture = "") => Visit(game =>
    {
        play();
        // The copy is made before the game closes, so it has nothing that is logged during the
        // closing save.
        return game.LogLines.ToArray();
    }, culture);

    /// <summary>Starts the game afresh on the folder, reads the profile, plays, closes, and gives what the play found.</summary>
    string[] Visit(Func<Playthrough, string[]> play, string culture = "")
    {
        string path = folder.Path;
        return Fresh.Run(() =>
        {
            // The culture is set before the game starts, so that reading, play and the closing
            // save all run under it.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            // Leaving this block closes the game and so saves the profile. The files are therefore
            // up to date when Visit returns.
            using var game = Playthrough.Empty(path);
            GameController.init();
            return play(game);
        });
    }
}

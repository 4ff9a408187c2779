using System.Globalization;
using Vavire.Game.Zivozeruz;

namespace Vavire.Tests;

public sealed class ProfileTests : IDisposable
{
    const string ProfileFile = "PlayerPrefs1.txt";

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_handwritten_profile_loads_and_survives_a_save_and_a_restart_in_any_locale()
    {
        string numbers = Entries("current_mission : 12", "unlocked_mission : 69", "has_unlock_final_mission : 1", "landmins : 7",
            "gun_level_2_5 : 4", "mission_star_11 : 3", "is_music_on : 2");
        Write(numbers + @" ; note\:a : b\;c : System.String ; f : -1.5 : System.Single" + "\r\n");

        Visit(() =>
        {
            GameData.money = 123456;
            GameData.boughtCarList[3] = true;
        }, culture: "fa-IR");

        Visit(() =>
        {
            Assert.Equal((12, 70, 7, 123456), (GameData.currentMission, GameData.unlockedMission, GameData.landmines, GameData.money));
            Assert.Equal((4, 3, 1), (GameData.gunLevelList[2, 5], GameData.missionStarList[11], GameData.healthBags));
            Assert.Equal([true, false, false, true, false], GameData.boughtCarList);
            Assert.False(GameData.isMusicOn);
            Assert.Equal("b;c", PlayerPrefs.GetString("note:a"));
            Assert.Equal(-1.5f, PlayerPrefs.GetFloat("f"));
        }, culture: "de-DE");
        Assert.Contains("rocket_level_5_7 : 0 : System.Int32", File.ReadAllText(folder.File(ProfileFile)));
        Assert.DoesNotContain("money", File.ReadAllText(folder.File(ProfileFile)));
        Assert.False(File.Exists(folder.File(ProfileFile + ".damaged")));
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("\0\u0001\uFFFD binary\n", 3)]
    [InlineData("landmins : 9 : System.Int32", 9)]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 4", 9)]
    [InlineData("landmins : 9 : System.Int32 ; landmins : 8 : System.Int32\n", 9)]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 99999999999 : System.Int32\n", 9)]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : five : System.String\n", 9)]
    [InlineData("landmins : 9 : System.Int32 ; current_mission : 4 : System.Double\n", 9)]
    public void A_damaged_file_gives_its_good_entries_and_the_fallback_gives_the_rest(string damaged, int landmines)
    {
        Visit(() =>
        {
            (GameData.currentMission, GameData.landmines) = (5, 3);
            GameData.saveAllData();
        });
        Write(damaged);

        string[] log = Visit(() => Assert.Equal((5, landmines), (GameData.currentMission, GameData.landmines)));

        Assert.Contains(log, line => line.Contains("is damaged"));
        Assert.Equal(damaged, File.ReadAllText(folder.File(ProfileFile + ".damaged")));
        Assert.Contains("current_mission : 5 :", File.ReadAllText(folder.File(ProfileFile + ".bak")));
        Assert.DoesNotContain(Visit(() => Assert.Equal(landmines, GameData.landmines)), line => line.Contains("is damaged"));
    }

    [Fact]
    public void A_profile_that_cannot_be_opened_is_set_aside_and_not_written_over()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A locked file cannot be replaced there in the first place.");
        Visit(() => GameData.unlockedMission = 30);

        using (File.Open(folder.File(ProfileFile), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Visit(() => Assert.Equal(0, GameData.unlockedMission));
        }

        Assert.Contains("unlocked_mission : 30 :", File.ReadAllText(folder.File(ProfileFile + ".damaged")));
    }

    [Fact]
    public void Values_are_kept_in_range()
    {
        Write(Entries("current_mission : 500", "unlocked_mission : 500", "current_car_type : 5", "current_gun_type : -1",
            "car_level_0_1 : 6", "mission_star_0 : 9", "health_bags : -4") + "\n");

        Visit(() =>
        {
            Assert.Equal((79, 80), (GameData.currentMission, GameData.unlockedMission));
            Assert.Equal((4, 0), (GameData.currentCarType, GameData.currentGunType));
            Assert.Equal((5, 3, 0), (GameData.carLevelList[0, 1], GameData.missionStarList[0], GameData.healthBags));

            GameData.money -= 1;
            Assert.Equal(0, GameData.money);
            GameData.money = int.MaxValue;
            GameController.buyMoney(5);
            Assert.Equal(GameData.MAX_MONEY, GameData.money);
        });
    }

    [Fact]
    public void A_save_cut_short_anywhere_never_keeps_a_payment_without_its_purchase()
    {
        var outcomes = new List<(bool IsBought, int Coins)>();
        for (int cutAt = 0; !outcomes.Contains((true, 0)); cutAt++)
        {
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
            Visit(() => GameData.money = 5000);
            BuyAndLosePower(folder.Path, cutAt);

            string path = folder.Path;
            outcomes.Add(Fresh.Run(() =>
            {
                using var game = Playthrough.Empty(path);
                GameController.init();
                Assert.DoesNotContain(game.LogLines, line => line.Contains("is damaged"));
                return (GameData.boughtRocketList[0], GameData.money);
            }));
        }

        Assert.Equal([(false, 5000), (true, 5000), (true, 0)], outcomes.Distinct());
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
            GameData.resetData();
        });

        string stored = File.ReadAllText(folder.File(ProfileFile));
        Assert.Equal([18, 48, 48, 80, 80, 45, 0], new[]
        {
            "car_level_", "gun_level_", "rocket_level_", "mission_star_", "has_mission_free_lottery_", "tutorial_complete_", "money",
        }.Select(prefix => stored.Split(" ; ").Count(entry => entry.StartsWith(prefix, StringComparison.Ordinal))));
        Visit(() =>
        {
            Assert.Equal((900, 4, 3, true, 20), (GameData.money, GameData.healthBags, GameData.gunLevelList[1, 2],
                GameData.boughtRocketList[0], GameData.musicVolum));
            Assert.Equal((0, 0, 0, 0, 0), (GameData.unlockedMission, GameData.currentMission, GameData.missionStarList[3],
                GameData.endless_G_max_waves, GameData.endless_H_max_distance));
        });
    }

    [Fact]
    public void Closing_before_the_profile_was_read_leaves_it_alone()
    {
        Visit(() => GameData.unlockedMission = 30);
        string path = folder.Path;

        Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            GameData.saveAllData();
        });

        Visit(() => Assert.Equal(30, GameData.unlockedMission));
    }

    static void BuyAndLosePower(string path, int cutAt) => Fresh.Run(() =>
    {
        var game = Playthrough.Empty(path);
        GameController.init();
        GameData.money -= 5000;
        GameData.boughtRocketList[0] = true;

        // Only the one operation fails and the save goes on, so the coins must hold back by themselves.
        int operations = 0;
        SafeFile.BeforeOperation = _ =>
        {
            if (operations++ == cutAt)
            {
                throw new IOException("The disk is gone.");
            }
        };
        GameData.saveAllData();
        game.Kill();
    });

    static string Entries(params string[] pairs) => string.Join(" ; ", pairs.Select(pair => pair + " : System.Int32"));

    void Write(string text) => File.WriteAllText(folder.File(ProfileFile), text);

    /// <summary>Starts the game afresh on the folder, reads the profile, plays and closes. Gives the log.</summary>
    string[] Visit(Action play, string culture = "")
    {
        string path = folder.Path;
        return Fresh.Run(() =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            using var game = Playthrough.Empty(path);
            GameController.init();
            play();
            return game.LogLines.ToArray();
        });
    }
}

using Vavire.Game.Zivozeruz;

namespace Vavire.Tests;

/// <summary>
/// What a crash below the game or a bad disk leaves of the two profile files, laid out by hand: the newest file
/// damaged, beside the last good copy of the save before. Whatever the damage, the game comes back as one save.
/// </summary>
public sealed class DamagedProfileTests
{
    const string Goods = PlayerPrefs.FILE_NAME;
    const string Coins = Preferences.FileName;
    const string Copy = ".bak";

    /// <summary>Coins, health bags, landmines, the first gun's first upgrade, the best distance and the best wave count.</summary>
    static readonly Profile Older = new(1700, 1, 3, 0, 400, 5);

    /// <summary>The save after, which bought a health bag and an upgrade, laid a mine and played on.</summary>
    static readonly Profile Newer = new(1200, 2, 2, 1, 900, 8);

    static readonly Lazy<(Dictionary<string, byte[]> Older, Dictionary<string, byte[]> Newer)> Saves = new(MakeSaves);

    /// <summary>The damaged file's companion is of the old save when the cut came before it was written, else of the new.</summary>
    [Theory]
    [InlineData(Goods, "old")]
    [InlineData(Goods, "new")]
    [InlineData(Coins, "old")]
    [InlineData(Coins, "new")]
    public void A_damaged_save_loads_as_the_whole_old_or_the_whole_new_profile(string damaged, string companion)
    {
        const int GamesAtOnce = 4;
        var (older, newer) = Saves.Value;
        var outcomes = new System.Collections.Concurrent.ConcurrentBag<(string Damage, Profile Loaded)>();
        Parallel.ForEach(Damages(damaged, newer[damaged]), new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce }, damage =>
        {
            using var scratch = new ScratchFolder();
            foreach (string name in new[] { Goods, Coins })
            {
                File.WriteAllBytes(scratch.File(name), name == damaged ? damage.Bytes : (companion == "old" ? older : newer)[name]);
                File.WriteAllBytes(scratch.File(name + Copy), older[name]);
            }

            outcomes.Add((damage.What, Load(scratch.Path)));
        });

        var counts = outcomes.GroupBy(outcome => outcome.Loaded == Older ? "whole old" : outcome.Loaded == Newer ? "whole new" : "mixed")
            .ToDictionary(group => group.Key, group => group.Count());
        TestContext.Current.TestOutputHelper?.WriteLine($"{damaged} damaged beside the {companion} companion, {outcomes.Count} loads: " +
            string.Join(", ", new[] { "whole old", "whole new", "mixed" }.Select(kind => $"{counts.GetValueOrDefault(kind)} {kind}")));
        Assert.Empty(outcomes.Where(outcome => outcome.Loaded != Older && outcome.Loaded != Newer).Select(outcome => outcome.Damage));
    }

    [Fact]
    public void The_player_hears_of_a_restored_save_and_the_good_copy_outlives_the_next_save()
    {
        using var folder = new ScratchFolder();
        LayOutCutGoods(folder.Path);
        var (older, _) = Saves.Value;

        var (loaded, log) = Visit(folder.Path, _ => GameData.saveAllData());

        Assert.Equal(Older, loaded);
        Assert.Contains("The last save could not be read, and the one before it was restored.", log);
        Assert.Equal(older[Goods], File.ReadAllBytes(folder.File(Goods + Copy)));
        Assert.True(File.Exists(folder.File(Goods + ".damaged")));
        Assert.Equal(Older, Load(folder.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_screen_says_so_when_the_last_save_was_restored(bool isDamaged)
    {
        const string Notice = "Your last save could not be read.";
        using var folder = new ScratchFolder();
        string path = folder.Path;
        LayOutCutGoods(path);
        if (!isDamaged)
        {
            File.WriteAllBytes(folder.File(Goods), Saves.Value.Newer[Goods]);
        }

        Fresh.Run(() =>
        {
            using var game = Playthrough.Start(path);
            game.UntilScreen<UIMainMenu>(seconds: 12);
            Assert.Equal(isDamaged, game.TryUntil(() => game.Shows(Notice), seconds: 2));

            // It fades out by itself.
            var notice = UIMainMenu.instance.uiGetter.ojSaveRestored;
            Assert.Equal(0, game.Wait(9).Shows(Notice) ? notice.Get<ScreenGroup>()!.Opacity : 0);
        });
    }

    /// <summary>A dialog in front, as the question of a name may be at a first start, holds the notice back until it closes.</summary>
    [Fact]
    public void The_notice_of_a_restored_save_waits_for_a_dialog_in_front_of_it()
    {
        const string Notice = "Your last save could not be read.";
        using var folder = new ScratchFolder();
        string path = folder.Path;
        LayOutCutGoods(path);

        Fresh.Run(() =>
        {
            using var game = Playthrough.Start(path);
            game.UntilScreen<UIMainMenu>(seconds: 12);
            Assert.True(game.TryUntil(() => game.Shows(Notice), seconds: 2));

            game.Tap("WALLET");
            Assert.True(game.TryUntil(() => !game.Shows(Notice), seconds: 1));
            Assert.False(game.Wait(10).Shows(Notice));

            game.Press(Key.Escape);
            Assert.True(game.TryUntil(() => game.Shows(Notice), seconds: 2));
        });
    }

    [Fact]
    public void A_missing_goods_file_is_said_to_be_missing_and_its_copy_is_taken_whole()
    {
        using var folder = new ScratchFolder();
        LayOutCutGoods(folder.Path);
        File.Delete(folder.File(Goods));

        var (loaded, log) = Visit(folder.Path, _ => { });

        Assert.Equal(Older, loaded);
        Assert.Contains(log, line => line.EndsWith($"{Goods} is missing. The save before it is restored from {folder.File(Goods + Copy)}.",
            StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains("cut short", StringComparison.Ordinal));
    }

    /// <summary>
    /// The coins file is a save ahead of the restored goods, so the first save after a restore must outnumber it: else a
    /// cut between the two files would pair the restored goods with the lost save's coins.
    /// </summary>
    [Fact]
    public void The_first_save_after_a_restore_cut_short_at_any_step_loads_whole()
    {
        const int Bonus = 50;
        var outcomes = new List<Profile>();
        for (int cutAt = 0, steps = int.MaxValue; cutAt <= steps; cutAt++)
        {
            using var folder = new ScratchFolder();
            string path = folder.Path;
            LayOutCutGoods(path);
            steps = ProfileTests.SaveAndLosePower(path, cutAt,
                () => (GameData.money, GameData.healthBags) = (GameData.money + Bonus, GameData.healthBags + 1));
            outcomes.Add(Load(path));
        }

        Assert.Equal([Older, Older with { Money = Older.Money + Bonus, HealthBags = Older.HealthBags + 1 }], outcomes.Distinct());
    }

    /// <summary>
    /// The file cut at every line and entry boundary and at a spread of offsets, spoilt in the middle, with an entry of
    /// the wrong type, and with one far longer than the game writes.
    /// </summary>
    static IEnumerable<(string What, byte[] Bytes)> Damages(string name, byte[] whole)
    {
        const int Spread = 97;
        const int Spoilt = 100;
        var cuts = new SortedSet<int>(Enumerable.Range(0, whole.Length / Spread + 1).Select(step => step * Spread))
        {
            // Where the two files were first seen to be mixed.
            2000, 5000, 8000, 11000, 13000, whole.Length - 300, whole.Length - 60,
        };
        for (int i = 0; i < whole.Length; i++)
        {
            // Just before " ; " a cut leaves whole entries only; just after it, an empty one. Lines end at a line feed.
            cuts.UnionWith(whole[i] switch { (byte)';' => [i - 1, i + 2], (byte)'\n' => [i, i + 1], _ => [] });
        }

        foreach (int cut in cuts.Where(cut => cut >= 0 && cut < whole.Length))
        {
            yield return ($"cut at {cut} of {whole.Length}", whole[..cut]);
        }

        // A failing disk leaves noise, or a run of zeros where the blocks were never written.
        var chance = new Random(26);
        foreach (int at in new[] { 0, whole.Length / 3, whole.Length / 2, Math.Min(6000, whole.Length - 1), whole.Length - 1 })
        {
            byte[] noisy = [.. whole, .. new byte[Spoilt]], zeroed = [.. noisy];
            chance.NextBytes(noisy.AsSpan(at, Spoilt));
            zeroed.AsSpan(at, Spoilt).Clear();
            yield return ($"{Spoilt} random bytes at {at}", noisy[..Math.Max(whole.Length, at + Spoilt)]);
            yield return ($"{Spoilt} zeros at {at}", zeroed[..Math.Max(whole.Length, at + Spoilt)]);
        }

        yield return ("nothing but zeros", new byte[whole.Length]);

        string text = System.Text.Encoding.UTF8.GetString(whole), longText = new('x', ValueFile.LongestEntry);
        string[] retyped = name == Goods
            ? ["landmins : 2 : System.String", "landmins : 2 : System.Single", "money_with_goods : 1200 : System.Boolean"]
            : ["money string 1200", "money float 1200", "save_number float "];
        string[] originals = name == Goods
            ? ["landmins : 2 : System.Int32", "landmins : 2 : System.Int32", "money_with_goods : 1200 : System.Int32"]
            : ["money int 1200", "money int 1200", "save_number int "];
        foreach (var (original, damaged) in originals.Zip(retyped))
        {
            Assert.Contains(original, text);
            yield return ($"{original} as {damaged}", System.Text.Encoding.UTF8.GetBytes(text.Replace(original, damaged)));
        }

        string overlong = name == Goods ? text.Replace("\n", $" ; note : {longText} : System.String\n") : $"note string {longText}\n" + text;
        yield return ("an entry longer than the game writes", System.Text.Encoding.UTF8.GetBytes(overlong));
        yield return ("a file longer than the game writes", [.. whole, .. new byte[SafeFile.LongestFile]]);
    }

    static (Dictionary<string, byte[]>, Dictionary<string, byte[]>) MakeSaves()
    {
        using var folder = new ScratchFolder();
        string path = folder.Path;
        Dictionary<string, byte[]> Files() => new[] { Goods, Coins }.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(path, name)));

        Play(path, Older);
        var older = Files();
        Play(path, Newer);
        return (older, Files());
    }

    static void Play(string path, Profile profile)
    {
        var (money, bags, mines, upgrade, distance, waves) = profile;
        Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            GameController.init();
            (GameData.money, GameData.healthBags, GameData.landmines, GameData.gunLevelList[0, 0]) = (money, bags, mines, upgrade);
            (GameData.endless_H_max_distance, GameData.endless_G_max_waves) = (distance, waves);
            GameData.saveAllData();

            // One save each, so that the two are numbered one after the other as in play.
            game.Kill();
        });
    }

    static Profile Load(string path) => Visit(path, _ => { }).Loaded;

    /// <summary>Starts the game on the folder, plays, and closes it, or cuts the power; gives what was loaded, and the log.</summary>
    static (Profile Loaded, string[] Log) Visit(string path, Action<Playthrough> play, bool isPowerCut = true)
    {
        var (money, bags, mines, upgrade, distance, waves, log) = Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            GameController.init();
            var loaded = (GameData.money, GameData.healthBags, GameData.landmines, GameData.gunLevelList[0, 0],
                GameData.endless_H_max_distance, GameData.endless_G_max_waves);
            play(game);
            if (isPowerCut)
            {
                game.Kill();
            }

            return (loaded.money, loaded.healthBags, loaded.landmines, loaded.Item4, loaded.endless_H_max_distance,
                loaded.endless_G_max_waves, game.LogLines.ToArray());
        });
        return (new(money, bags, mines, upgrade, distance, waves), log);
    }

    /// <summary>Lays out the newer save with its goods file cut short, beside the copies of the older one.</summary>
    static void LayOutCutGoods(string path)
    {
        var (older, newer) = Saves.Value;
        foreach (string name in new[] { Goods, Coins })
        {
            File.WriteAllBytes(Path.Combine(path, name), name == Goods ? newer[name][..(newer[name].Length / 2)] : newer[name]);
            File.WriteAllBytes(Path.Combine(path, name + Copy), older[name]);
        }
    }

    sealed record Profile(int Money, int HealthBags, int Landmines, int Upgrade, int Distance, int Waves);
}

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

    /// <summary>
    /// The file cut at every line and entry boundary and at a spread of offsets, spoilt in the middle, with an entry of
    /// the wrong type, and with one far longer than the game writes.
    /// </summary>
    static IEnumerable<(string What, byte[] Bytes)> Damages(string name, byte[] whole)
    {
        const int Spread = 97;
        const int Spoilt = 100;
        var cuts = new SortedSet<int>(Enumerable.Range(0, whole.Length / Spread + 1).Select(step => step * Spread));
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
        });
    }

    static Profile Load(string path)
    {
        var (money, bags, mines, upgrade, distance, waves) = Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            GameController.init();
            game.Kill();
            return (GameData.money, GameData.healthBags, GameData.landmines, GameData.gunLevelList[0, 0],
                GameData.endless_H_max_distance, GameData.endless_G_max_waves);
        });
        return new(money, bags, mines, upgrade, distance, waves);
    }

    sealed record Profile(int Money, int HealthBags, int Landmines, int Upgrade, int Distance, int Waves);
}

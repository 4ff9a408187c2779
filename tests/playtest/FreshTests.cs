using System.Runtime.Loader;

namespace Vavire.Tests;

public class FreshTests
{
    const int GunnerMission = 3;
    const int HighwayMission = 2;

    /// <summary>
    /// A game that has played and spoilt statics of every kind (plain fields, properties, arrays changed in place, lists
    /// of the engine, a generic singleton, a remembered answer) leaves nothing behind for the next run in its copy.
    /// </summary>
    [Fact]
    public void A_copy_used_again_looks_as_a_new_copy_looks()
    {
        var pool = new Fresh.Pool(waitsForUsedCopies: true);
        var spoilt = Run(pool, () =>
        {
            // No scene: the title's requests would keep the copy waiting for their answers.
            using var game = Playthrough.Empty();
            new Node().Spawn().Add<AudioController>();
            game.Wait(1);
            Screen.Width = 640;
            _ = GameQuality.qualityLevel;
            GameData.healthBags = 99;
            GameData.boughtCarList[3] = true;
            Time.Scale = 0.25f;
            new Node().Spawn().Add<Camera>();
            return (CopyName(), Statics());
        });
        var again = Run(pool, static () => (CopyName(), Statics()));
        var brandNew = Run(new Fresh.Pool(), static () => (CopyName(), Statics()));

        Assert.Equal(spoilt.Copy, again.Copy);
        Assert.NotEqual(brandNew.Copy, again.Copy);
        Assert.Equal(brandNew.Statics, again.Statics);
        Assert.NotEqual(brandNew.Statics, spoilt.Statics);
        // A second game may start in the copy.
        pool.Run((Action)(static () => Playthrough.Start().Dispose()));
    }

    /// <summary>
    /// After a whole mission of each mode, every static of the game in a copy that played the other mode first stands as it
    /// does in a copy that played only that mission.
    /// </summary>
    [Fact]
    public void After_a_mission_of_either_mode_a_used_copy_holds_what_a_new_one_holds()
    {
        var folder = Directory.CreateTempSubdirectory("vavire-statics-");
        try
        {
            var pool = new Fresh.Pool(waitsForUsedCopies: true);
            var gunnerInNew = Mission(pool, GunnerMission, folder.FullName, "gunner in a new copy");
            var highwayInUsed = Mission(pool, HighwayMission, folder.FullName, "highway in a used copy");
            var gunnerInUsed = Mission(pool, GunnerMission, folder.FullName, "gunner in a used copy");
            var highwayInNew = Mission(new Fresh.Pool(), HighwayMission, folder.FullName, "highway in a new copy");

            Assert.Equal([gunnerInNew.Copy, gunnerInNew.Copy], [highwayInUsed.Copy, gunnerInUsed.Copy]);
            Assert.NotEqual(gunnerInNew.Copy, highwayInNew.Copy);
            string differences = Differences(folder.FullName, gunnerInNew, gunnerInUsed) + Differences(folder.FullName, highwayInNew, highwayInUsed);
            Assert.True(differences.Length == 0, differences);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // A copy that cannot be put back as new is dropped, and says why, naming what holds it back.
    [Theory]
    [InlineData("initialiser", "Vavire.Tests.FreshTests+CountedInitialiser.runs was 0 and would now be 1")]
    [InlineData("generic", "Vavire.Tests.FreshTests+Remembered`1[System.String].last")]
    [InlineData("redirect", "A login's redirect still listens for the browser")]
    public void A_used_copy_that_cannot_be_put_back_is_dropped_for_a_new_one(string spoilt, string refusal)
    {
        var pool = new Fresh.Pool();
        string used = (string)pool.Run(() =>
        {
            switch (spoilt)
            {
                case "initialiser":
                    CountedInitialiser.Arm();
                    break;
                case "generic":
                    Remembered<string>.last = "kept";
                    break;
                default:
                    // Left listening, as by a game that is switched off in the middle of a login.
                    _ = LoopbackRedirect.Listen("http://127.0.0.1/login");
                    break;
            }

            return CopyName();
        })!;
        string next = (string)pool.Run(static () => CopyName())!;

        Assert.NotEqual(used, next);
        Assert.Contains(pool.Refusals, said => said.StartsWith(used, StringComparison.Ordinal) && said.Contains(refusal, StringComparison.Ordinal));
    }

    /// <summary>A generic class that no type derives from, whose statics the reset cannot find.</summary>
    static class Remembered<T>
    {
        public static T? last;
    }

    /// <summary>A readonly number whose initialiser counts how often it has run, in the copies that a test arms.</summary>
    static class CountedInitialiser
    {
        public static readonly int runs = Count();

        public static void Arm() => AppContext.SetData(Key, 0);

        static string Key => "runs in " + CopyName();

        static int Count()
        {
            if (AppContext.GetData(Key) is not int runsBefore)
            {
                return 0;
            }

            AppContext.SetData(Key, runsBefore + 1);
            return runsBefore + 1;
        }
    }

    sealed record Snapshot(string Name, string Copy, Dictionary<string, string> Statics);

    static Snapshot Mission(Fresh.Pool pool, int mission, string folder, string name)
    {
        var (copy, statics) = ((string, Dictionary<string, string>))pool.Run(() =>
        {
            var report = Career.Sit(new CareerOptions { First = mission, Last = mission }, TextWriter.Null);
            Assert.True(report is { Stuck: 0, Exceptions: [], Attempts: [{ Outcome: Outcome.Won }] }, string.Join('\n', report.Exceptions));
            // Both are new for each run, in a new process too.
            // The answers of two services come back in either order, and may still be on their way as the mission ends: how
            // many are is the service's pace, not the game's state.
            return (CopyName(), StaticsSnapshot.Take(
                folder,
                name,
                [(App.DataFolder, "the data folder"), (Preferences.GetString("deviceId"), "the device id")],
                "Vavire.Engine.Log.Written.Record.target.log",
                "Vavire.Game.RequestQueue.<pending>k__BackingField",
                "Vavire.Engine.App.mailbox"));
        })!;
        return new Snapshot(name, copy, statics);
    }

    static string Differences(string folder, Snapshot expected, Snapshot actual)
    {
        var differing = expected.Statics.Keys.Union(actual.Statics.Keys)
            .Where(root => expected.Statics.GetValueOrDefault(root) != actual.Statics.GetValueOrDefault(root))
            .ToList();
        return differing.Count == 0 ? "" : $"{differing.Count} statics differ, {actual.Name} from {expected.Name}:\n" + string.Join("", differing
            .Take(5)
            .Select(root => $"{root}\n{FirstDifference(StaticsSnapshot.Lines(folder, expected.Name, root), StaticsSnapshot.Lines(folder, actual.Name, root))}\n"));
    }

    static string FirstDifference(IEnumerable<string> expected, IEnumerable<string> actual)
    {
        var (left, right) = (expected.ToList(), actual.ToList());
        int at = Enumerable.Range(0, Math.Min(left.Count, right.Count)).FirstOrDefault(line => left[line] != right[line], Math.Min(left.Count, right.Count));
        return $"  new:  {left.ElementAtOrDefault(at) ?? "(nothing)"}\n  used: {right.ElementAtOrDefault(at) ?? "(nothing)"}";
    }

    static (string Copy, string Statics) Run(Fresh.Pool pool, Func<(string, string)> body) => ((string, string))pool.Run(body)!;

    static string CopyName() => AssemblyLoadContext.GetLoadContext(typeof(GameData).Assembly)!.Name!;

    static string Statics() =>
        $"screen {Screen.Width}, quality known {GameQuality.isInit}, bags {GameData.healthBags}, cars {string.Join("", GameData.boughtCarList.Select(bought => bought ? 1 : 0))}, "
        + $"time scale {Time.Scale}, cameras {Camera.All.Count}, audio {AudioController.instance != null}, scene {Scenes.CurrentIndex}";
}

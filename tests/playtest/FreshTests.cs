using System.Runtime.Loader;

namespace Vavire.Tests;

public class FreshTests
{
    /// <summary>
    /// A game that has played and spoilt statics of every kind (plain fields, properties, arrays changed in place, lists
    /// of the engine, a generic singleton, a remembered answer) leaves nothing behind for the next run in its copy.
    /// </summary>
    [Fact]
    public void A_copy_used_again_looks_as_a_new_copy_looks()
    {
        var pool = new Fresh.Pool();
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

    static (string Copy, string Statics) Run(Fresh.Pool pool, Func<(string, string)> body) => ((string, string))pool.Run(body)!;

    static string CopyName() => AssemblyLoadContext.GetLoadContext(typeof(GameData).Assembly)!.Name!;

    static string Statics() =>
        $"screen {Screen.Width}, quality known {GameQuality.isInit}, bags {GameData.healthBags}, cars {string.Join("", GameData.boughtCarList.Select(bought => bought ? 1 : 0))}, "
        + $"time scale {Time.Scale}, cameras {Camera.All.Count}, audio {AudioController.instance != null}, scene {Scenes.CurrentIndex}";
}

/*
 * Sets up small scenes, mostly by hand, and checks what a single script does to them after a few
 * steps or seconds. Most tests start from Playthrough.Empty and attach the script to nodes of
 * their own, while the one about the stars loads a real map through GunnerPlay. Each runs in
 * Fresh.Run, as the scene and Lightmaps.Current are shared state.
 */
namespace Vavire.Tests;

/// <summary>The small scripts that a scene may carry.</summary>
public class SceneScriptTests
{
    /// <summary>
    /// Full brightness is at yaw 270. Turning 60 degrees away to 330 halves it, and at 90, the
    /// opposite direction, it is gone. A pitch of 22.5 halves it too, but a pitch of -20 takes
    /// nothing away.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 1)]
    [InlineData(0, 330, 0.5f)]
    [InlineData(0, 90, 0)]
    [InlineData(22.5f, 270, 0.5f)]
    [InlineData(-20, 270, 1)]
    public void The_glare_fades_as_the_view_turns_away_or_dips(float pitch, float yaw, float brightness) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var view = new Node("View").Turned(pitch, yaw).Spawn();
        var flare = new Node("Flare").Spawn().Add<Picture>();
        flare.Node.Add(new LightRay { flare = flare, cameraTransform = view });

        game.Step();

        // The alpha is doubled for the comparison, so full brightness means an alpha of 0.5.
        Assert.Equal(brightness, flare.Alpha * 2, 0.001f);
    });

    [Fact]
    public void A_pack_brings_back_the_lighting_that_it_captured_and_an_empty_one_changes_nothing() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var dusk = Texture.Painted("dusk", 1, 1, (_, _) => Color.Red);
        var wall = new MeshRenderer { LightmapIndex = 0, LightmapRect = Vector4.One };
        var pack = new LightmapPack { renders = [wall] };
        Lightmaps.Current = [new(dusk)];

        // Nothing has been captured yet, so this must log and leave the scene as it is. Had it
        // cleared the lightmaps, the capture that follows would have no dusk to store.
        pack.setToThisLightmap();
        Assert.Contains("hasn't get lightmap data", game.LogLines);

        pack.getCurrentLightmapData();
        (Lightmaps.Current, wall.LightmapIndex, wall.LightmapRect) = ([], -1, Vector4.Zero);
        // The scene was wiped just before, so the values checked next can come only from what the
        // pack stored.
        pack.setToThisLightmap();
        Assert.Equal((dusk, 0, Vector4.One), (Lightmaps.Current.Single().Color, wall.LightmapIndex, wall.LightmapRect));
    });

    [Fact]
    public void A_chain_of_lightning_bends_from_its_root_and_ends_on_its_target() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var root = new Node("Root").Spawn();
        var target = new Node("Target").At(10, 0, 0).Spawn();
        Node[] bones = [root.AddChild("Middle"), root.AddChild("Tip")];
        // A curve that stays at 1 from end to end makes the expected positions easy to work out.
        var even = Curve.Linear((0, 1), (1, 1));
        var chain = root.Add(new Electricity2 { rootBone = root, target = target, bones = bones, curve = even, curve2 = even });
        chain.isRandomScale = true;

        game.Wait(4);

        // The target is 10 away, so the middle bone sits 5 from the root, but 45 degrees off the
        // straight line, near (3.54, 0, 3.54). The last bone meets the target.
        Near.Equal(Vector3.Normalize(new Vector3(1, 0, 1)) * 5, bones[0].Position);
        Near.Equal(target.Position, bones[1].Position);
        Assert.InRange(bones[0].LocalScale.X, 0.8f, 1.2f);
    });

    [Fact]
    public void The_stars_on_the_fuel_stops_signs_turn_on_the_spot() => Fresh.Run(() =>
    {
        using var game = GunnerPlay.Start(GunnerPlay.Wave(1)).ToPrepare(map: 1);
        var stars = Scenes.FindAll<Rotate>().Select(star => star.Node).ToArray();
        // ToArray takes the values now. A lazy query would read the angles after the turn and find
        // no difference.
        var before = stars.Select(star => (star.Position, star.Angles.Y)).ToArray();

        game.Wait(0.5f);

        Assert.Equal(2, stars.Length);
        Assert.All(stars.Zip(before), pair =>
        {
            Assert.Equal(pair.Second.Position, pair.First.Position);
            // 50 degrees in half a second is 100 a second. DeltaAngle keeps this right when the
            // angle wraps past 360.
            Assert.Equal(50, Maths.DeltaAngle(pair.Second.Y, pair.First.Angles.Y), 1f);
        });
    });

    [Fact]
    public void The_load_test_multiplies_only_once() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        new Node("Load").With(new testUpdate()).Spawn();

        game.Step(3);

        // The first script and its 1000 copies. The steps after the first would show it if the
        // copies multiplied as well.
        Assert.Equal(1001, Scenes.FindAll<testUpdate>().Length);
    });
}

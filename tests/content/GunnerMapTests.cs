namespace Vavire.Tests;

public class GunnerMapTests
{
    const float GiantHeight = 4.1f;
    const float GiantRadius = 1.3f;

    public static TheoryData<int> Maps => [.. Enumerable.Range(0, GunnerMaps.All.Count)];

    [Theory, MemberData(nameof(Maps))]
    public void EvenTheGiantIsBornOutOfSight(int index)
    {
        GunnerMap map = GunnerMaps.All[index];
        Assert.Equal([0, 1, 2, 3], map.Lanes.Select(lane => lane.Side));
        foreach (Gate birth in map.Lanes.Select(lane => lane.Gates[0]))
        {
            Vector3 deep =
                Vector3.Normalize(Vector3.Cross(birth.At(1) - birth.Position, Vector3.UnitY)) * (birth.Scale.X / 2 + GiantRadius);
            Vector3[] corners = [birth.At(-1) - deep, birth.At(-1) + deep, birth.At(1) - deep, birth.At(1) + deep];
            Assert.All(corners, corner => Assert.Contains(map.Obstacles, box => box.Blocks(GunnerMap.Eye, corner with
            {
                Y = GiantHeight,
            })));
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void NothingSolidStandsInALaneOrOnTheRoadIn(int index)
    {
        GunnerMap map = GunnerMaps.All[index];
        foreach (Lane lane in map.Lanes)
        {
            Vector3 road = Vector3.Normalize(lane.Gates[^1].Position);
            IEnumerable<Vector3> walked =
                from leg in lane.Gates.Zip(lane.Gates.Skip(1))
                from across in (float[])[-1, 0, 1]
                from step in Enumerable.Range(0, 51)
                select Vector3.Lerp(leg.First.At(across), leg.Second.At(across), step / 50f);
            Assert.All(walked, point => Assert.DoesNotContain(map.Obstacles, box => box.DistanceTo(point) < 1));
            Assert.All(Enumerable.Range(0, 45), metres =>
                Assert.DoesNotContain(map.Obstacles, box => box.DistanceTo(road * metres) < 3.5f));
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void TheSceneryBuildsAndEverySideHasRoomForItsProps(int index)
    {
        GunnerMap map = GunnerMaps.All[index];
        Assert.Equal((40, 24, 24), (map.BarrelSpots.Length, map.CrateSpots.Length, map.BonusSpots.Length));
        Node scenery = map.BuildScenery();
        Node[] models =
        [
            scenery, .. scenery.GetAllInChildren<SceneStaticView>().Select(flourish => flourish.prefab()),
            PropModels.OilBarrel(), PropModels.BonusCrate(), PropModels.Landmine(), PropModels.Grenade(), PropModels.Rocket(),
        ];
        foreach (MeshRenderer renderer in models.SelectMany(model => model.GetAllInChildren<MeshRenderer>()))
        {
            Bounds stated = renderer.Mesh!.Bounds;
            Bounds needed = stated.Including(renderer.Mesh.Build()[0].Measure());
            Assert.True(Vector3.Distance(stated.Size, needed.Size) < .3f, renderer.Mesh.Name);
        }
    }
}

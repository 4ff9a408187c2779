/*
 * Checks the layout of each gunner map by geometry: that births are hidden from the eye, that
 * lanes and roads are clear, that places at the car can be seen, and that the scenery fits its
 * stated bounds. The theories take a map by its index in GunnerMaps.All. The view test instead
 * crosses all maps with the views that missions can give, and relies on PlaceAtTheCar to run the
 * game's own path code and on DegreesBelowTheEye for the downward angle.
 */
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
        // Lanes must come in the order of their sides, one for each.
        Assert.Equal([0, 1, 2, 3], map.Lanes.Select(lane => lane.Side));
        foreach (Gate birth in map.Lanes.Select(lane => lane.Gates[0]))
        {
            // This is a level vector at right angles to the gate's line, as long as half the
            // gate's scale in X plus the giant's radius. With a scale of 2 it is 1 + 1.3 = 2.3
            // long, so the corners below enclose a giant born anywhere in the gate.
            Vector3 deep =
                Vector3.Normalize(Vector3.Cross(birth.At(1) - birth.Position, Vector3.UnitY)) * (birth.Scale.X / 2 + GiantRadius);
            Vector3[] corners = [birth.At(-1) - deep, birth.At(-1) + deep, birth.At(1) - deep, birth.At(1) + deep];
            // Each corner is raised to the giant's height, and one box must block the whole sight
            // line to it, though different corners may be hidden by different boxes.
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
            // Each leg between neighbouring gates is walked along both edges and the middle, at 51
            // points: step 0 is the first gate, step 25 is halfway and step 50 is the next gate.
            IEnumerable<Vector3> walked =
                from leg in lane.Gates.Zip(lane.Gates.Skip(1))
                from across in (float[])[-1, 0, 1]
                from step in Enumerable.Range(0, 51)
                select Vector3.Lerp(leg.First.At(across), leg.Second.At(across), step / 50f);
            Assert.All(walked, point => Assert.DoesNotContain(map.Obstacles, box => box.DistanceTo(point) < 1));
            // The road in runs from the origin towards the last gate and is sampled at 0 to 44
            // metres, with a wider clearance than the lanes need.
            Assert.All(Enumerable.Range(0, 45), metres =>
                Assert.DoesNotContain(map.Obstacles, box => box.DistanceTo(road * metres) < 3.5f));
        }
    }

    /// <summary>
    /// A zombie beats on the car until it is shot, so wherever it stands at the car, the view of every mission that sends it
    /// there must reach it. Its place is where its lane ends, for the lane factor of each place that a small or a big zombie
    /// is dealt; the window's margin also covers the step that it may take past that place before it stops.
    /// </summary>
    [Fact]
    public void EveryPlaceAtTheCarIsWithinTheViewOfEveryMissionThatSendsZombiesThere() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        ZombieData.init();
        var counts = ZombieData.levelData.Select(level => level.canLookDirectionCount);
        // A mission that can look to all sides has no clamp to test, so only smaller counts are
        // kept.
        int[] clamped = [.. counts.Where(count => count < CarSides.COUNT).Distinct()];
        // Pinning the counts keeps the test from passing with no views to try, and shows when the
        // level data gain or lose a kind of view.
        Assert.Equal([1, 2, 3], clamped.Order());

        var places = from map in GunnerMaps.All
                     from lane in map.Lanes
                     from kind in (ObjectType[])[ObjectType.ZOMBIE_L1, ObjectType.ZOMBIE_L2]
                     from place in Enumerable.Range(0, kind == ObjectType.ZOMBIE_L1
                         ? ZombieInCarPosHelper.MAX_IN_CAR_AMOUNTS_L1
                         : ZombieInCarPosHelper.MAX_IN_CAR_AMOUNTS_L2_3)
                     select (map.Name, Side: (CarDirection)lane.Side, At: PlaceAtTheCar(lane, kind, place));
        // Each count is tried from each starting side and with the first turn to the left or not,
        // since both change which sides are seen.
        var views = from count in clamped
                    from start in Enumerable.Range(0, CarSides.COUNT).Select(side => (CarDirection)side)
                    from isStartLeft in (bool[])[true, false]
                    select (Start: start, Sides: CarSides.lookDirections(start, count, isStartLeft));

        // A place matters only to views that include its side. It is missed when its direction
        // falls outside the clamp or its feet lie more than 60 degrees below the eye.
        var missed = from view in views.Distinct()
                     from place in places
                     where view.Sides.Contains(place.Side)
                     let clamp = CameraController.getClamp(view.Start, view.Sides)
                     where !CameraController.isInClamp(place.At, view.Start.yaw(), clamp) || DegreesBelowTheEye(place.At) > 60
                     select $"{place.Name}, {place.Side} at {place.At:F1}, seen {string.Join('+', view.Sides)} from {view.Start}";
        Assert.Empty(missed);
    });

    [Theory, MemberData(nameof(Maps))]
    public void TheSceneryBuildsAndEverySideHasRoomForItsProps(int index)
    {
        GunnerMap map = GunnerMaps.All[index];
        Assert.Equal((40, 24, 24), (map.BarrelSpots.Length, map.CrateSpots.Length, map.BonusSpots.Length));
        Node scenery = map.BuildScenery();
        // Flourishes hold a function that builds their model, so their meshes can be reached only
        // by calling it here.
        Node[] models =
        [
            scenery, .. scenery.GetAllInChildren<SceneStaticView>().Select(flourish => flourish.prefab()),
            PropModels.OilBarrel(), PropModels.BonusCrate(), PropModels.Landmine(), PropModels.Grenade(), PropModels.Rocket(),
        ];
        foreach (MeshRenderer renderer in models.SelectMany(model => model.GetAllInChildren<MeshRenderer>()))
        {
            Bounds stated = renderer.Mesh!.Bounds;
            // The stated box grown by the real vertices keeps its size if it already held them, so
            // any growth is the amount by which the mesh sticks out.
            Bounds needed = stated.Including(renderer.Mesh.Build()[0].Measure());
            Assert.True(Vector3.Distance(stated.Size, needed.Size) < .3f, renderer.Mesh.Name);
        }
    }

    /// <summary>The end of the path that the lane gives a zombie of this kind and place, as its spawn point makes it.</summary>
    static Vector3 PlaceAtTheCar(Lane lane, ObjectType kind, int place)
    {
        // ZombiePath takes nodes, so each gate becomes one with the same scale, position and yaw.
        Node[] gates =
            [.. lane.Gates.Select(gate => new Node("Gate") { LocalScale = gate.Scale }.At(gate.Position).Turned(yaw: gate.Yaw))];
        var path = new ZombiePath { path = gates };
        return path.getRandomPath(out _, ZombieInCarPosHelper.getPosFactor((int)kind, place))![^1];
    }

    /// <summary>
    /// An eye 2 above the feet and 2 away on the level gives 45 degrees; feet straight below give
    /// 90.
    /// </summary>
    static float DegreesBelowTheEye(Vector3 feet) =>
        MathF.Atan2(GunnerMap.Eye.Y - feet.Y, new Vector2(feet.X, feet.Z).Length()) * 180 / MathF.PI;
}

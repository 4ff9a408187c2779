/*
 * Builds what a match takes place on: scenery and colliders from the map, then the components that
 * send zombies down its lanes and put props at its preset spots. Build makes the arena node first,
 * because SpawnPoint and Presets hang their own child nodes on it. Each of these fills its node
 * with markers taken from the map and returns the component that reads them. The pools are passed
 * in, so they have to be built earlier.
 */
namespace Vavire.Content;

/// <summary>Turns a map into a battlefield: what stops a bullet, where zombies walk, and where props may stand.</summary>
static class GunnerArena
{
    public const string GroundLayer = "Ground";

    const float GroundSize = 300;

    public static Node Build(GunnerMap map, GunnerPools pools)
    {
        var arena = new Node("Arena").With(map.BuildScenery());
        // The box is 1 high and centred at -0.5, so its top face lies at y 0, the height on which
        // everything else is placed.
        var ground = Solid(new Vector3(0, -0.5f, 0), new Vector3(GroundSize, 1, GroundSize));
        // Obstacles do not get this layer. The mine setter builds its mask from the same name, so
        // it looks for the ground alone.
        arena.With(ground.SetLayerWithChildren(Layers.Named(GroundLayer)));
        arena.With(map.Obstacles.Select(box => Solid(box.Centre, box.Size).Turned(yaw: box.Yaw)));

        arena.Add(new ZombieListGetter { zombieFactoryList = pools.Zombies, bonusZombieFactory = pools.BonusZombies });
        arena.Add(new ZombieWave { creatorList = [.. map.Lanes.Select(lane => SpawnPoint(arena, lane))] });
        arena.Add(new PresetObjectController
        {
            presetList =
            [
                Presets(arena, ObjectType.BONUS_ZOMBIE, map.BonusSpots),
                Presets(arena, ObjectType.BONUS_BOX, map.CrateSpots),
                Presets(arena, ObjectType.OIL_BOX, map.BarrelSpots),
            ],
        });
        return arena;
    }

    static Node Solid(Vector3 centre, Vector3 size) => new Node("Solid").At(centre).With(
        new BoxCollider { Size = size },
        new CollideObject { isStaticScene = true, particleType = ObjectType.PARTICLE_SPARK });

    static ZombieCreator SpawnPoint(Node arena, Lane lane)
    {
        var side = (CarDirection)lane.Side;
        var node = arena.AddChild($"Lane {side}")
            .With(lane.Gates.Select(gate => new Node("Gate") { LocalScale = gate.Scale }.At(gate.Position).Turned(yaw: gate.Yaw)));
        // The path is a copy of the children at this moment, when the gates are the only ones. A
        // child added to the node earlier would become a stop on the zombies' way.
        return node.Add(new ZombieCreator
        {
            toCarDirection = side,
            path = node.Add(new ZombiePath { path = [.. node.Children] }),
            inCarPosHelper = node.Add<ZombieInCarPosHelper>(),
        });
    }

    static PresetObjects Presets(Node arena, ObjectType type, IEnumerable<Vector3> spots)
    {
        var node = arena.AddChild($"{type} places")
            .With(spots.Select(spot => new Node("Place").At(spot).With(new PresetPos { atCarDirection = CarSides.sideOf(spot) })));
        return node.Add(new PresetObjects { type = type, positions = [.. node.Children] });
    }
}

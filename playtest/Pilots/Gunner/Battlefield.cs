namespace Vavire.Playtest;

/// <summary>
/// The whole of a gunner match as it stands, for the gallery and the scorer, and the geometry of the turret's view. The pilot
/// does not read the stage from here: it sees the match through <see cref="TurretView"/>.
/// </summary>
static class Battlefield
{
    const float ViewMargin = 0.08f;

    public static List<Zombie> Zombies => ZombieListGetter.instance.currentZombies;

    public static float HealthLeft => Car.instance.healFlag / Car.instance.property_health;

    public static IEnumerable<CollideObject> Loot =>
        InPool(ObjectType.BONUS_ZOMBIE).Concat(InPool(ObjectType.BONUS_BOX)).Where(IsStanding);

    public static IEnumerable<CollideObject> Barrels => InPool(ObjectType.OIL_BOX);

    public static IEnumerable<CollideObject> Mines => InPool(ObjectType.LAND_MINE);

    static Node Eye => CameraController.instance.Node;

    public static bool IsStanding(CollideObject? thing) => thing is { IsRunning: true } and not Zombie { hasDead: true };

    public static Vector3 PlaceOf(CollideObject thing) => (thing as Zombie)?.zombieTmpPos ?? thing.Node.Position;

    /// <summary>The height and half the width of a target.</summary>
    public static (float Height, float Radius) SizeOf(CollideObject thing) => thing is AccessedSceneObject prop
        ? (prop.aimHeight, prop.aimWidth / 2)
        : (((Zombie)thing).bodyHeight, ((Zombie)thing).bodyWidth / 2);

    public static Vector3 MiddleOf(CollideObject thing) => PlaceOf(thing) + Vector3.UnitY * SizeOf(thing).Height * 0.6f;

    public static Vector3 HeadOf(Zombie zombie) =>
        zombie.zombieTmpPos with { Y = (zombie.headPoint.Position.Y + zombie.bodyHeight) / 2 };

    /// <summary>Whether no wall hides it from the turret.</summary>
    public static bool IsInOpen(CollideObject thing)
    {
        var way = MiddleOf(thing) - Eye.Position;
        return !Physics.Raycast(new Ray(Eye.Position, way), out var hit, way.Length())
            || hit.Node.Get<CollideObject>() is not { isStaticScene: true };
    }

    public static bool IsOnScreen(Vector3 point) =>
        Camera.Main!.WorldToViewport(point) is { X: > ViewMargin and < 1 - 2 * ViewMargin, Y: > ViewMargin and < 1, Z: > 0 };

    public static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    public static IEnumerable<Zombie> Around(Vector3 place, float radius) =>
        Zombies.Where(zombie => Vector3.DistanceSquared(zombie.zombieTmpPos, place) < radius * radius);

    /// <summary>
    /// The yaw and pitch that would bring a point under the crosshair. A view that was found not to turn all round goes the way
    /// that it can.
    /// </summary>
    public static Vector2 TurnTo(Vector3 point)
    {
        var wanted = Rotations.Look(point - Eye.Position).Angles();
        var now = Eye.Angles;
        return new Vector2(ViewWindow.Turn(now.Y, wanted.Y), Maths.DeltaAngle(now.X, wanted.X));
    }

    /// <summary>The angle that so many metres make at a point's distance.</summary>
    public static float DegreesAcross(float metres, Vector3 point) =>
        MathF.Atan2(metres, Vector3.Distance(point, Eye.Position)) * Maths.RadiansToDegrees;

    static IEnumerable<CollideObject> InPool(ObjectType type) =>
        FactoryController.instance.factorys[(int)type]!.usingList.Select(node => node.Get<CollideObject>()!);
}

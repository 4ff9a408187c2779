namespace Vavire.Game;

// Colours the bars while a zombie or a prop lies inside the gap.
public sealed partial class Aim
{
    const float CHECK_PERIOD = 0.1f;

    /// <summary>The kick with which the crosshair draws attention to the first target of a match.</summary>
    static readonly Vector2 firstAimedKick = new(2, 3);

    public Color gunAimedColor;
    public Color gunUnaimedColor;
    public FactoryBase oilFactory = null!;
    public FactoryBase boxFactory = null!;
    public FactoryBase landmineFactory = null!;

    readonly Regulator timeRegulator = new(CHECK_PERIOD);
    bool hasFirstAimed;

    public bool isGunAimed { get; private set; } = true;

    void checkAimed()
    {
        var zombies = ZombieListGetter.instance;
        setGunAimState(isAnyAimed(zombies.currentZombies)
            || isAnyAimed(zombies.bonusZombieFactory)
            || isAnyAimed(oilFactory)
            || isAnyAimed(boxFactory)
            || isAnyAimed(landmineFactory));
    }

    void setGunAimState(bool isAimed)
    {
        if (isAimed == isGunAimed)
        {
            return;
        }

        isGunAimed = isAimed;
        if (isAimed && !hasFirstAimed)
        {
            // The gun's own accuracy must still apply from its next shot on.
            hasFirstAimed = true;
            onShot(firstAimedKick);
            isInit = false;
        }

        foreach (var bar in aimParts)
        {
            bar.Tint = isAimed ? gunAimedColor : gunUnaimedColor;
        }
    }

    bool isAnyAimed(List<Zombie> zombies)
    {
        foreach (var zombie in zombies)
        {
            if (isAimed(zombie))
            {
                return true;
            }
        }

        return false;
    }

    bool isAnyAimed(FactoryBase pool)
    {
        foreach (var node in pool.usingList)
        {
            if (isAimed(node.Get<CollideObject>()))
            {
                return true;
            }
        }

        return false;
    }

    bool isAimed(CollideObject? target) => target switch
    {
        Zombie zombie => isInGap(zombie.zombieTmpPos, zombie.bodyWidth, zombie.bodyHeight) && zombie.isVisible,
        AccessedSceneObject prop => isInGap(prop.Node.Position, prop.aimWidth, prop.aimHeight),
        _ => false,
    };

    /// <summary>Whether an upright rectangle that stands on the given point overlaps the square around the gap.</summary>
    bool isInGap(Vector3 foot, float width, float height)
    {
        var camera = Camera.Main!;
        if (Vector3.Dot(camera.Node.Forward, foot) < 0)
        {
            return false;
        }

        var halfWidth = camera.Node.Right * (width / 2);
        var low = camera.WorldToScreen(foot - halfWidth).AsVector2() - screenCenter;
        var high = camera.WorldToScreen(foot + halfWidth + Vector3.UnitY * height).AsVector2() - screenCenter;
        float reach = gapRadiusPixels;
        return low.X <= reach && low.Y <= reach && high.X >= -reach && high.Y >= -reach;
    }
}

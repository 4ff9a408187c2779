namespace Vavire.Game;

/// <summary>Knows which zombies are alive, for the crosshair, the radar, the warnings and the weapons.</summary>
public sealed class ZombieListGetter : MonoInstance<ZombieListGetter>
{
    /// <summary>Every zombie that came from a spawn point and is not dead. Bonus zombies are not among them.</summary>
    public readonly List<Zombie> currentZombies = [];

    public FactoryZombie[] zombieFactoryList = [];
    public FactoryPresetObject bonusZombieFactory = null!;

    public Zombie[] getAllZombies() => [.. living()];

    public Zombie[] getVisibleZombies() => [.. living().Where(zombie => zombie.isVisible)];

    public Zombie[] getRangeZombies(float distance) => [.. living().Where(zombie => zombie.sqrDistanceToCar < distance * distance)];

    /// <summary>Sorts in place, the nearest to the car first.</summary>
    public void sortZombiesByDistance(Zombie[] zombies) =>
        zombies.OrderBy(zombie => zombie.sqrDistanceToCar).ToArray().CopyTo(zombies);

    public void reset() => currentZombies.Clear();

    public void onZombieBirth(Zombie zombie) => currentZombies.Add(zombie);

    public void onZombieDie(Zombie zombie) => currentZombies.Remove(zombie);

    protected override void OnStart()
    {
        EventManager.registerZombieBirthEvent(onZombieBirth);
        EventManager.registerZombieDieEvent(onZombieDie);
    }

    IEnumerable<Zombie> living() => zombieFactoryList
        .Append<FactoryBase>(bonusZombieFactory)
        .SelectMany(pool => pool.usingList)
        .Select(node => node.Get<Zombie>()!)
        .Where(zombie => !zombie.hasDead);
}

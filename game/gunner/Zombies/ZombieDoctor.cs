namespace Vavire.Game;

/// <summary>A zombie whose death repairs the car a little.</summary>
public sealed class ZombieDoctor : Zombie
{
    public float healthAdd = 20;

    public override void onInternalDie()
    {
        bool wasAlive = !hasDead;
        base.onInternalDie();
        if (wasAlive)
        {
            Car.instance.addHealth(healthAdd);
        }
    }
}

namespace Vavire.Game;

/// <summary>Tells the rest of the match when a zombie enters play and when it dies.</summary>
public sealed class EventManager : Component
{
    static readonly List<ZombieEvent> eventZombieBirthList = [];
    static readonly List<ZombieEvent> eventZombieDieList = [];

    public delegate void ZombieEvent(Zombie zombie);

    public static void registerZombieBirthEvent(ZombieEvent listener) => register(eventZombieBirthList, listener);

    public static void registerZombieDieEvent(ZombieEvent listener) => register(eventZombieDieList, listener);

    public static void handleZombieBirthEvent(Zombie zombie) => raise(eventZombieBirthList, zombie);

    public static void handleZombieDieEvent(Zombie zombie) => raise(eventZombieDieList, zombie);

    public static void clear()
    {
        eventZombieBirthList.Clear();
        eventZombieDieList.Clear();
    }

    // The lists outlive the scene; its own listeners register at their start, after this.
    protected override void OnCreate() => clear();

    static void register(List<ZombieEvent> listeners, ZombieEvent listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    static void raise(List<ZombieEvent> listeners, Zombie zombie)
    {
        foreach (var listener in listeners)
        {
            listener(zombie);
        }
    }
}

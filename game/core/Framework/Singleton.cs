namespace Vavire.Game;

/// <summary>The rule of every component of which a scene holds one: the first keeps the place, and a second is reported.</summary>
static class Singleton
{
    public static void claim<T>(ref T instance, T newcomer) where T : Component
    {
        if (instance != null && instance != newcomer)
        {
            Log.Warning($"{instance.Name} instance should be singleton!");
            return;
        }

        instance = newcomer;
    }
}

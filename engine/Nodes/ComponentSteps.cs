using System.Collections.Concurrent;
using System.Reflection;

namespace Vavire.Engine;

[Flags]
enum Step { None = 0, Start = 1, FixedUpdate = 2, Update = 4, Animate = 8, LateUpdate = 16, TriggerEnter = 32, Focus = 64, Quit = 128 }

/// <summary>A component of the engine that moves on between the updates and the late updates: clips and particles.</summary>
interface IAnimated
{
    void Animate();
}

/// <summary>Finds, once for each class, the steps that it overrides, so that scenery costs a frame nothing.</summary>
static class ComponentSteps
{
    static readonly ConcurrentDictionary<Type, Step> known = new();

    public static Step Of(Type type) => known.GetOrAdd(type, Inspect);

    static Step Inspect(Type type)
    {
        var steps = type.IsAssignableTo(typeof(IAnimated)) ? Step.Animate : Step.None;
        foreach (var step in Enum.GetValues<Step>())
        {
            if (type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic) is { } method
                && method.DeclaringType != typeof(Component))
            {
                steps |= step;
            }
        }

        return steps;
    }
}

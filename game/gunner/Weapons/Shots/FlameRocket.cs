/*
 * Each frame, three parallel rays side by side along the node's right axis gather what the flame
 * touches, and each CollideObject found is burned once with the emitter's damage.
 */
namespace Vavire.Game;

/// <summary>The flame's hit test: while it is enabled, three level rays from the car burn everything they pass through.</summary>
public sealed class FlameRocket : Component
{
    const float RAY_SPACING = 0.5f;

    public FlameEmitter emitter = null!;
    public Vector3 currentPos = new(0, 0.5f, 0);

    readonly List<Hit> hits = [];
    readonly List<CollideObject> currentBurnObjects = new(capacity: 50);

    protected override void OnUpdate()
    {
        currentBurnObjects.Clear();
        var currentDir = Node.Forward with { Y = 0 };
        for (int ray = -1; ray <= 1; ray++)
        {
            var origin = currentPos + Node.Right * (ray * RAY_SPACING);
            Physics.RaycastAll(new Ray(origin, currentDir), hits, emitter.property_attackRange);
            foreach (var hit in hits)
            {
                // A wide body can be crossed by several rays; without this check it would burn up
                // to three times a frame.
                if (hit.Node.Get<CollideObject>() is { } target && !currentBurnObjects.Contains(target))
                {
                    currentBurnObjects.Add(target);
                    // The damage is per second: a zombie multiplies it by Time.Delta.
                    target.onFlameBurn(emitter.property_damage);
                }
            }
        }
    }
}

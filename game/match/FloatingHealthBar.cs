namespace Vavire.Game;

/// <summary>A zombie's health bar, borrowed from its pool for as long as it is shown.</summary>
sealed class FloatingHealthBar
{
    HealthProgress? bar;

    public void show(Node zombie, float height, float health, float fullHealth)
    {
        bar ??= FactoryController.instance.create(ObjectType.HEALTH_PROGRESS)?.Get<HealthProgress>();
        if (bar != null)
        {
            bar.target = zombie;
            bar.upOffset = height;
            bar.updateProgress(health, fullHealth);
        }
    }

    public void hide()
    {
        // When a scene ends, the bar and its pool may be gone before the zombie.
        if (bar.Exists())
        {
            bar.target = null;
            FactoryController.instance?.recycle(ObjectType.HEALTH_PROGRESS, bar.Node);
        }

        bar = null;
    }
}

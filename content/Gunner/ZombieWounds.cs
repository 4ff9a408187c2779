namespace Vavire.Content;

/// <summary>Shows at once that a zombie is being hurt: it flashes as it loses health, and flame and laser set it alight.</summary>
sealed class ZombieWounds(Zombie zombie) : Component
{
    const float FlashTime = 0.12f;
    const float AfterburnTime = 0.9f;
    const float UsualHeight = 1.8f;

    static readonly Color FlashColor = new(0.9f, 0.5f, 0.3f);

    ParticleEmitter? flames;
    float health;
    float flashLeft;

    protected override void OnEnable() => health = flashLeft = 0;

    protected override void OnLateUpdate()
    {
        Flash();
        Burn();
    }

    void Flash()
    {
        bool isHurt = zombie.healthFlag < health;
        health = zombie.healthFlag;
        if (isHurt || flashLeft > 0)
        {
            flashLeft = isHurt ? FlashTime : flashLeft - Time.Delta;
            zombie.zombieRender.Material.Emission = Color.Lerp(Color.Black, FlashColor, flashLeft / FlashTime);
        }
    }

    void Burn()
    {
        if (Time.Now - zombie.lastBurnTime < AfterburnTime)
        {
            flames ??= Kindle();
            flames.Play();
        }
        else if (flames is { IsEmitting: true })
        {
            flames.Stop();
        }
    }

    /// <summary>Most zombies never burn, so they carry no flames until they do.</summary>
    ParticleEmitter Kindle()
    {
        ParticleEmitter fire = Effects.Burning();
        fire.Node.At(0, zombie.bodyHeight * 0.4f, 0).Scaled(zombie.bodyHeight / UsualHeight).Spawn(Node);
        return fire;
    }
}

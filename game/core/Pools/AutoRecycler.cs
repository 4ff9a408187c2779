namespace Vavire.Game;

/// <summary>Hands an effect back to its pool once it has played out.</summary>
public class AutoRecycler : Component
{
    const float SPARE_SECONDS = 0.2f;

    public ObjectType objectType;

    /// <summary>Seconds to live. Where there are particles, their own times replace it.</summary>
    public float duration;
    public float timeFlag;
    public ParticleEmitter? particleSys;

    protected override void OnStart()
    {
        particleSys ??= Node.Get<ParticleEmitter>();
        if (particleSys != null)
        {
            duration = particleSys.Duration + particleSys.StartLifetime + SPARE_SECONDS;
        }
    }

    protected override void OnEnable() => timeFlag = 0;

    protected override void OnUpdate()
    {
        timeFlag += Time.Delta;
        if (timeFlag > duration)
        {
            FactoryController.instance.recycle(objectType, Node);
        }
    }
}

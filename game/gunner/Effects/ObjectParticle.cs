namespace Vavire.Game;

/// <summary>A pooled particle effect: it plays when it is taken, and is wiped when it is handed back.</summary>
public class ObjectParticle : ObjectBase
{
    public ParticleEmitter? particlSys;

    public override void show()
    {
        base.show();
        particlSys?.Play();
    }

    public override void hide()
    {
        base.hide();
        particlSys?.Stop();
        particlSys?.Clear();
    }

    protected override void OnCreate() => particlSys ??= Node.Get<ParticleEmitter>();
}

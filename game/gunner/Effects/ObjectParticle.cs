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

/// <summary>A splash of blood that stays in front of the camera while it plays.</summary>
public sealed class ObjectScreenBlood : ObjectParticle
{
    public float zPos2Camera = 1.5f;

    Node? originParent;

    public override void init() => originParent = Node.Parent;

    public override void show()
    {
        Node.At(0, 0, zPos2Camera).Turned().Spawn(Camera.Main!.Node);
        base.show();
    }

    public override void hide()
    {
        base.hide();
        Node.Spawn(originParent);
    }
}

namespace Vavire.Game;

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

namespace Vavire.Game;

/// <summary>The circle on the ground that shows how far the heavy weapon reaches. Its model is one unit across.</summary>
public sealed class AttackRange : MonoInstance<AttackRange>
{
    public void show(float range)
    {
        Node.Scaled(range * 2);
        Node.Get<Renderer>()!.Enabled = true;
    }

    public void hide() => Node.Get<Renderer>()!.Enabled = false;
}

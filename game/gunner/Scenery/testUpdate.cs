namespace Vavire.Game;

/// <summary>
/// A developer's load test: the first one to start makes a thousand copies, and each does a little work in every frame.
/// </summary>
public sealed class testUpdate : CollideObject
{
    const int COPIES = 1000;
    const int WORK = 200;

    static bool hasCopied;

    public int count;

    protected override void OnStart()
    {
        for (int i = 0; !hasCopied && i < COPIES; i++)
        {
            new Node(Name).With(new testUpdate()).Spawn(Node.Parent);
        }

        hasCopied = true;
    }

    protected override void OnUpdate() => count += WORK;
}

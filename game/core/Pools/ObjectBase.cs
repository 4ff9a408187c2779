namespace Vavire.Game;

/// <summary>The component through which a pool prepares one of its objects for use and puts it away again.</summary>
public class ObjectBase : Component
{
    public ObjectType type;

    /// <summary>The sub-kind: which of a group pool's templates the object came from.</summary>
    public int type2;
    public bool isInit;

    /// <summary>Runs once in the object's life, before it is first shown.</summary>
    public virtual void init() { }

    public virtual void show() => Node.SetActiveWithChildren(true);

    public virtual void hide() => Node.SetActiveWithChildren(false);

    /// <summary>Runs at every use, after <see cref="show"/>.</summary>
    public virtual void reset() { }

    public virtual void userPostShow() { }

    public virtual void onDestroy() { }
}

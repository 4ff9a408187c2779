namespace Vavire.Game;

/// <summary>The pool of one kind of object, made from one template. Once warm it builds and destroys nothing.</summary>
public class FactoryBase : Component
{
    public FactoryController? factoryCtrl;
    public ObjectType objectType;
    public Template? prefab;

    /// <summary>The free objects, in the order in which they came back.</summary>
    public readonly List<Node> usebleList = [];

    /// <summary>The objects in use; only pools that track them fill this.</summary>
    public readonly List<Node> usingList = [];

    // The pose for the next object, set by the controller just before it asks.
    public bool isPresetPos;
    public Vector3 presetPos;
    public bool isPresetRotation;
    public Quaternion presetRotation = Quaternion.Identity;

    protected virtual bool tracksUse => false;

    public virtual Node? create(int? userData)
    {
        Node? pooled = usebleList.Count > 0 ? takeFree(0) : clone(prefab);
        return pooled == null ? null : putToUse(pooled, subKind: null);
    }

    /// <summary>Takes an object back. One that is free already stays in the free list once.</summary>
    public virtual void recycle(Node pooled)
    {
        if (pooled.IsDestroyed || usebleList.Contains(pooled))
        {
            return;
        }

        usingList.Remove(pooled);
        usebleList.Add(pooled);
        if (pooled.Get<ObjectBase>() is { } objectBase)
        {
            objectBase.hide();
        }
        else
        {
            pooled.SetActive(false);
        }
    }

    public virtual void reset() { }

    public virtual void destroyAll()
    {
        foreach (Node pooled in usebleList.Concat(usingList))
        {
            pooled.Destroy();
        }

        usebleList.Clear();
        usingList.Clear();
    }

    protected override void OnCreate() => factoryCtrl?.registerFacory(this);

    /// <summary>Runs once for each object that the pool builds.</summary>
    protected virtual void onInstance(Node pooled) { }

    protected Node takeFree(int index)
    {
        Node pooled = usebleList[index];
        usebleList.RemoveAt(index);
        return pooled;
    }

    protected Node? clone(Template? template)
    {
        if (template == null)
        {
            return null;
        }

        Node pooled = template().Spawn(Node);
        pooled.Get<AutoRecycler>()?.objectType = objectType;
        onInstance(pooled);
        return pooled;
    }

    protected Node putToUse(Node pooled, int? subKind)
    {
        if (isPresetPos)
        {
            pooled.Position = presetPos;
        }

        if (isPresetRotation)
        {
            pooled.Rotation = presetRotation;
        }

        if (tracksUse)
        {
            usingList.Add(pooled);
        }

        if (pooled.Get<ObjectBase>() is not { } objectBase)
        {
            return pooled.SetActive(true);
        }

        objectBase.type = objectType;
        objectBase.type2 = subKind ?? objectBase.type2;
        if (!objectBase.isInit)
        {
            objectBase.isInit = true;
            objectBase.init();
        }

        objectBase.show();
        objectBase.reset();
        return pooled;
    }

    /// <summary>Hands back every tracked object, the newest first.</summary>
    protected void recycleAllInUse()
    {
        while (usingList.Count > 0)
        {
            Node newest = usingList[^1];
            recycle(newest);
            usingList.Remove(newest);
        }
    }
}

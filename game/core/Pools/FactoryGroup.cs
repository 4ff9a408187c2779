namespace Vavire.Game;

/// <summary>A pool with a template for each sub-kind. Asked for none in particular, it picks one by chance.</summary>
public class FactoryGroup : FactoryBase
{
    public Template[] prefabList = [];
    public string[] prefabNameList = [];

    public override Node? create(int? userData)
    {
        int subKind = userData ?? Chance.Range(0, prefabList.Length);
        if (subKind < 0 || subKind >= prefabList.Length)
        {
            return null;
        }

        Node? pooled = takeFreeOf(subKind) ?? clone(prefabList[subKind]);
        return pooled == null ? null : putToUse(pooled, subKind);
    }

    Node? takeFreeOf(int subKind)
    {
        for (int i = 0; i < usebleList.Count; i++)
        {
            if (usebleList[i].Get<ObjectBase>()?.type2 == subKind)
            {
                return takeFree(i);
            }
        }

        return null;
    }
}

namespace Vavire.Game;

/// <summary>
/// The numbers of grenades, landmines, barrels and crates, by career mission or by endless stage.
/// There are no built-in rows: without its table a lookup gives null, and the item keeps the numbers of its template.
/// </summary>
public static class OthersPropertyData
{
    public static bool isInit;

    public static OtherProperty[]? handGrenadePropertyList;
    public static OtherProperty[]? landminePropertyList;
    public static OtherProperty[]? oilBoxPropertyList;
    public static OtherProperty[]? G_bonusBoxPropertyList;
    public static OtherProperty[]? H_bonusBoxPropertyList;

    public static void init()
    {
        if (!isInit)
        {
            isInit = true;
            DataParser.parseOthers();
        }
    }

    public static OtherProperty? getCareerHandGrenadeProperty() => getCareerProperty(settled(ref handGrenadePropertyList));

    public static OtherProperty? getCareerLandmineProperty() => getCareerProperty(settled(ref landminePropertyList));

    public static OtherProperty? getCareerOilBoxProperty() => getCareerProperty(settled(ref oilBoxPropertyList));

    public static OtherProperty? getCareerG_bonusBoxProperty() => getCareerProperty(settled(ref G_bonusBoxPropertyList));

    public static OtherProperty? getCareerH_bonusBoxProperty() => getCareerProperty(settled(ref H_bonusBoxPropertyList));

    public static OtherProperty? getHandGrenadePropertyByIndex(int index) =>
        getPropertyByIndex(settled(ref handGrenadePropertyList), index);

    public static OtherProperty? getLandminePropertyByIndex(int index) =>
        getPropertyByIndex(settled(ref landminePropertyList), index);

    public static OtherProperty? getOilBoxPropertyByIndex(int index) =>
        getPropertyByIndex(settled(ref oilBoxPropertyList), index);

    public static OtherProperty? getG_bonusBoxPropertyByIndex(int index) =>
        getPropertyByIndex(settled(ref G_bonusBoxPropertyList), index);

    public static OtherProperty? getH_bonusBoxPropertyByIndex(int index) =>
        getPropertyByIndex(settled(ref H_bonusBoxPropertyList), index);

    /// <summary>The row whose band holds the current mission, or else the last.</summary>
    public static OtherProperty? getCareerProperty(OtherProperty[]? list)
    {
        OtherProperty? found = null;
        foreach (OtherProperty row in list ?? [])
        {
            found = row;
            if (row.maxLevel > GameController.getCareerLevel())
            {
                break;
            }
        }

        return found;
    }

    public static OtherProperty? getPropertyByIndex(OtherProperty[]? list, int index) =>
        list is { Length: > 0 } ? list.clamped(index) : null;

    /// <summary>Takes the field by reference, since parsing is what fills it.</summary>
    static OtherProperty[]? settled(ref OtherProperty[]? list)
    {
        init();
        return list;
    }
}

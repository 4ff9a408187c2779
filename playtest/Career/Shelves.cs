using Kind = Vavire.Game.P_UIUpgrade.UIUpgradeType;

namespace Vavire.Playtest;

/// <summary>The three kinds of equipment, as the garage shows them.</summary>
static class Shelves
{
    public static readonly Kind[] Kinds = [Kind.CAR, Kind.GUN, Kind.ROCKET];

    public static IEnumerable<int> Models => Enumerable.Range(0, GameController.MODEL_AMOUNTS);

    /// <summary>The rows of a model that coins can raise.</summary>
    public static IEnumerable<UpgradeRow> PricedRows(this EquipmentShelf shelf, int model) =>
        shelf.rowsOf(model).Where(row => row.column is not null);

    /// <summary>A model's name and a digit for the level of each upgrade, such as "Wanderer 320".</summary>
    public static string Describe(this EquipmentShelf shelf, int model) =>
        $"{shelf.nameList[model]} {string.Concat(shelf.PricedRows(model).Select(row => row.level))}";

    public static string DescribeEquipped() => string.Join(", ", Kinds.Select(EquipmentShelf.of)
        .Where(shelf => shelf.boughtList[shelf.equipped])
        .Select(shelf => shelf.Describe(shelf.equipped)));
}

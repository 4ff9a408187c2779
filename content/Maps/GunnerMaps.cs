namespace Vavire.Content;

/// <summary>The gunner's four maps, in the order of their scenes.</summary>
public static class GunnerMaps
{
    public static IReadOnlyList<GunnerMap> All { get; } =
    [
        new("Crossing", Crossing.Plan, Crossing.Afternoon),
        new("Fuel stop", FuelStop.Plan, FuelStop.Noon),
        new("Container yard", ContainerYard.Plan, ContainerYard.Morning),
        new("Graveyard", Graveyard.Plan, Graveyard.Dusk),
    ];
}

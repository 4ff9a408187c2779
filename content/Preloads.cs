/*
 * Builds models one at a time as the caller asks for them: Models is an iterator, so nothing is
 * made until it is enumerated, and the caller can spread the cost by pausing between steps.
 * Enumerating it twice builds everything twice.
 */
namespace Vavire.Content;

/// <summary>The models that are slow to make, in the order in which a new player meets them.</summary>
static class Preloads
{
    public static IEnumerable<Node> Models()
    {
        yield return GunnerMaps.All[0].BuildScenery();
        yield return new Node().With(Effects.Explosion().Node, Effects.BlobShadow(1, 1));
        foreach (ZombieBody body in Enum.GetValues<ZombieBody>())
        {
            yield return ZombieModels.Build(body).Root;
        }

        for (int i = 0; i < VehicleModels.Count; i++)
        {
            yield return VehicleModels.Build(i).Root;
        }

        // Both kinds of mounting are built with the same index, so each must accept every index
        // below Count.
        for (int i = 0; i < WeaponModels.Count; i++)
        {
            yield return new Node().With(WeaponModels.MountedGun(i).Root, WeaponModels.MountedHeavy(i).Root);
        }

        yield return Workshop.Build().With([VehicleModels.Build(0).Root]);
        foreach (RoadBlockLayout[] kind in RoadBlocks.Kinds)
        {
            yield return new Node().With(kind.SelectMany(layout => layout.Pieces).Select(piece => piece.Build()));
        }

        foreach (Track track in Tracks.All)
        {
            yield return new Node().With([.. track.BuildRoad(), .. track.BuildSides()]);
        }

        // The first map was yielded at the start, hence the skip.
        foreach (GunnerMap map in GunnerMaps.All.Skip(1))
        {
            yield return map.BuildScenery();
        }
    }
}

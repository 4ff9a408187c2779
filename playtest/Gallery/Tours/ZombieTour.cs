namespace Vavire.Playtest;

/// <summary>A portrait of each kind of zombie, taken in the street while late missions are fought.</summary>
static class ZombieTour
{
    const float Near = 22, LongestFight = 240;

    /// <summary>
    /// Barrels, crates and other zombies this close to the line of sight, from the lens to a little behind the sitter, are left
    /// out of its portrait, so that none fills a third of the frame or pokes a limb in at its edge.
    /// </summary>
    const float ClearWidth = 3f, ClearBehind = 3.5f;

    public static void Play(Playthrough game)
    {
        var unseen = new HashSet<string>(Enum.GetNames<ZombieBody>());
        Profiles.Equip(car: 4, gun: 3, heavy: 0);
        game.ToChapters();
        for (int map = 0; map < GameController.G_SCENE_AMOUNTS && unseen.Count > 0; map++)
        {
            var crew = new Crew(PlayerSkill.Casual);
            game.ToFight(map, atNight: false);
            while (Crew.IsNeeded && unseen.Count > 0)
            {
                game.PlayUntil(crew.Act, () => Sitter(unseen) != null, LongestFight);
                if (Sitter(unseen) is { } zombie && unseen.Remove(BodyOf(zombie)))
                {
                    game.Portray(zombie);
                }
            }
            game.Leave();
        }
        if (unseen.Count > 0)
        {
            throw game.Failure($"Never met: {string.Join(", ", unseen)}.");
        }
    }

    static string BodyOf(Zombie zombie) =>
        zombie.isBonusZombie ? nameof(ZombieBody.Bonus) : Enum.GetNames<ZombieBody>().First(zombie.zombieRender.SharedMaterial.Name.StartsWith);

    /// <summary>A zombie of a kind not yet seen, that has come out into the open.</summary>
    static Zombie? Sitter(HashSet<string> unseen) => Battlefield.Zombies.Concat(Battlefield.Loot.OfType<Zombie>()).FirstOrDefault(zombie =>
        unseen.Contains(BodyOf(zombie))
        && (zombie.isBonusZombie || zombie.zombieTmpPos.Length() < Near)
        && (zombie.isGiant || zombie.healthFlag >= zombie.property_health)
        && Battlefield.IsInOpen(zombie));

    static void Portray(this Playthrough game, Zombie zombie)
    {
        Node body = zombie.Node;
        Vector3 chest = body.Position + Vector3.UnitY * zombie.bodyHeight * 0.58f;
        Vector3 eye = chest + body.Rotation.Turn(new Vector3(0.45f, 0.2f, 1.45f)) * zombie.bodyHeight;
        Vector3 beyond = chest + Vector3.Normalize(chest - eye) * ClearBehind;
        CollideObject[] others = [.. Battlefield.Zombies, .. Battlefield.Loot, .. Battlefield.Barrels, .. Battlefield.Mines];
        Renderer[] hidden = [.. others
            .Where(thing => thing != zombie && DistanceToSegment(Battlefield.PlaceOf(thing), eye, beyond) < ClearWidth)
            .SelectMany(thing => thing.Node.GetAllInChildren<Renderer>())
            .Where(renderer => renderer.Enabled)];
        Array.ForEach(hidden, renderer => renderer.Enabled = false);
        game.Snap(Caption.Of(BodyOf(zombie)), eye, chest, fieldOfView: 40);
        Array.ForEach(hidden, renderer => renderer.Enabled = true);
    }

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}

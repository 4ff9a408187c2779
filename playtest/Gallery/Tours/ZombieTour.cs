namespace Vavire.Playtest;

/// <summary>A portrait of each kind of zombie, taken in the street while late missions are fought.</summary>
static class ZombieTour
{
    const float Near = 22, LongestFight = 240;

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
                    game.Portray(zombie);
            }
            game.Leave();
        }
        if (unseen.Count > 0)
            throw game.Failure($"Never met: {string.Join(", ", unseen)}.");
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
        game.Snap(Caption.Of(BodyOf(zombie)), eye, chest, fieldOfView: 40);
    }
}

namespace Vavire.Content;

/// <summary>Makes zombies. Those of one body share its mesh, texture and clips, which are made when first needed.</summary>
public static class ZombieModels
{
    static readonly Dictionary<ZombieBody, Mould> Moulds = new()
    {
        [ZombieBody.Man] = new(new Man()),
        [ZombieBody.Woman] = new(new Woman()),
        [ZombieBody.Fat] = new(new FatMan()),
        [ZombieBody.Worker] = new(new Worker()),
        [ZombieBody.Trooper] = new(new Trooper()),
        [ZombieBody.Doctor] = new(new Doctor()),
        [ZombieBody.Giant] = new(new Giant(), Repertoire.OfGiant),
        [ZombieBody.Bonus] = new(new Banker()),
    };

    /// <summary>A zombie that walks up to the gunner.</summary>
    public static ZombieRig Build(ZombieBody body) => Moulds[body].Walker();

    /// <summary>A zombie that waits by the highway and leaps onto the car.</summary>
    public static ZombieRig BuildRider(ZombieBody body) => Moulds[body].Rider();
}

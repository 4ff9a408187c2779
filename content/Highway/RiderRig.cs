namespace Vavire.Content;

/// <summary>The highway's zombies: a body with its clips, and what the rules need on it.</summary>
static class RiderRig
{
    /// <summary>Larger than life, to be made out from the chase camera.</summary>
    const float Size = 1.12f;

    /// <summary>The bonus zombie has the table's last row, after the three attackers.</summary>
    const int BonusType = 3;

    static readonly Model Warning = new("Attack hint", s =>
    {
        Paint red = new(0xFF2A14, Glow: 2.2f, Pattern: Pattern.Plain);
        s.Spike(red, .3, (0, .62, 0), (0, 0, 0));
        s.Spike(red, .3, (0, .62, 0), (0, .75, 0));
    }, Model.Standing((.6, .8, .6)));

    public static Node Creator() => new Node("Zombies").With(new H_ZombieCreator
    {
        attackZombiePrefabList =
        [
            () => Attacker(ZombieBody.Woman, type: 0, jumpSpeed: 15),
            () => Attacker(ZombieBody.Man, type: 1, jumpSpeed: 14),
            () => Attacker(ZombieBody.Worker, type: 2, jumpSpeed: 13),
        ],
        bonusZombiePrefab = () => Build(ZombieBody.Bonus, BonusType).Node,
    });

    static Node Attacker(ZombieBody body, int type, float jumpSpeed)
    {
        var zombie = Build(body, type);
        zombie.jumpSpeed = jumpSpeed;
        zombie.attackHint = Warning.Build(shadow: Shadow.None).Scaled(1.4f).Spawn(zombie.Node);
        zombie.attackHint.Add(new ClipPlayer(new Clip("bob", 0.5f, WrapMode.Loop)
            .Position("", Ease.Smooth, (0, new(0, 2.3f, 0)), (0.25f, new(0, 2.7f, 0)), (0.5f, new(0, 2.3f, 0)))));
        return zombie.Node;
    }

    static H_Zombie Build(ZombieBody body, int type)
    {
        var model = ZombieModels.BuildRider(body);
        var blood = Effects.BloodBig();
        var node = new Node($"{body} zombie").With(model.Root.Scaled(Size), blood.Node.At(0, 1.2f, 0));

        // A hanging zombie leans out backwards, and a block that reaches any of that scrapes it.
        node.Add(new BoxCollider { Size = new(0.9f, 1.8f, 1.2f), Center = new(0, 0.9f, -0.2f), IsTrigger = true });
        return node.Add(new H_Zombie
        {
            type = type,
            animCtrl = node.Add(new H_ZombieAnimation { animationHolder = model.Clips }),
            skinRenders = model.Renderer,
            mats = model.Materials,
            bloodParticle = blood,
        });
    }
}

namespace Vavire.Game;

/// <summary>The bullets of whichever gun is mounted.</summary>
public class FactoryBullet : FactoryBase
{
    /// <summary>A template for each gun model.</summary>
    public Template[] bulletPrefabs = [];

    protected override void OnStart() => prefab = bulletPrefabs[GameData.currentGunType];
}

/// <summary>Zombies of one kind. It knows which are abroad, and a reset calls them all in.</summary>
public class FactoryZombie : FactoryGroup
{
    protected override bool tracksUse => true;

    public override void reset() => recycleAllInUse();
}

/// <summary>Landmines. It knows which are laid.</summary>
public class FactoryLandmine : FactoryBase
{
    protected override bool tracksUse => true;
}

/// <summary>The hints of loot won. It knows which are shown, so that a new one can keep clear of them.</summary>
public class FactoryBonusHint : FactoryBase
{
    protected override bool tracksUse => true;
}

/// <summary>Splashes of blood on the screen, never so many that the player cannot see.</summary>
public class FactoryScreenBlood : FactoryBase
{
    const int MAX_SPLASHES = 3;

    protected override bool tracksUse => true;

    public override Node? create(int? userData) => usingList.Count < MAX_SPLASHES ? base.create(userData) : null;
}

using Kind = Vavire.Game.P_UIUpgrade.UIUpgradeType;

namespace Vavire.Playtest;

/// <summary>Runs errands in the garage, a click at a time.</summary>
sealed class Shopper(Playthrough game)
{
    public Queue<Errand> Errands { get; set; } = [];

    /// <summary>Opens the shelf of the next errand; false when there is none left.</summary>
    public bool TryEnter(P_UICarportGetter garage)
    {
        if (!Errands.TryPeek(out var errand))
        {
            return false;
        }

        game.TryTap(errand.Kind switch
        {
            Kind.CAR => garage.btUpgradeCar,
            Kind.GUN => garage.btUpgradeGun,
            _ => garage.btUpgradeRocket,
        });
        return true;
    }

    /// <summary>Leaving a shelf equips the model that is on show.</summary>
    public void Browse(P_UIUpgrade shelf)
    {
        var screen = shelf.uiGetter;
        if (shelf.switchState != P_UIUpgrade.SwitchState.NULL)
        {
            return;
        }

        if (shelf.upgradeType == Kind.ROCKET)
        {
            WeaponLore.ReadCard((GreatWeaponType)shelf.currentSubType, screen.imgStarsRange.Count(star => star.Enabled));
        }

        if (!Errands.TryPeek(out var errand) || errand.Kind != shelf.upgradeType)
        {
            game.TryTap(UIHead.instance.uiGetter.btBack);
        }
        else if (errand.Model != shelf.currentSubType)
        {
            game.TryTap(errand.Model < shelf.currentSubType ? screen.btLast : screen.btNext);
        }
        else if (shelf.state != P_UIUpgrade.State.BOUGHT)
        {
            game.TryTap(screen.btBuy);
        }
        else if (errand.Row is not int row || game.TryTap(screen.upgradeItems[row].btUpgrade))
        {
            Errands.Dequeue();
        }
    }
}

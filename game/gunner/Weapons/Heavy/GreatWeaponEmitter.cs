namespace Vavire.Game;

/// <summary>A heavy weapon: it carries a limited supply, and may show its reach on the ground while it is in hand.</summary>
public abstract class GreatWeaponEmitter : Emitter
{
    const float NO_AMMO_HINT_TIME = 2f;

    public float property_damage;
    public int property_amounts = 100;

    /// <summary>Shots left, or for a weapon with canisters the spare ones.</summary>
    public int remainAmounts { get; protected set; }

    public abstract GreatWeaponType weaponType { get; }

    /// <summary>How far from the car it reaches; null for a weapon that reaches as far as one can see.</summary>
    public virtual float? range => null;

    public override void show()
    {
        base.show();
        if (range is { } radius)
        {
            AttackRange.instance.show(radius);
        }
    }

    public override void hide()
    {
        base.hide();
        AttackRange.instance.hide();
    }

    public override void onAddAmmo(int count)
    {
        remainAmounts = Math.Min(property_amounts, remainAmounts + count);
        if (isCurrent && state != EmitterState.EMITING)
        {
            emitterInput.enableInput();
        }

        refreshHudIfCurrent();
    }

    protected sealed override void updateProperty()
    {
        var row = GameController.getRocketProperty(weaponType);
        property_damage = row.damage;
        property_amounts = row.amounts;
        takeRow(row);
    }

    /// <summary>Takes the numbers that only this weapon has.</summary>
    protected abstract void takeRow(WeaponProperty row);

    protected override void refill() => remainAmounts = property_amounts;

    protected override void refreshHud()
    {
        UIPlaying.instance.enableSecondMagazine(this is CanisterEmitter);
        UIPlaying.instance.updateMagazine(remainAmounts, property_amounts);
    }

    protected void runDry()
    {
        standReady();
        emitterInput.disableInput();
        InfoHintController.instance.showTxt("No Ammo.", NO_AMMO_HINT_TIME);
    }
}

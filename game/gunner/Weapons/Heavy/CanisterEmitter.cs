namespace Vavire.Game;

/// <summary>A heavy weapon that burns the fuel of a canister while the button is held, and then changes it for a spare.</summary>
public abstract class CanisterEmitter(AudioType sound) : GreatWeaponEmitter
{
    const float FULL_WITHIN = 0.01f;
    const float EMPTY_WITHIN = 0.0001f;

    /// <summary>Seconds of fire in a canister.</summary>
    public float property_magazineSize = 5;

    /// <summary>Seconds of fire left in the loaded canister.</summary>
    public float remainMagazineSize { get; private set; }

    /// <summary>A weapon that is bone dry keeps its button disabled, even when it is put away and taken up again.</summary>
    protected override bool canFire => remainMagazineSize >= EMPTY_WITHIN || remainAmounts > 0;

    public override void onStartPersistEmit()
    {
        // A pickup enables the button even during a change of canister, which a press must not throw away.
        if (state == EmitterState.NULL && canFire)
        {
            changeState(EmitterState.EMITING);
            startEffect();
            TaskSystem.instance.onUseGreatWeapon();
            AudioController.instance.play(sound);
        }
    }

    public override void onEndPersistEmit()
    {
        if (state == EmitterState.EMITING)
        {
            changeState(EmitterState.NULL);
            stopEffect();
            AudioController.instance.stop(sound);
        }
    }

    public override void reload()
    {
        if (state != EmitterState.LOADING && remainAmounts > 0 && property_magazineSize - remainMagazineSize >= FULL_WITHIN)
        {
            onEndPersistEmit();
            changeCanister();
        }
    }

    public override void onAddAmmo(int count)
    {
        bool isDry = remainAmounts <= 0 && remainMagazineSize < EMPTY_WITHIN && state != EmitterState.LOADING;
        if (isDry && count > 0)
        {
            onLoaded();
            count--;
        }

        base.onAddAmmo(count);
    }

    protected abstract void startEffect();

    protected abstract void stopEffect();

    protected override void refill()
    {
        base.refill();
        onLoaded();
    }

    protected override void onLoaded() => remainMagazineSize = property_magazineSize;

    protected override void refreshHud()
    {
        base.refreshHud();
        UIPlaying.instance.updateSecondMagazine(remainMagazineSize, property_magazineSize);
    }

    protected override void updateEmiting()
    {
        remainMagazineSize = Math.Max(0, remainMagazineSize - Time.Delta);
        refreshHud();
        if (remainMagazineSize > 0)
        {
            return;
        }

        onEndPersistEmit();
        if (remainAmounts > 0)
        {
            changeCanister();
        }
        else
        {
            runDry();
        }
    }

    void changeCanister()
    {
        remainAmounts--;
        startLoading();
        refreshHud();
    }
}

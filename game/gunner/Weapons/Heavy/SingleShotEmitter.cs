namespace Vavire.Game;

/// <summary>A heavy weapon that fires once for a click and reloads after every shot.</summary>
public abstract class SingleShotEmitter(AudioType sound) : GreatWeaponEmitter
{
    protected override bool canFire => remainAmounts > 0;

    public override void onSingleEmit()
    {
        if (!canFire || !emit())
        {
            return;
        }

        TaskSystem.instance.onUseGreatWeapon();
        AudioController.instance.play(sound);
        remainAmounts--;
        if (canFire)
        {
            startLoading();
            refreshHud();
        }
        else
        {
            runDry();
        }
    }

    /// <returns>Whether a shot went off; one that did not costs nothing.</returns>
    protected abstract bool emit();
}

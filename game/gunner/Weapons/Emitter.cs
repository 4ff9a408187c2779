namespace Vavire.Game;

/// <summary>
/// A weapon, as the fire button drives it. Reloading is the same for all: the button is disabled and the indicator spins, and
/// time goes on counting while the weapon is put away.
/// </summary>
public abstract class Emitter : Component
{
    public EmitterInput emitterInput = null!;
    public float loadingTime = 2f;

    /// <summary>Seconds counted in the present state.</summary>
    protected float timeFlag;

    float hideTime;
    bool isInit;

    public EmitterState state { get; private set; }

    public bool isCurrent => emitterInput?.emitter == this;

    /// <summary>The weapon has something to fire, so that its button is enabled unless it is reloading.</summary>
    protected virtual bool canFire => true;

    /// <summary>Sets the weapon up; only the first call counts.</summary>
    public void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (GameController.isPropertyGetFromDataStore)
        {
            updateProperty();
        }

        onInit();
        refill();
    }

    public void reset()
    {
        changeState(EmitterState.NULL);
        timeFlag = 0;
        refill();
        refreshHudIfCurrent();
    }

    /// <summary>The fire button went down.</summary>
    public virtual void onStartPersistEmit() { }

    /// <summary>The fire button came up.</summary>
    public virtual void onEndPersistEmit() { }

    /// <summary>The fire button was clicked.</summary>
    public virtual void onSingleEmit() { }

    public virtual void onAddAmmo(int count) { }

    /// <summary>The reload button was clicked.</summary>
    public virtual void reload() { }

    /// <summary>Fires without the button, and for free.</summary>
    public virtual void forceEmit() { }

    /// <summary>What a drop of ammunition is multiplied by.</summary>
    public virtual int getPropertyAmounts() => 1;

    /// <summary>The weapon was taken up.</summary>
    public virtual void show()
    {
        Enabled = true;
        init();
        if (state != EmitterState.LOADING)
        {
            standReady();
            return;
        }

        showLoading();
        advanceLoading(Time.Now - hideTime);
        refreshHud();
    }

    /// <summary>The weapon was put away.</summary>
    public virtual void hide()
    {
        onEndPersistEmit();
        Enabled = false;
        hideTime = Time.Now;
        WeaponReloadView.instance.hide();
    }

    public void changeState(EmitterState newState) => state = newState;

    protected override void OnStart() => init();

    protected override void OnUpdate()
    {
        if (state == EmitterState.EMITING)
        {
            updateEmiting();
        }
        else if (state == EmitterState.LOADING)
        {
            advanceLoading(Time.Delta);
        }
    }

    /// <summary>Takes the weapon's numbers from its table.</summary>
    protected abstract void updateProperty();

    /// <summary>Runs once, when the numbers are settled.</summary>
    protected virtual void onInit() { }

    /// <summary>Gives the weapon all the ammunition it can carry.</summary>
    protected abstract void refill();

    /// <summary>Shows the weapon's ammunition on the HUD.</summary>
    protected abstract void refreshHud();

    protected virtual void updateEmiting() { }

    protected virtual void onLoaded() { }

    protected void refreshHudIfCurrent()
    {
        if (isCurrent)
        {
            refreshHud();
        }
    }

    protected void startLoading()
    {
        changeState(EmitterState.LOADING);
        timeFlag = 0;
        showLoading();
    }

    protected void standReady()
    {
        changeState(EmitterState.NULL);
        WeaponReloadView.instance.hide();
        if (canFire)
        {
            emitterInput.enableInput();
        }
        else
        {
            emitterInput.disableInput();
        }

        refreshHud();
    }

    void showLoading()
    {
        emitterInput.disableInput();
        WeaponReloadView.instance.show();
    }

    void advanceLoading(float seconds)
    {
        timeFlag += seconds;
        if (timeFlag > loadingTime)
        {
            onLoaded();
            standReady();
        }
    }
}

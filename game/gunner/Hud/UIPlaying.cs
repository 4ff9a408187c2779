/*
 * Shows the state of a gunner match and plays its screen effects. Most setters store their value
 * in a field and write it to a widget only if the template exists; showImp later sends the stored
 * values through the same setters. The ammo and health bars work through HudBar objects instead,
 * which onInternalUIInit attaches to their pictures. The sights and the radar are switched
 * separately by showInstruments, whenever the screen is shown, hidden, paused or resumed.
 */
using System.Globalization;

namespace Vavire.Game;

/// <summary>
/// The gunner HUD. It keeps every value that it is given, so those set before it is first shown appear when it is. The radar
/// and the sights come and go with it.
/// </summary>
public sealed class UIPlaying : UIScreen<UIPlaying, UIPlayingGetter>
{
    public const string CLIP_BLOOD_FLASH = "ui_screen_blood_flash";
    public const string CLIP_BLOOD_SHOW = "ui_screen_blood_show";
    public const string CLIP_BLOOD_HIDE = "ui_screen_blood_hide";

    /// <summary>The crosshair, the reload indicator and the warnings.</summary>
    public Node sights = null!;

    readonly TaskHintSlide taskHint = new();
    readonly HudBar ammoBar = new();
    readonly HudBar ammo2Bar = new();
    readonly HudBar healthBar = new();
    int handGrenadeNum;
    int landmineNum;
    int healthBagNum;
    int ammoCount;
    int killed;
    int currentWave;
    int totalWaves;
    bool isSecondMagzineEnabled;
    bool isRocketLocked;
    bool isItemPackHide;

    /// <summary>
    /// Null until the template exists, which turns each widgets?. write below into a no-op, while
    /// the value is still stored.
    /// </summary>
    UIPlayingGetter? widgets => hasTemplate ? uiGetter : null;

    public override void onInternalUIInit()
    {
        base.onInternalUIInit();
        // The ammo count is not among the values that showImp repeats, so one set earlier has to
        // be written here.
        uiGetter.txtAmmo.Text = ammoCount.ToString(CultureInfo.InvariantCulture);
        ammoBar.attach(uiGetter.imgAmmoProgress);
        ammo2Bar.attach(uiGetter.imgAmmo2Progress);
        healthBar.attach(uiGetter.imgHealthProgress);
        clipsOf(uiGetter.imgSceenBlood)[CLIP_BLOOD_FLASH].Layer = -1;
        clipsOf(uiGetter.imgSceenBlood2)[CLIP_BLOOD_FLASH].Layer = -1;
    }

    public override void showImp()
    {
        base.showImp();
        // Without a template there is nothing to fill. The stored values wait for a later show,
        // and the sights and radar are left as they are.
        if (!hasTemplate)
        {
            return;
        }

        refreshHealthBagNum(healthBagNum);
        refreshHandGrenadeNum(handGrenadeNum);
        refreshLandmineNum(landmineNum);
        // Passing the stored count back in means that it equals killed, so the text is refreshed
        // without replaying the kill clips.
        updateKilled(killed);
        updateWaves(currentWave, totalWaves);
        enableSecondMagazine(isSecondMagzineEnabled);
        lockRocketButton(isRocketLocked);
        hideItemPack(isItemPackHide);
        // A hint that is still on its way stays visible when the screen is shown again.
        uiGetter.transTaskHint.SetActive(taskHint.taskState != TaskHintState.HIDED);
        uiGetter.imgKillNumBlood.Enabled = uiGetter.imgHeadKill.Enabled = false;
        uiGetter.imgSceenBlood.Enabled = uiGetter.imgSceenBlood2.Enabled = false;
        showInstruments(true);
    }

    public override void hide()
    {
        base.hide();
        showInstruments(false);
    }

    public override void enableUpdate()
    {
        base.enableUpdate();
        // A wrecked car must not get its sights back on resume. A revive calls Car.reset before it
        // returns to this screen, so hasDie is false by then.
        showInstruments(!Car.instance.hasDie);
    }

    public override void disableUpdate()
    {
        base.disableUpdate();
        showInstruments(false);
    }

    /// <summary>Takes away all but the screen blood, when the car is destroyed. The next show brings it back.</summary>
    public void hideControls()
    {
        // The list may be null, which counts as empty. The widgets are told to hide before their
        // parent node is switched off.
        foreach (var widget in allWidgets ?? [])
        {
            widget.onHide();
        }

        widgets?.ojControls.SetActive(false);
        showInstruments(false);
    }

    public void refreshHealthBagNum(int n)
    {
        healthBagNum = n;
        widgets?.txtHealthBagNum.Text = $"x{n}";
    }

    public void refreshHandGrenadeNum(int n)
    {
        handGrenadeNum = n;
        widgets?.txtHandGrenadeNum.Text = stockText(n);
    }

    public void refreshLandmineNum(int n)
    {
        landmineNum = n;
        widgets?.txtLandmineNum.Text = stockText(n);
    }

    public void updateKilled(int count)
    {
        // Must be compared before killed is overwritten, since the clips mark a change and not a
        // mere refresh.
        if (count != killed && hasTemplate)
        {
            clipsOf(uiGetter.txtKilled).Replay();
            clipsOf(uiGetter.imgKillNumBlood).Replay();
        }

        killed = count;
        widgets?.txtKilled.Text = $"{count}";
    }

    /// <param name="n">The current wave, counted from 1.</param>
    /// <param name="total">0 in an endless run.</param>
    public void updateWaves(int n, int total = 0)
    {
        currentWave = n;
        totalWaves = total;
        // A call with 3 and 10 gives "WAVES:3/10", and with 3 alone "WAVES:3".
        widgets?.txtWaves.Text = total == 0 ? $"WAVES:{n}" : $"WAVES:{n}/{total}";
    }

    /// <summary>The HUD does not tell how far a wave has come; this only keeps the label for it out of sight.</summary>
    public void refreshWaveProgress(int total, int remaining, int created) => widgets?.txtWaveProgress.Enabled = false;

    public void updateMagazine(int count, int total)
    {
        ammoCount = count;
        ammoBar.fill(count, total);
        widgets?.txtAmmo.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void updateSecondMagazine(float count, float total) => ammo2Bar.fill(count, total);

    public void updateHealth(float current, float total) => healthBar.fill(current, total);

    public void enableSecondMagazine(bool isEnabled)
    {
        isSecondMagzineEnabled = isEnabled;
        widgets?.imgAmmo2Progress.Enabled = isEnabled;
        widgets?.imgAmmo2Back.Enabled = isEnabled;
    }

    public void lockRocketButton(bool isLocked)
    {
        isRocketLocked = isLocked;
        // The button's state and the lock picture follow the same flag, so they have to change
        // together.
        widgets?.btRocket.setState(isLocked ? ButtonState.Disable : ButtonState.Normal);
        widgets?.imgRocketLock.Enabled = isLocked;
    }

    public void hideItemPack(bool isHidden)
    {
        isItemPackHide = isHidden;
        widgets?.ojItemPack.SetActive(!isHidden);
    }

    public void flashScreenBlood()
    {
        // A defeat plays its own blood clip on the same two pictures, and a late hit must not
        // replace it with a short flash. onGameOver sets hasOver before it calls showScreenBlood.
        if (!GameStateController.instance.hasOver)
        {
            playScreenBlood(CLIP_BLOOD_FLASH);
        }
    }

    public void showScreenBlood() => playScreenBlood(CLIP_BLOOD_SHOW);

    public void hideScreenBlood()
    {
        // One picture answers for both, because playScreenBlood starts them together. The pattern
        // also fails while there is no template.
        if (widgets is { imgSceenBlood.IsRunning: true })
        {
            playScreenBlood(CLIP_BLOOD_HIDE);
        }
    }

    public void showHeadKill()
    {
        if (hasTemplate)
        {
            clipsOf(uiGetter.imgHeadKill).Replay();
        }
    }

    public void showTaskHint(string taskName)
    {
        // Once the match is won its bonus has the screen, and the result lists the task.
        if (hasTemplate && GameStateController.instance is not { isVictory: true })
        {
            taskHint.show(uiGetter.transTaskHint, uiGetter.txtTaskHint, taskName);
        }
    }

    /// <summary>
    /// Every state but HIDED counts as shown. The victory bonus polls this and waits until it turns
    /// false.
    /// </summary>
    public bool isTaskHintShown => taskHint.taskState != TaskHintState.HIDED;

    public void hideTaskHint() => taskHint.hide();

    protected override void OnUpdate() => taskHint.update(Time.Delta);

    /// <summary>With none left, the count turns into an invitation to buy more.</summary>
    static string stockText(int n) => n <= 0 ? "+" : $"x{n}";

    static ClipPlayer clipsOf(Component widget) => widget.Node.Get<ClipPlayer>()!;

    void playScreenBlood(string clip)
    {
        // Blood is a passing effect: a request made while the screen is not shown is dropped, not
        // stored like the counts.
        if (isShown)
        {
            clipsOf(uiGetter.imgSceenBlood).Play(clip);
            clipsOf(uiGetter.imgSceenBlood2).Play(clip);
        }
    }

    void showInstruments(bool isVisible)
    {
        sights.SetActive(isVisible);
        if (isVisible)
        {
            Radar.instance.show();
        }
        else
        {
            Radar.instance.hide();
        }
    }
}
